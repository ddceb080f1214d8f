namespace Brickyard;

/// <summary>Gives its image the size of its sprite.</summary>
public sealed class SetImageNativeSize : Component
{
    protected override void OnCreated() => Require<Image>().SetNativeSize();
}
