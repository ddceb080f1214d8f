namespace Brickyard.Content.Buildings;

/// <summary>
/// Pictures of the finished buildings and of the decorations, under the names by which lists, map and popups ask for them.
/// </summary>
public sealed class BuildingPictures : IPicturePack, IContentPack
{
    private const int BuildingSize = 400;
    private const int DecorationSize = 256;

    public static string SpriteOf(int buildingId) => $"Sprites/buildings/building{buildingId}";

    public static string SpriteOf(string decoration) => $"Sprites/decorations/{decoration}";

    public IEnumerable<ModelPicture> Pictures() =>
    [
        .. BuildingDesign.All.Select(design =>
            new ModelPicture(SpriteOf(design.Id), BuildingSize, BuildingSize, () => design.Plan.ToModel())
            {
                Yaw = design.Yaw - 20,
                Outline = 5,
            }),
        .. Decorations.Types.Select(type =>
            new ModelPicture(SpriteOf(type), DecorationSize, DecorationSize, () => Decorations.Of(type)) { Outline = 5 }),
    ];

    public void Register()
    {
        foreach (int id in BuildingDesign.All.Select(design => design.Id))
        {
            // The list of the second world asks with a capital letter.
            foreach (string name in (string[])[$"Construction/building{id}", $"Construction/Building{id}", $"NewMap/build_{id}"])
                Sprites.RegisterTemplate(name, SpriteOf(id));
        }

        foreach (string type in Decorations.Types) Sprites.RegisterTemplate($"Construction/{type}", SpriteOf(type));
    }
}
