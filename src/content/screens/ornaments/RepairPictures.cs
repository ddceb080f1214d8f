namespace Brickyard.Content.Screens;

/// <summary>The pictures of the repairs, under the names by which the ornament list and popup ask for them.</summary>
public sealed class RepairPictures : IPicturePack, IContentPack
{
    private const int Size = 256;

    public static string SpriteOf(string type) => $"Sprites/repairs/{type}";

    public IEnumerable<ModelPicture> Pictures() =>
        RepairModels.Types.Select(
            type => new ModelPicture(SpriteOf(type), Size, Size, () => Model.Of(type, RepairModels.ShapeOf(type))) { Outline = 5 });

    public void Register()
    {
        foreach (string type in RepairModels.Types) Sprites.RegisterTemplate($"Construction/{type}", SpriteOf(type));
    }
}
