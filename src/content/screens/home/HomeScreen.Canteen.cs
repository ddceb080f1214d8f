namespace Brickyard.Content.Screens;

// The ways into the canteen and the workshop.
public static partial class HomeScreen
{
    /// <summary>They go when the building is finished: leaving then would cut the end of the building short.</summary>
    private static IEnumerable<SceneObject> WorkButtons() =>
    [
        // TODO(side): the canteen button .InLeftSlot(1), the workshop button .InLeftSlot(2)
    ];

    private static IEnumerable<SceneObject> WorkPopups() =>
    [
        // TODO(side): TemOfflineWidget, GetToolPsWidget
    ];

    /// <summary>What shows in place of "Maingame".</summary>
    private static IEnumerable<SceneObject> CanteenViews() =>
    [
        // TODO(side): TWWidet, TWToopBar
    ];
}
