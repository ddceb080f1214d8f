namespace Brickyard;

/// <summary>The platform and market that a build is made for.</summary>
public enum EPlatform
{
    DEV = 1,
    DEZU_iOS,
    DEZU_ANDROID,
    FOREIGN_ANDROID,
    FOREIGN_iOS,
    OPPO_ANDROID,
    VIVO_ANDROID,
    XIAOMI_ANDROID,
    TOUTIAO_ANDROID,
    Qmr233_ANDROID,
}
