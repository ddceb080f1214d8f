namespace Brickyard;

/// <summary>Hears the platform's report of the app's version, which starts the request for the server's switches.</summary>
public class CommonSdkCallback : Component
{
    public const string ObjectName = "commonSdkCallback";

    /// <summary>Only a platform that brings its own "Config" scene sends this.</summary>
    public void onPrivacyAccept() => Scenes.Load("Config");

    public void DezuVersion(string version) => BMSCenter.GetBMSData(Settings.Current.AppCode, version);

    protected override void OnFirstFrame()
    {
        SceneObject.Name = ObjectName;
        SceneObject.KeepAcrossScenes();
    }
}
