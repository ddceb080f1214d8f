namespace Brickyard.Content.Screens;

/// <summary>
/// Where the buildings stand on the world map, from the middle of the map picture: the meadow's eight from the bottom up, then the
/// sea land's six on the island above. The road of the map picture runs through these points.
/// </summary>
public static class MapLayout
{
    public const float Width = 1080;
    public const float Height = 4400;
    public const float Picture = 300;

    private const float Swing = 230;

    public static IReadOnlyList<Vector2> Anchors { get; } =
    [
        .. Enumerable.Range(0, 8).Select(k => new Vector2(k % 2 == 0 ? -Swing : Swing, -1950 + 240 * k)),
        .. Enumerable.Range(0, 6).Select(k => new Vector2(k % 2 == 0 ? Swing : -Swing, 320 + 310 * k)),
    ];
}
