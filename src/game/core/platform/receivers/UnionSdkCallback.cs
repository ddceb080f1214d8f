namespace Brickyard;

/// <summary>Hears the answer to the privacy terms. It goes with the first scene, which frees its name for the ad receiver.</summary>
public class UnionSdkCallback : Component
{
    public const string PrivacyKey = "privacy";

    public void onPrivacyAccept()
    {
        Store.SetText(PrivacyKey, "1");
        Store.Commit();
    }

    public void onPrivacyReject() { }

    protected override void OnFirstFrame() => SceneObject.Name = AdReceiver.ObjectName;
}
