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
        return Maths.Lerp(DarkestShade, 1, (Hash(place) >> 24) / 255f);
    }

    /// <summary>A number that looks random, the same for all places in one cell.</summary>
    internal static uint Hash(Vector3 place)
    {
        Vector3 cell = place / ShadeCell + new Vector3(ShadeCellOffset);
        uint hash = (uint)(Maths.FloorToInt(cell.X) * 73856093 ^ Maths.FloorToInt(cell.Y) * 19349663 ^ Maths.FloorToInt(cell.Z) * 83492791);
        return (hash ^ hash >> 15) * 2246822519;
    }

    /// <summary>
    /// As <see cref="Mesh.Merge"/>, but each box gets its shade, the faces that other boxes hide are dropped, and the open faces of
    /// like boxes that stand end to end become one.
    /// </summary>
    public static Mesh Merge(IEnumerable<(Mesh Mesh, Matrix4x4 Placement)> bricks)
    {
        (Mesh Mesh, Matrix4x4 Placement)[] all = [.. bricks];
        var boxes = new BoxSet(all.Where(brick => IsSingle(brick.Mesh)));
        var rows = new BrickRows();
        (Mesh, Matrix4x4)[] parts = [.. all.Select(brick =>
            IsSingle(brick.Mesh) ? (Exposed(brick.Mesh, brick.Placement, boxes, rows), brick.Placement) : brick)];
        return Mesh.Merge([.. parts, (rows.ToMesh(), Matrix4x4.Identity)]);
    }

    /// <summary>The triangles that no other box hides, less the whole faces handed to the rows.</summary>
    private static Mesh Exposed(Mesh brick, Matrix4x4 placement, BoxSet boxes, BrickRows rows)
    {
        int[] triangles = brick.Indices;
        Span<Vector3> placed = stackalloc Vector3[brick.Positions.Length];
        for (int i = 0; i < placed.Length; i++) placed[i] = Vector3.Transform(brick.Positions[i], placement);

        // A mirrored brick's triangles wind the other way, so their corners are read backwards.
        bool mirrored = placement.GetDeterminant() < 0;
        Span<bool> open = stackalloc bool[triangles.Length / 3];
        for (int t = 0; t < open.Length; t++)
        {
            Vector3 a = placed[triangles[3 * t]], b = placed[triangles[3 * t + 1]], c = placed[triangles[3 * t + 2]];
            open[t] = !(mirrored ? boxes.Hides(c, b, a) : boxes.Hides(a, b, c));
        }

        if (rows.FacesOf(brick) is { } faces)
        {
            for (int face = 0; face < faces.Count; face++)
            {
                if (!open[2 * face] || !open[2 * face + 1]) continue;
                rows.Add(brick, face, placement);
                open[2 * face] = open[2 * face + 1] = false;
            }
        }

        // Each corner that is kept gets the next number, in the order in which the open triangles first name it.
        Span<int> renumbered = stackalloc int[brick.Positions.Length];
        renumbered.Fill(-1);
        List<int> kept = [], indices = [];
        for (int t = 0; t < open.Length; t++)
        {
            if (!open[t]) continue;
            for (int corner = 3 * t; corner < 3 * t + 3; corner++)
            {
                int index = triangles[corner];
                if (renumbered[index] < 0)
                {
                    renumbered[index] = kept.Count;
                    kept.Add(index);
                }

                indices.Add(renumbered[index]);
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
