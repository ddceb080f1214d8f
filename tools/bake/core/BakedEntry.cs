namespace Brickyard.Bake;

/// <summary>One line of the catalog. Only sprites have a rectangle, a size and a border.</summary>
internal sealed record BakedEntry(string Address, string Kind, string File, string Hash)
{
    public const string TextKind = "text";
    public const string SoundKind = "sound";
    public const string SpriteKind = "sprite";

    /// <summary>X, y, width and height in pixels of the file, from its top left.</summary>
    public int[]? Rect { get; init; }

    /// <summary>Width and height in screen pixels.</summary>
    public float[]? Size { get; init; }

    /// <summary>Left, bottom, right and top in screen pixels.</summary>
    public float[]? Border { get; init; }
}
