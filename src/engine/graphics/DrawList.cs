using System.Runtime.InteropServices;

namespace Brickyard.Engine;

/// <summary>Coloured, textured, two-sided triangles in drawing order. It is refilled every frame without allocating.</summary>
public sealed class DrawList
{
    private readonly List<DrawVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<DrawBatch> batches = [];

    /// <summary>The distance field of all letters. Every batch can sample it, so text never splits a batch.</summary>
    public Texture? Glyphs { get; set; }

    /// <summary>Applies from the next <see cref="Use"/> on.</summary>
    public Rect? Clip { get; set; }

    public Span<DrawVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
        Clip = null;
    }

    /// <summary>Says how the triangles that follow are drawn.</summary>
    /// <param name="texture">Null for letters, which can join the open batch whatever its texture.</param>
    public void Use(Texture? texture, Blend blend = Blend.Alpha, Material? material = null)
    {
        if (batches is [.., { IndexCount: 0 }]) batches.RemoveAt(batches.Count - 1);
        bool fitsOpenBatch = batches is [.., var open]
            && open.Texture == (texture ?? open.Texture) && open.Blend == blend && open.Material == material && open.Clip == Clip;
        if (!fitsOpenBatch) batches.Add(new DrawBatch(texture ?? Texture.White, blend, material, Clip, indices.Count, 0));
    }

    /// <returns>Its index, for <see cref="AddTriangle"/>.</returns>
    public int AddVertex(in DrawVertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
        CollectionsMarshal.AsSpan(batches)[^1].IndexCount += 3;
    }

    /// <summary>The corners in order around the quad.</summary>
    public void AddQuad(in DrawVertex a, in DrawVertex b, in DrawVertex c, in DrawVertex d)
    {
        int first = AddVertex(a), second = AddVertex(b), third = AddVertex(c);
        AddTriangle(first, second, third);
        AddTriangle(first, third, AddVertex(d));
    }

    /// <summary>A picture around a centre; <paramref name="right"/> and <paramref name="up"/> reach from there to its edges.</summary>
    public void AddQuad(Vector3 center, Vector3 right, Vector3 up, Rect uv, Color color, float ink = DrawVertex.Picture)
    {
        uint packed = color.Packed;
        AddQuad(
            new DrawVertex(center - right - up, new Vector2(uv.X, uv.Max.Y), packed, ink),
            new DrawVertex(center - right + up, uv.Min, packed, ink),
            new DrawVertex(center + right + up, new Vector2(uv.Max.X, uv.Y), packed, ink),
            new DrawVertex(center + right - up, uv.Max, packed, ink));
    }
}
