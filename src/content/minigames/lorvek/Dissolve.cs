namespace Brickyard.Content.FoodGame;

/// <summary>The cakes' material: where the tongue has been, the cake is gone.</summary>
internal static class Dissolve
{
    /// <summary>How far from a bite's line the cake is eaten away, in world units.</summary>
    private const string Source = """
        uniform int _DissolvePosCount;
        uniform float moldePos, dissolve_z;
        uniform vec4 _DissolvePos[10];

        float toSegment(vec2 p, vec2 a, vec2 b)
        {
            vec2 ab = b - a;
            float t = dot(ab, ab) > 0.0 ? clamp(dot(p - a, ab) / dot(ab, ab), 0.0, 1.0) : 0.0;
            return length(p - a - ab * t);
        }

        vec4 shade(vec4 color)
        {
            for (int i = 0; i < 10; i++)
            {
                if (i >= _DissolvePosCount) break;
                vec4 bite = _DissolvePos[i];
                float d = toSegment(worldPosition.xy, bite.xy, bite.zw);
                // A rounded groove: deepest under the tongue, narrowing towards the sides.
                if (worldPosition.y > moldePos + 0.03 && d + abs(worldPosition.z - dissolve_z) < 0.13) discard;
            }
            return color;
        }
        """;

    private static Shader? shader;

    /// <summary>Each cake takes a copy of its own when it is bitten.</summary>
    public static Material Material() => new()
    {
        Name = "Cake",
        Surface = Surface.Glossy,
        DoubleSided = true,
        Shader = shader ??= new Shader(Source),
    };
}
