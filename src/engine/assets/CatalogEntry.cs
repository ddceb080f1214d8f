namespace Brickyard.Engine;

/// <summary>One line of "catalog.json": the file behind an address.</summary>
/// <param name="Kind">"text", "sound" or "sprite".</param>
/// <param name="File">Relative to the catalog. Sprites of one page share a file.</param>
/// <param name="Hash">The file's SHA-256 in lower-case hex.</param>
public sealed record CatalogEntry(string Address, string Kind, string File, string Hash)
{
    /// <summary>The file's length in bytes; a download of it may be no longer.</summary>
    public long? Length { get; init; }

    /// <summary>A sprite's x, y, width and height on its page, in pixels from the top left.</summary>
    public float[]? Rect { get; init; }

    /// <summary>A sprite's own width and height in screen pixels.</summary>
    public float[]? Size { get; init; }

    /// <summary>A sprite's left, bottom, right and top edges that do not stretch, in screen pixels.</summary>
    public float[]? Border { get; init; }
}
