namespace Brickyard;

// The ways into the canteen and the workshop.
public sealed partial class HomeWindow
{
    private void WireCanteenAndWorkshop()
    {
        // TODO(side): wiring.Hold(...) for TemWButton, TWWidet, TemOfflineWidget, TWToopBar, ToolBuildButton, GetToolPsWidget
        // TODO(side): when RuntimeConfig.PopTemOfflineWidget, BMSConfig.TemWorker == 1, IsHelicopterFull and !DayFreeTimesOver,
        // broadcast home_Tem_OpenTemOffineView
        RuntimeConfig.PopTemOfflineWidget = false;
    }
}
