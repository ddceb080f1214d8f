namespace Brickyard.Content.Screens;

/// <summary>The pictures of the repairs, under the names by which the ornament list and popup ask for them.</summary>
public sealed class RepairPictures : IPicturePack, IContentPack
{
    private const int Size = 256;

    // A thing much longer from front to back than across, as a bicycle, shows little but its front from the usual heading (-25):
    // it is seen from its side instead, at the same angle off it.
    private const float Long = 1.5f;
    private const float SideYaw = -115;

    public static string SpriteOf(string type) => $"Sprites/repairs/{type}";

    public IEnumerable<ModelPicture> Pictures() => RepairModels.Types.Select(type => Picture(type, RepairModels.ShapeOf(type)));

    public void Register()
    {
        foreach (string type in RepairModels.Types) Sprites.RegisterTemplate($"Construction/{type}", SpriteOf(type));
    }

    private static ModelPicture Picture(string type, Shape shape)
    {
        var picture = new ModelPicture(SpriteOf(type), Size, Size, () => Model.Of(type, RepairModels.ShapeOf(type))) { Outline = 5 };
        Vector3 size = shape.Bounds.Size;
        return size.Z > size.X * Long ? picture with { Yaw = SideYaw } : picture;
    }
}
