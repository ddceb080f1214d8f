namespace Brickyard;

/// <summary>Opens the game's page in the store.</summary>
public static class AppComment
{
    public static void JumpComment() => Platform.Call("JumpStore", Configs.ChannelConfig.GetStorePackageName(), Settings.Current.PackageId);
}
