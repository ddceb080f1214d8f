namespace Brickyard.Content.Screens;

// The ways into the canteen and the workshop.
public static partial class HomeScreen
{
    /// <summary>They go when the building is finished: leaving then would cut the end of the building short.</summary>
    private static IEnumerable<SceneObject> WorkButtons() =>
    [
        CanteenButton.Of().InLeftSlot(1),
        WorkshopButton.Of().InLeftSlot(2),
    ];

    private static IEnumerable<SceneObject> WorkPopups() =>
    [
        CanteenDialogs.OfflineSend(),
        WorkshopButton.PiecesPopup(),
    ];

    /// <summary>What shows in place of "Maingame".</summary>
    private static IEnumerable<SceneObject> CanteenViews() =>
    [
        CanteenScreen.Of(),
    ];
}
