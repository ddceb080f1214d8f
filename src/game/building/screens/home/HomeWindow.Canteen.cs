/*
 * Connects the home screen with the canteen and the workshop. It finds their widgets below the
 * window's root and ties their listeners to the window's shared wiring, so that they are let go
 * together with the rest. Two events show and hide the canteen. As its last step it may offer the
 * offline flight by an event, which is why the widgets' listeners come first.
 */
namespace Brickyard;

// The ways into the canteen and the workshop.
public sealed partial class HomeWindow
{
    private const string CanteenView = "TemWorkerView";

    private void WireCanteenAndWorkshop()
    {
        var canteenButton = Widget<TemWButton>("Maingame/FullView/TemWButton");
        var canteen = Widget<TWWidet>(CanteenView);
        var topBar = Widget<TWToopBar>(CanteenView + "/TWToopBar");
        var offline = Widget<TemOfflineWidget>("Maingame/Popup/TemOfflineWidget");
        wiring.Hold(canteenButton.AddListening, canteenButton.RemoveListening);
        wiring.Hold(canteen.AddListening, canteen.RemoveListening);
        wiring.Hold(topBar.AddListening, topBar.RemoveListening);
        wiring.On(EGameEvent.home_EnterTemWorkerView, canteen.Show);
        wiring.On(EGameEvent.home_ExitTemWorkerView, canteen.Hide);

        var workshopButton = Widget<ToolBuildButton>("Maingame/FullView/ToolBuildButton");
        var pieces = Widget<GetToolPsWidget>("Maingame/Popup/GetToolPsWidget");
        wiring.Hold(workshopButton.AddListener, workshopButton.RemoveListener);
        wiring.Hold(pieces.AddListening, pieces.RemoveListening);

        // Listening before it is asked for, which happens once a run.
        wiring.Hold(offline.AddListening, offline.RemoveListening);
        OfferOfflineFlight(GameData.Instance.TemWkGame);
    }

    private static void OfferOfflineFlight(TemWorkerGame game)
    {
        // Four conditions must hold together, among them the config's switch at exactly 1. The
        // flag is read here and cleared straight after, whether or not the flight is due.
        bool isDue = RuntimeConfig.PopTemOfflineWidget && ConfigModel.BMSConfig.TemWorker == 1 && game.IsHelicopterFull
            && !game.DayFreeTimesOver;
        RuntimeConfig.PopTemOfflineWidget = false;
        if (isDue) EventCenter.Broadcast(EGameEvent.home_Tem_OpenTemOffineView);
    }
}
