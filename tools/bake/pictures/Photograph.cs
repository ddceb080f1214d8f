/*
 * Turns the parts of a Subject into a finished bitmap. Take picks the points to frame, builds a
 * Lens for the camera and a Sunlight for the shadows, and hands both to Draw, which fills a grid
 * with several samples to a pixel's side. Shrink averages that grid down, and Finishing then works
 * on the bitmap at its final size. Lengths given to the lens are therefore in samples, and those
 * given to Finishing in pixels.
 */
using System.Runtime.InteropServices;
using Brickyard.Content;
using SkiaSharp;

namespace Brickyard.Bake;

/// <summary>Renders one picture: frames the subject, draws it large and shrinks it, which smooths its edges.</summary>
internal static class Photograph
{
    // A picture gets as many samples to a pixel's side, within these limits, as keep it near this many in all.
    private const int SampleBudget = 1_200_000;
    private const int FewestSamples = 2;
    private const int MostSamples = 4;

    // Lower than in the game, so that it reaches faces under hats and walls under eaves.
    private const float SunPitch = 36;
    /// <summary>
    /// Added to the picture's yaw, so the light comes from the same side of the frame whichever way
    /// the camera looks.
    /// </summary>
    private const float SunYawFromCamera = 38;

    // Around a given frame there is more to see, and that needs shadows too.
    private const float ShadowReachBeyondFrame = 0.6f;

    public static SKBitmap Take(ModelPicture picture, Subject subject)
    {
        Triangle[] triangles = [.. subject.Parts.SelectMany(Triangle.Of)];
        Vector3[] framed = picture.Frame is { } frame
            ? Corners(frame)
            : [.. triangles.SelectMany(it => new[] { it.A.Position, it.B.Position, it.C.Position })];
        Vector3[] lit = picture.Frame is { } box ? Corners(box.Grown(box.Extents.Length() * ShadowReachBeyondFrame)) : framed;
        Vector3[] patch = picture.GroundShadow ? Finishing.PatchUnder(Bounds.Around(framed)) : [];

        // Whole numbers are divided here: 300 x 300 gives 1,200,000 / 90,000 = 13, whose root is
        // cut to 3. A 1024 x 1024 picture comes to 1 and is raised to 2.
        int samples = Math.Clamp((int)MathF.Sqrt(SampleBudget / (picture.Width * picture.Height)), FewestSamples, MostSamples);
        float margin = picture.Margin * Math.Min(picture.Width, picture.Height) + picture.Outline * Finishing.OutlineRoom;
        var lens = new Lens([.. framed, .. patch], Quaternion.Euler(picture.Pitch, picture.Yaw, 0), picture.FieldOfView,
            picture.Width * samples, picture.Height * samples, margin * samples);
        var sunlight = new Sunlight(Quaternion.Euler(SunPitch, picture.Yaw + SunYawFromCamera, 0), lit,
            triangles.Where(it => it.Part.CastsShadow));

        SKBitmap bitmap = Shrink(Draw(triangles, lens, new Shading(sunlight, lens.Eye)), picture.Width, picture.Height, samples);
        Finishing.Apply(bitmap, picture, Bounds.Around([.. patch.Select(point => lens.Project(point) / samples)]));
        return bitmap;
    }

    /// <summary>
    /// The three bits of i choose the low or high side on x, y and z: 5 gives (1, 0, 1).
    /// </summary>
    private static Vector3[] Corners(Bounds box) =>
        [.. Enumerable.Range(0, 8).Select(i => box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2))];

    /// <returns>Premultiplied colours.</returns>
    private static Vector4[] Draw(Triangle[] triangles, Lens lens, Shading shading)
    {
        var byIsOpaque = triangles
            .Where(it => it.Part.Material.DoubleSided || Vector3.Dot(it.Facing, lens.Eye - it.A.Position) > 0)
            .ToLookup(it => it.Part.Material.Blend == Blend.Opaque);
        // Only opaque triangles enter the depths. Blended ones are tested against them but do not
        // hide each other, so they are drawn from the farthest to the nearest.
        float[] depths = lens.Depths(byIsOpaque[true]);
        var colors = new Vector4[depths.Length];
        foreach (Triangle triangle in byIsOpaque[true].Concat(byIsOpaque[false].OrderBy(it => -Vector3.Distance(it.Middle, lens.Eye))))
        {
            bool adds = triangle.Part.Material.Blend == Blend.Additive;
            lens.Rasterise(triangle, (pixel, depth, weights) =>
            {
                // Equal depth has to pass, because an opaque triangle meets the very depth it left
                // in the first pass.
                if (depth > depths[pixel]) return;

                Vector4 color = shading.At(triangle, weights);
                // An opaque colour has alpha 1 and replaces what was there; one with alpha 0.25
                // keeps 0.75 of it; an additive one keeps it whole.
                colors[pixel] = Vector4.Min(colors[pixel] * (adds ? 1 : 1 - color.W) + color with { W = 1 } * color.W, Vector4.One);
            });
        }

        return colors;
    }

    private static SKBitmap Shrink(Vector4[] colors, int width, int height, int samples)
    {
        SKBitmap bitmap = Pictures.Blank(width, height);
        Span<uint> pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (int pixel = 0; pixel < pixels.Length; pixel++)
        {
            // The first sample of the pixel's block. With width 4 and 2 samples, pixel 5 is at row
            // 1, column 1, and gets (8 + 1) * 2 = 18: row 2, column 2 of a grid 8 wide.
            int first = (pixel / width * width * samples + pixel % width) * samples;
            Vector4 mean = Vector4.Zero;
            for (int i = 0; i < samples * samples; i++) mean += colors[first + i / samples * width * samples + i % samples];
            mean /= samples * samples;
            pixels[pixel] = new Color(mean.X, mean.Y, mean.Z, mean.W).Packed;
        }

        return bitmap;
    }
}
