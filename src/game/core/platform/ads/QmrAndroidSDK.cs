namespace Brickyard;

/// <summary>The live ad player.</summary>
public class QmrAndroidSDK : PlatformAdPlayer<AndroidSDKCallback>;
