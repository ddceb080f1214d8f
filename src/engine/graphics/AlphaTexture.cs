namespace Brickyard.Engine;

/// <summary>
/// A picture of one channel, its coverage, in a quarter of the memory of a colour one: for masks and distance fields. It draws as
/// white of that coverage.
/// </summary>
public sealed class AlphaTexture(int width, int height) : Texture(width, height)
{
    private readonly byte[] values = new byte[width * height];

    /// <summary>Row by row from the top, as <see cref="Texture.GetPixels"/>; write into it, then call
    /// <see cref="Texture.MarkChanged"/>.</summary>
    public byte[] Values => values;

    /// <summary>A copy as white of each coverage.</summary>
    public override uint[] GetPixels() => [.. values.Select(alpha => (uint)alpha << 24 | 0xFFFFFF)];
}
