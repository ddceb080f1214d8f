namespace Brickyard.Content.Screens;

// The widgets of the game's other features that live in the home screen.
public static partial class HomeScreen
{
    /// <summary>The building's progress, for the top bar's second row.</summary>
    // TODO(windows): the real bar, of this size, with its BuildingProcess on the root
    private static SceneObject Progress() =>
        Ui.ProgressBar("BuildingProcess", HomeLayout.BarWidth, HomeLayout.BarHeight, ButtonStyle.Orange).With<BuildingProcess>();

    /// <summary>The tiles of "RightBar".</summary>
    private static IEnumerable<SceneObject> RightButtons() =>
    [
        // TODO(windows): world map .InRightSlot(0), "Reward" .InRightSlot(1), the task button .InRightSlot(2)
    ];

    /// <summary>What lies over the scene and below the popups.</summary>
    private static IEnumerable<SceneObject> SceneWidgets() =>
    [
        // TODO(windows): IAPBuffTimer .InLeftSlot(5)
    ];

    /// <summary>The children of "Maingame/Popup". They cover the tutorial's hand.</summary>
    private static IEnumerable<SceneObject> Popups() =>
    [
        // TODO(windows): "SettingWidget", "OrnamentWidget", "OrnamentPopupWidget", replay, task, rating, world lists, welcome
        .. WorkPopups(),
    ];
}
