using SkiaSharp;

namespace Brickyard.Bake;

/// <summary>Treatments for pictures, wherever they come from.</summary>
public static class Pictures
{
    private const int OutlineDirections = 24;

    /// <summary>The outline is thicker below by this share of its width, which lifts the picture off the screen.</summary>
    private const float OutlineDrop = 0.6f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>Draws a line of the given width, in pixels, around the picture's silhouette. The picture must leave room for it.</summary>
    public static void Outline(SKBitmap picture, float width, SKColor color)
    {
        using var copy = picture.Copy();
        using var silhouette = SKImage.FromBitmap(copy);
        using var tint = SKColorFilter.CreateBlendMode(color, SKBlendMode.SrcIn);
        using var behind = new SKPaint { ColorFilter = tint, BlendMode = SKBlendMode.DstOver };
        using var canvas = new SKCanvas(picture);
        for (int i = 0; i < OutlineDirections; i++)
        {
            var (down, right) = MathF.SinCos(MathF.Tau * i / OutlineDirections);
            canvas.DrawImage(silhouette, right * width, down * width, Smooth, behind);
            if (down >= 0) canvas.DrawImage(silhouette, right * width, (down + OutlineDrop) * width, Smooth, behind);
        }
    }

    internal static byte[] ToPng(SKBitmap picture)
    {
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        return png.ToArray();
    }
}
