namespace Brickyard;

/// <summary>Where the building game and the hub meet. Either side subscribes with += and raises with ?.Invoke.</summary>
public static class GlobalEvent
{
    public enum RewardType { gold = 1, toolPart, worker, income, speed, superman, acce }

    /// <summary>The building game hands the screen to the hub and lends it its services.</summary>
    public static Action<ISupporter>? OnShowMiniGame { get; set; }

    /// <summary>The hub has shut down; the building game takes over again.</summary>
    public static Action? OnMiniGameQuit { get; set; }

    public static Action<RewardType, int>? OnGetReward { get; set; }

    public static Action<bool>? OnRedDotShow { get; set; }
}
