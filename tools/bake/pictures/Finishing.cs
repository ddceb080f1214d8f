using Brickyard.Content;
using SkiaSharp;

namespace Brickyard.Bake;

/// <summary>What is done to a rendered picture in the flat: ink line, shade on the ground, backdrop and round corners.</summary>
internal static class Finishing
{
    /// <summary>The ink line reaches this many times its width below the model.</summary>
    public const float OutlineRoom = 1.6f;

    private const int PatchPoints = 16;
    private const float PatchSpread = 1.2f;
    private const float PatchDarkness = 0.4f;

    /// <summary>The rim of the patch of shade under a model.</summary>
    public static Vector3[] PatchUnder(Bounds model) =>
    [
        .. from i in Enumerable.Range(0, PatchPoints)
           let outward = Quaternion.Euler(0, 360f * i / PatchPoints, 0) * Vector3.Forward
           select model.Center.WithY(model.Min.Y) + outward * model.Extents * PatchSpread,
    ];

    /// <param name="bitmap">The rendered model.</param>
    /// <param name="picture">What is asked for.</param>
    /// <param name="patch">Where the patch of shade lies, in pixels.</param>
    public static void Apply(SKBitmap bitmap, ModelPicture picture, Bounds patch)
    {
        if (picture.Outline > 0) Pictures.Outline(bitmap, picture.Outline, ToSkia(Palette.Ink));

        using var canvas = new SKCanvas(bitmap);
        if (picture.GroundShadow)
        {
            SKColor[] fade = [ToSkia(Palette.Ink.WithAlpha(PatchDarkness)), ToSkia(Palette.Ink.WithAlpha(0))];
            var stretch = SKMatrix.CreateScaleTranslation(patch.Extents.X, patch.Extents.Y, patch.Center.X, patch.Center.Y);
            PaintBehind(canvas, SKShader.CreateRadialGradient(default, 1, fade, [0.4f, 1], SKShaderTileMode.Clamp, stretch));
        }

        if (picture.Backdrop is var (top, bottom))
            PaintBehind(canvas, SKShader.CreateLinearGradient(default, new(0, bitmap.Height), [ToSkia(top), ToSkia(bottom)], default));

        using var kept = new SKRoundRect(bitmap.Info.Rect, picture.CornerRadius);
        canvas.ClipRoundRect(kept, SKClipOperation.Difference, antialias: true);
        canvas.Clear();
    }

    private static void PaintBehind(SKCanvas canvas, SKShader shader)
    {
        using (shader)
        using (var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.DstOver })
            canvas.DrawPaint(paint);
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
