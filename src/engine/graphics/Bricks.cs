namespace Brickyard.Engine;

/// <summary>Makes many bricks into one mesh that looks as they did when loose.</summary>
public static class Bricks
{
    private const int BoxTriangles = 12;
    private const float DarkestShade = 0.87f;

    // Places are rounded to this before they pick a shade, at an offset that round figures do not fall on.
    private const float ShadeCell = 0.2f;
    private const float ShadeCellOffset = 0.37f;

    /// <summary>Whether a mesh is one box, as against a merged wall.</summary>
    public static bool IsSingle(Mesh mesh) => mesh.TriangleCount <= BoxTriangles;

    /// <summary>The slight change of shade from one brick to the next, by its place under its parent.</summary>
    public static float ShadeAt(Vector3 place)
    {
        Vector3 cell = place / ShadeCell + new Vector3(ShadeCellOffset);
        uint hash = (uint)(Maths.FloorToInt(cell.X) * 73856093 ^ Maths.FloorToInt(cell.Y) * 19349663 ^ Maths.FloorToInt(cell.Z) * 83492791);
        hash = (hash ^ hash >> 15) * 2246822519;
        return Maths.Lerp(DarkestShade, 1, (hash >> 24) / 255f);
    }

    /// <summary>As <see cref="Mesh.Merge"/>, but each box gets its shade, and the faces that other boxes hide are dropped.</summary>
    public static Mesh Merge(IEnumerable<(Mesh Mesh, Matrix4x4 Placement)> bricks)
    {
        (Mesh Mesh, Matrix4x4 Placement)[] all = [.. bricks];
        var boxes = new BoxSet(all.Where(brick => IsSingle(brick.Mesh)));
        return Mesh.Merge(all.Select(brick =>
            IsSingle(brick.Mesh) ? (Exposed(brick.Mesh, brick.Placement, boxes), brick.Placement) : brick));
    }

    private static Mesh Exposed(Mesh brick, Matrix4x4 placement, BoxSet boxes)
    {
        List<int> kept = [], indices = [];
        foreach (int[] triangle in brick.Indices.Chunk(3))
        {
            Vector3[] corners = Array.ConvertAll(triangle, index => Vector3.Transform(brick.Positions[index], placement));
            if (placement.GetDeterminant() < 0) Array.Reverse(corners);
            if (boxes.Hides(corners[0], corners[1], corners[2])) continue;
            foreach (int index in triangle)
            {
                if (!kept.Contains(index)) kept.Add(index);
                indices.Add(kept.IndexOf(index));
            }
        }

        float shade = ShadeAt(placement.Translation);
        return new Mesh
        {
            Positions = [.. kept.Select(index => brick.Positions[index])],
            Normals = [.. kept.Select(index => brick.Normals[index])],
            Colors = [.. kept.Select(index => (brick.Colors.Length > 0 ? brick.Colors[index] : Color.White).Shade(shade))],
            Uvs = brick.Uvs.Length > 0 ? [.. kept.Select(index => brick.Uvs[index])] : [],
            Indices = [.. indices],
        };
    }
}
