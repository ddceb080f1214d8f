namespace Brickyard.Content.Canteen;

/// <summary>The pooled objects of the canteen and of the flights to the site.</summary>
public sealed class CanteenContent : IContentPack
{
    public void Register()
    {
        foreach (var (name, make) in CanteenFolk.Pooled()) Assets.Register($"{GameContent.Root}BuildObjs/{name}", () => make().Named(name));
    }
}
