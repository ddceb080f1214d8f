using System.Runtime.InteropServices;

namespace Brickyard.Engine;

/// <summary>A graphic's triangles in its own space, kept from frame to frame.</summary>
public sealed class UiMesh
{
    private readonly List<DrawVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<(Texture? Texture, int FirstVertex, int FirstIndex)> runs = [(null, 0, 0)];
    private Vector2 min = new(float.MaxValue), max = new(float.MinValue);

    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public Rect Bounds => vertices.Count == 0 ? default : Rect.FromCorners(min, max);

    /// <summary>Drops the vertices and triangles. The texture stays.</summary>
    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        runs.RemoveRange(1, runs.Count - 1);
        (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
    }

    /// <summary>The texture of the vertices that follow; null for plain colour. A triangle must not span two textures.</summary>
    public void Use(Texture? texture)
    {
        if (runs[^1].FirstVertex == vertices.Count) runs[^1] = runs[^1] with { Texture = texture };
        else if (runs[^1].Texture != texture) runs.Add((texture, vertices.Count, indices.Count));
    }

    /// <returns>Its index, for <see cref="AddTriangle"/>.</returns>
    public int AddVertex(Vector2 position, Color color, Vector2 uv = default) =>
        AddVertex(new DrawVertex(position.WithZ(0), uv, color.Packed));

    /// <inheritdoc cref="AddVertex(Vector2, Color, Vector2)"/>
    public int AddVertex(in DrawVertex vertex)
    {
        (min, max) = (Vector2.Min(min, vertex.Position.XY), Vector2.Max(max, vertex.Position.XY));
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => indices.AddRange([a, b, c]);

    /// <summary>The corners in order around the quad.</summary>
    public void AddQuad(in DrawVertex a, in DrawVertex b, in DrawVertex c, in DrawVertex d)
    {
        int first = AddVertex(a), second = AddVertex(b), third = AddVertex(c);
        AddTriangle(first, second, third);
        AddTriangle(third, AddVertex(d), first);
    }

    /// <param name="uv">Its <see cref="Rect.Min"/> is the picture's top left.</param>
    public void AddRect(Rect area, Color color, Rect uv = default, float ink = DrawVertex.Picture)
    {
        uint packed = color.Packed;
        AddQuad(
            new DrawVertex(new Vector3(area.Min, 0), new Vector2(uv.X, uv.Max.Y), packed, ink),
            new DrawVertex(new Vector3(area.X, area.Max.Y, 0), uv.Min, packed, ink),
            new DrawVertex(new Vector3(area.Max, 0), new Vector2(uv.Max.X, uv.Y), packed, ink),
            new DrawVertex(new Vector3(area.Max.X, area.Y, 0), uv.Max, packed, ink));
    }

    /// <returns>The vertices that it added.</returns>
    internal Span<DrawVertex> AppendTo(DrawList list, in MeshPaint paint)
    {
        list.Glyphs = GlyphAtlas.Texture;
        Material? shaded = paint.Material?.Shader == null ? null : paint.Material;
        int start = list.Vertices.Length;
        for (int i = 0; i < runs.Count; i++)
        {
            var (texture, firstVertex, firstIndex) = runs[i];
            var (_, endVertex, endIndex) = i + 1 < runs.Count ? runs[i + 1] : (null, vertices.Count, indices.Count);
            if (shaded != null) texture ??= Texture.White;
            list.Use(texture, paint.Material?.Blend == Blend.Additive ? Blend.Additive : Blend.Alpha, shaded);
            foreach (DrawVertex vertex in Vertices[firstVertex..endVertex])
                list.AddVertex(Painted(vertex, paint, isPlain: texture == null));
            for (int k = firstIndex; k < endIndex; k += 3)
                list.AddTriangle(start + indices[k], start + indices[k + 1], start + indices[k + 2]);
        }

        return list.Vertices[start..];
    }

    private static DrawVertex Painted(DrawVertex vertex, in MeshPaint paint, bool isPlain)
    {
        vertex.Position = new Vector3(Vector2.Transform(vertex.Position.XY, paint.ToScreen), 0);
        vertex.Color = paint.Apply(vertex.Color);
        if (vertex.Ink != DrawVertex.Picture) return vertex;

        // Plain colour is drawn as the inside of a letter, because letters can join any batch.
        if (isPlain) return vertex with { Uv = GlyphAtlas.SolidUv, Ink = DrawVertex.GlyphEdge };
        return paint.IsGray ? vertex with { Ink = DrawVertex.GrayPicture } : vertex;
    }
}
