namespace Brickyard;

/// <summary>The ad player of development builds: it shows nothing.</summary>
public class DevAndroidSDK : EmptyAdPlayer;
