namespace Brickyard.Content;

// TODO(screens, side): stands in for the preloaded templates that nobody has registered; delete it when all are real.
public sealed class PendingObjects : IContentPack
{
    public void Register()
    {
        foreach (var (name, address) in ObjRes.Templates.Where(template => !Assets.Exists(template.Address)))
            Assets.Register(address, () => new SceneObject(name));
    }
}
