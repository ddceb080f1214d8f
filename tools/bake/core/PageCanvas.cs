/*
 * Builds a page in memory: Place decodes a PNG, lets Bleed colour its clear pixels and copies it
 * in with its padding, and ToPng encodes what has been placed so far. The caller picks the
 * positions and must leave Padding pixels free around each sprite.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brickyard.Bake;

/// <summary>One page of sprites, with straight alpha, prepared so that filtering shows neither seams nor dark fringes.</summary>
internal sealed class PageCanvas(int width, int height)
{
    /// <summary>Pixels on each side of a sprite, which repeat its edge.</summary>
    public const int Padding = 8;

    /// <summary>
    /// Rgba8888 stores alpha as the fourth byte, which is the highest one of a little-endian uint.
    /// </summary>
    private const uint Alpha = 0xFF000000;

    private readonly uint[] pixels = new uint[width * height];

    public void Place(string pngFile, int left, int top)
    {
        var bounds = SKBitmap.DecodeBounds(pngFile);
        using var sprite = SKBitmap.Decode(pngFile, StraightAlpha(bounds.Width, bounds.Height));
        var source = MemoryMarshal.Cast<byte, uint>(sprite.GetPixelSpan());
        Bleed(source, bounds.Width);
        // Clamping repeats the outer rows: at a height of 10, y runs from -8 to 17, and 10 to 17
        // all copy row 9.
        for (int y = -Padding; y < bounds.Height + Padding; y++)
        {
            var row = source.Slice(Math.Clamp(y, 0, bounds.Height - 1) * bounds.Width, bounds.Width);
            var target = pixels.AsSpan((top + y) * width + left - Padding, row.Length + 2 * Padding);
            target[..Padding].Fill(row[0]);
            row.CopyTo(target[Padding..]);
            target[^Padding..].Fill(row[^1]);
        }
    }

    public byte[] ToPng()
    {
        using var page = new SKBitmap(StraightAlpha(width, height));
        MemoryMarshal.AsBytes(pixels.AsSpan()).CopyTo(page.GetPixelSpan());
        return Pictures.ToPng(page);
    }

    private static SKImageInfo StraightAlpha(int columns, int rows) => new(columns, rows, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>Gives every clear pixel the colour of the nearest one that shows, spreading outwards.</summary>
    private static void Bleed(Span<uint> sprite, int columns)
    {
        var coloured = new bool[sprite.Length];
        var front = new Queue<int>(sprite.Length);
        for (int i = 0; i < sprite.Length; i++)
        {
            coloured[i] = (sprite[i] & Alpha) != 0;
            if (coloured[i]) front.Enqueue(i);
        }

        while (front.TryDequeue(out int i))
        {
            int x = i % columns;
            // At the left or right edge the pixel names itself, which is already coloured and so
            // skipped; a plain i - 1 would wrap into the row above.
            foreach (int next in (ReadOnlySpan<int>)[x > 0 ? i - 1 : i, x < columns - 1 ? i + 1 : i, i - columns, i + columns])
            {
                if (next < 0 || next >= sprite.Length || coloured[next]) continue;
                // Only the colour is taken over; alpha stays 0, so the pixel remains clear.
                sprite[next] = sprite[i] & ~Alpha;
                coloured[next] = true;
                front.Enqueue(next);
            }
        }
    }
}
