using Brickyard.Content.Buildings;

namespace Brickyard.Content.Screens;

/// <summary>
/// Where the buildings stand on the world map, from the middle of the map picture: the meadow's from the bottom up, then the sea
/// land's on the island above, each world's spread evenly along its stretch of the road that the map picture draws.
/// </summary>
public static class MapLayout
{
    public const float Width = 1080;
    public const float Height = 4400;
    public const float Picture = 300;

    private const float Swing = 230;

    /// <summary>Each world's first and last place on the road, and the side of the road its first building stands on.</summary>
    private static (float First, float Last, float Side) Stretch(Region region) =>
        region == Region.Land ? (-1950, -270, -Swing) : (320, 1870, Swing);

    /// <summary>By building id.</summary>
    public static IReadOnlyList<Vector2> Anchors { get; } = [.. BuildingDesign.All.Select(AnchorOf)];

    private static Vector2 AnchorOf(BuildingDesign design)
    {
        List<BuildingDesign> world = [.. BuildingDesign.All.Where(other => other.Region == design.Region)];
        int k = world.IndexOf(design);
        var (first, last, side) = Stretch(design.Region);
        float y = world.Count == 1 ? first : first + (last - first) * k / (world.Count - 1);
        return new Vector2(k % 2 == 0 ? side : -side, y);
    }
}
