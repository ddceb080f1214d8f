namespace Brickyard;

/// <summary>One step of the sign-in calendar.</summary>
public sealed class SigninConfigData
{
    /// <summary>The step, from 0; the player's count of claims picks it.</summary>
    public int Day { get; set; }

    /// <summary>A <see cref="SigninRewardType"/> name.</summary>
    public string RewardType { get; set; } = "";

    /// <summary>Gold as big-number text; for workers, the count as it is shown.</summary>
    public string RewardNum { get; set; } = "";

    /// <summary>Workers or tool pieces.</summary>
    public int RewardCount { get; set; }
}
