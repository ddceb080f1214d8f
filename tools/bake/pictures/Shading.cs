/*
 * Works out one sample's colour from a triangle and the weights of its corners. At combines paint
 * and texture, adds mortar to bricks, applies the light and lastly the emission, so that emission
 * is not dimmed by shade. Sunlight supplies the sun's direction and the shadows, while the eye
 * decides which side is seen and where highlights fall. Nothing is changed between calls.
 */
namespace Brickyard.Bake;

/// <summary>The colour of a point of a surface. It follows the game's mesh shader, so that a picture looks like the thing itself.</summary>
internal sealed class Shading(Sunlight sunlight, Vector3 eye)
{
    /// <summary>
    /// A share of the brick face's shorter side.
    /// </summary>
    private const float JointWidth = 0.06f;

    /// <summary>
    /// Gives only its default colour and shadow strength; the direction comes from the Sunlight.
    /// </summary>
    private static readonly Light Sun = new();
    private static readonly Vector3 SunColor = Rgb(Sun.Color * Sun.Color) * Lighting.SunShare;
    private static readonly Vector3 RimColor = new(0.85f, 0.94f, 1);

    /// <summary>Red, green, blue and alpha, not premultiplied.</summary>
    public Vector4 At(Triangle triangle, Vector3 weights)
    {
        (Vector3 point, Vector3 normal, Color paint, Vector2 uv) = triangle.At(weights);
        Material material = triangle.Part.Material;
        if (triangle.Texels != null) paint *= Texel(material.Texture!, triangle.Texels, uv);
        // Seen from behind, a double-sided surface is lit as if its normal pointed at the viewer.
        if (material.DoubleSided && Vector3.Dot(triangle.Facing, eye - point) < 0) normal = -normal;

        Vector3 color = Rgb(paint);
        if (material.Surface == Surface.Brick) color = WithMortar(color, uv, triangle.TextureSpan);
        if (material.Surface != Surface.Unlit) color = Lit(color, point, normal, material.Surface is Surface.Glossy or Surface.Water);
        return new Vector4(Vector3.Min(color + Rgb(material.Emission), Vector3.One), material.Blend == Blend.Opaque ? 1 : paint.A);
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    private static Color Texel(Texture texture, uint[] texels, Vector2 uv)
    {
        // The remainder catches a share that comes out as 1, which would otherwise index one past
        // the end.
        static int Wrap(float share, int length) => (int)(Maths.Repeat(share, 1) * length) % length;

        int texel = (int)texels[Wrap(uv.Y, texture.Height) * texture.Width + Wrap(uv.X, texture.Width)];
        // The top byte needs the unsigned shift, or an alpha of 128 and more would come out
        // negative.
        return Color.FromBytes(texel & 255, texel >> 8 & 255, texel >> 16 & 255, texel >>> 24);
    }

    private static Vector3 WithMortar(Vector3 color, Vector2 uv, Vector2 span)
    {
        Vector2 toEdge = (new Vector2(0.5f) - Vector2.Abs(uv - new Vector2(0.5f))) * span;
        // In joint widths, so below 1 is mortar. A span of (2, 1) at uv (0.99, 0.5) gives 0.02 /
        // 0.06 = 0.33. The span's unknown factor cancels out.
        float joints = MathF.Min(toEdge.X, toEdge.Y) / (JointWidth * MathF.Min(span.X, span.Y));
        // A span of zero, as on a mesh without texture coordinates, gives 0 / 0, and the brick
        // stays plain.
        if (float.IsNaN(joints)) return color;
        return joints < 1 ? color * color * 0.25f + color * 0.47f : color * Maths.Lerp(0.9f, 1, joints / 3.5f);
    }

    private Vector3 Lit(Vector3 color, Vector3 point, Vector3 normal, bool glossy)
    {
        float facing = MathF.Max(0, Vector3.Dot(normal, sunlight.ToSun));
        float sun = facing > 0 ? 1 - sunlight.ShadeAt(point, normal) * Sun.ShadowStrength : 0;
        // Lifts slanting light: a facing of 0.5 gives 0.55, while a facing of 1 gives 0.9.
        float direct = facing * (1.3f - 0.4f * facing) * sun;
        Vector3 light = Rgb(Maths.Lerp(Lighting.GroundLight, Lighting.SkyLight, normal.Y / 2 + 0.5f)) + SunColor * direct;

        // Shade deepens a colour instead of greying it.
        Vector3 deepened = color / MathF.Max(MathF.Max(color.X, color.Y), MathF.Max(color.Z, 0.01f));
        // In full shade (0.8, 0.4, 0.2) is also multiplied by (1, 0.89, 0.835), so its weaker
        // channels sink further.
        color *= light * Maths.Lerp(Vector3.One, deepened, 0.22f * (1 - 1.4f * direct));
        if (!glossy) return color;

        Vector3 toEye = (eye - point).Normalized;
        float rim = 1 - MathF.Max(0, Vector3.Dot(normal, toEye));
        float aligned = MathF.Max(0, Vector3.Dot(normal, (sunlight.ToSun + toEye).Normalized));
        // A broad, faint sheen plus a small, sharp spot.
        float highlight = 0.14f * MathF.Pow(aligned, 12) + 0.55f * Maths.SmoothStep(Maths.InverseLerp(0.978f, 0.994f, aligned));
        return Maths.Lerp(color, RimColor, 0.35f * rim * rim * rim) + SunColor * (2 * highlight * sun);
    }
}
