namespace Brickyard;

/// <summary>The ad player of another channel; this build does not register it.</summary>
public class AppLovin_Android : PlatformAdPlayer<AppLovinAndroidCallBack>;
