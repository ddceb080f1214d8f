namespace Brickyard;

/// <summary>What a step of the sign-in calendar pays. The table names them as written here.</summary>
public enum SigninRewardType
{
    gold,
    worker,
    toolPs,
}
