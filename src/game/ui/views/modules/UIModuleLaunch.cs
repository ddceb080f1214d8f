namespace Brickyard;

/// <summary>Owns the controllers of the hub's screens, from the start of the hub until it quits.</summary>
public sealed class UIModuleLaunch
{
    private readonly List<ControllerBase> mListController =
    [
        new Controller_Loading(),
        new Controller_Host(),
        new Controller_Hint(),
        new Controller_JellyBattle(),
        new Controller_FitBattle(),
    ];

    /// <summary>They need not unsubscribe: the hub empties its whole event bus when it quits.</summary>
    public void NotifyRelease() => mListController.Clear();
}
