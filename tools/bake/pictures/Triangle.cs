/*
 * Flattens a part's indexed mesh into separate triangles that carry all that the renderer needs.
 * Of applies the placement and tint once per vertex and then walks the indices. Lens reads the
 * positions, and Shading calls At with the weights that Lens.Rasterise found, to get the surface
 * at one sample.
 */
namespace Brickyard.Bake;

/// <summary>A triangle of a subject, in the subject's space.</summary>
internal sealed record Triangle(Triangle.Corner A, Triangle.Corner B, Triangle.Corner C, Subject.Part Part, uint[]? Texels)
{
    // Bricks differ from each other by up to this share of their brightness.
    private const float BrickVariation = 0.07f;

    /// <summary>
    /// Not of unit length; Photograph and Shading use only the sign of its dot product.
    /// </summary>
    public Vector3 Facing => Vector3.Cross(B.Position - A.Position, C.Position - A.Position);

    public Vector3 Middle => (A.Position + B.Position + C.Position) / 3;

    /// <summary>The lengths, up to a common factor, that its texture's width and height cover.</summary>
    public Vector2 TextureSpan
    {
        get
        {
            (Vector3 ab, Vector3 ac) = (B.Position - A.Position, C.Position - A.Position);
            (Vector2 uvB, Vector2 uvC) = (B.Uv - A.Uv, C.Uv - A.Uv);
            // Solves for the edges along u and v, leaving out the division by the determinant. A
            // face 2 by 1 with the whole texture on it gives (2, 1); with half the texture each
            // way it gives (1, 0.5), the same proportion.
            return new Vector2((ab * uvC.Y - ac * uvB.Y).Length(), (ac * uvB.X - ab * uvC.X).Length());
        }
    }

    public static IEnumerable<Triangle> Of(Subject.Part part)
    {
        (Mesh mesh, Matrix4x4 placement, Material material, _) = part;
        // A placement flattened to zero on some axis has no inverse, and its part yields no
        // triangles.
        if (!Matrix4x4.Invert(placement, out Matrix4x4 inverse)) yield break;

        // The transposed inverse keeps normals at right angles to the surface when the scale
        // differs by axis.
        Matrix4x4 forNormals = Matrix4x4.Transpose(inverse);
        Color tint = material.Surface == Surface.Brick ? material.Color.Shade(BrickShade(placement.Translation)) : material.Color;
        // Colours and texture coordinates may be missing, which leaves the bare tint and (0, 0),
        // but every position needs a normal.
        Corner[] corners =
        [
            .. mesh.Positions.Select((position, i) => new Corner(
                Vector3.Transform(position, placement),
                Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[i], forNormals)),
                mesh.Colors.Length > 0 ? mesh.Colors[i] * tint : tint,
                mesh.Uvs.ElementAtOrDefault(i))),
        ];
        uint[]? texels = material.Texture?.GetPixels();
        (int second, int third) = placement.GetDeterminant() > 0 ? (1, 2) : (2, 1);
        // A mirroring placement has a negative determinant and reverses the winding. Swapping the
        // last two corners undoes that; otherwise Facing would point inwards and Draw would drop
        // the visible side.
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            yield return new(corners[mesh.Indices[i]], corners[mesh.Indices[i + second]], corners[mesh.Indices[i + third]], part, texels);
    }

    /// <summary>The surface where the three corners have these weights.</summary>
    public Corner At(Vector3 weights) => new(
        A.Position * weights.X + B.Position * weights.Y + C.Position * weights.Z,
        (A.Normal * weights.X + B.Normal * weights.Y + C.Normal * weights.Z).Normalized,
        A.Color * weights.X + B.Color * weights.Y + C.Color * weights.Z,
        A.Uv * weights.X + B.Uv * weights.Y + C.Uv * weights.Z);

    /// <summary>
    /// Depends on the position alone, so a brick gets the same shade in every run, from 0.93 to
    /// 1.07.
    /// </summary>
    private static float BrickShade(Vector3 place) =>
        1 + BrickVariation * MathF.Sin(Vector3.Dot(place, new Vector3(127.1f, 311.7f, 74.7f)));

    public readonly record struct Corner(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv);
}
