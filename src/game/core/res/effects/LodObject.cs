namespace Brickyard;

/// <summary>Shows the one of three versions of an object that suits the device.</summary>
public class LodObject : Component
{
    public SceneObject? high;
    public SceneObject? media;
    public SceneObject? low;

    protected override void OnCreated()
    {
        SceneObject?[] byTier = [high, media, low];
        foreach (SceneObject? version in byTier) version.TrySetActive(false);
        byTier[(int)Utils.PhoneType].TrySetActive(true);
    }
}
