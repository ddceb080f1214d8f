namespace Brickyard.Engine;

/// <summary>
/// Joins the open faces of like boxes that stand end to end into one long face. Its u counts the boxes and its v is lifted by a whole
/// row number, so the brick shader draws each box's joints and picks each box's shade itself.
/// </summary>
internal sealed class BrickRows
{
    /// <summary>Lifts of v from here up mark a joined face; the faces of a single box keep v within 0 to 1.</summary>
    public const int FirstLift = 2;

    private const int Lifts = 250;

    // In box lengths: places this near count as the same, and as end to end.
    private const float Tolerance = 0.01f;

    private readonly Dictionary<(Mesh Mesh, int Face, Turn Turn, long Across, long Up), List<(float At, Matrix4x4 Placement)>> rows = [];
    private readonly Dictionary<Mesh, Face[]?> faces = [];

    /// <summary>The faces of a box whose u runs from 0 to 1 along one of its axes; null if the mesh is no such box.</summary>
    public IReadOnlyList<Face>? FacesOf(Mesh mesh)
    {
        if (faces.TryGetValue(mesh, out Face[]? known)) return known;
        return faces[mesh] = mesh.Positions.Length == 24 && mesh.Uvs.Length == 24 && mesh.Indices.Length == 36 ? Find(mesh) : null;
    }

    /// <summary>Files a face of a box to be joined to its neighbours.</summary>
    public void Add(Mesh mesh, int face, Matrix4x4 placement)
    {
        Face side = faces[mesh]![face];
        Matrix4x4 turn = placement with { Translation = Vector3.Zero };
        if (!Matrix4x4.Invert(turn, out Matrix4x4 fromTurn)) return;
        Vector3 place = Vector3.Transform(placement.Translation, fromTurn) / mesh.Bounds.Size;
        (float along, float across, float up) = side.Along switch
        {
            0 => (place.X, place.Y, place.Z),
            1 => (place.Y, place.X, place.Z),
            _ => (place.Z, place.X, place.Y),
        };
        var row = (mesh, face, Turn.Of(turn), Cell(across), Cell(up));
        if (!rows.TryGetValue(row, out var boxes)) rows[row] = boxes = [];
        boxes.Add((along, placement));
    }

    /// <summary>Every filed face, those end to end joined.</summary>
    public Mesh ToMesh()
    {
        List<Vector3> positions = [], normals = [];
        List<Color> colors = [];
        List<Vector2> uvs = [];
        List<int> indices = [];
        foreach (var ((mesh, face, _, _, _), boxes) in rows)
        {
            boxes.Sort(static (a, b) => a.At.CompareTo(b.At));
            for (int first = 0, last; first < boxes.Count; first = last + 1)
            {
                for (last = first; last + 1 < boxes.Count && MathF.Abs(boxes[last + 1].At - boxes[last].At - 1) < Tolerance; last++) { }
                Join(mesh, faces[mesh]![face], boxes[first].Placement, boxes[last].Placement, last - first + 1);
            }
        }

        return new Mesh { Positions = [.. positions], Normals = [.. normals], Colors = [.. colors], Uvs = [.. uvs], Indices = [.. indices] };

        void Join(Mesh mesh, Face side, Matrix4x4 start, Matrix4x4 end, int count)
        {
            int first = positions.Count;
            Matrix4x4 forNormals = Matrix4x4.Invert(start, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : start;
            float lift = FirstLift + Bricks.Hash(start.Translation) % Lifts;
            foreach (int corner in side.Corners)
            {
                Vector2 uv = mesh.Uvs[corner];
                bool atEnd = uv.X > 0.5f;
                positions.Add(Vector3.Transform(mesh.Positions[corner], atEnd ? end : start));
                normals.Add(Vector3.TransformNormal(mesh.Normals[corner], forNormals).Normalized);
                colors.Add(mesh.Colors.Length > 0 ? mesh.Colors[corner] : Color.White);
                uvs.Add(new Vector2(atEnd ? count : 0, uv.Y + lift));
            }

            IEnumerable<int> order = side.Indices.Select(index => first + Array.IndexOf(side.Corners, index));
            indices.AddRange(start.GetDeterminant() < 0 ? order.Reverse() : order);
        }
    }

    private static long Cell(float place) => (long)MathF.Round(place / Tolerance);

    private static Face[]? Find(Mesh mesh)
    {
        var found = new List<Face>();
        foreach (int[] pair in mesh.Indices.Chunk(6))
        {
            int[] corners = [.. pair.Distinct()];
            if (corners.Length != 4) return null;
            Vector3 middle = corners.Aggregate(Vector3.Zero, (sum, corner) => sum + mesh.Positions[corner]) / 4;
            int along = Enumerable.Range(0, 3).FirstOrDefault(axis => corners.All(corner =>
                MathF.Abs(mesh.Positions[corner][axis] - middle[axis]) > Tolerance &&
                mesh.Uvs[corner].X == (mesh.Positions[corner][axis] > middle[axis] ? 1 : 0) &&
                mesh.Uvs[corner].Y is >= 0 and <= 1), -1);
            if (along < 0) return null;
            found.Add(new Face(corners, pair, along));
        }

        return [.. found];
    }

    /// <summary>
    /// A turn, its entries rounded to three places, as the row's key. The bits are compared, so that a turn of -0 stays apart from one of
    /// 0, as it would when written out.
    /// </summary>
    private readonly record struct Turn(int M11, int M12, int M13, int M21, int M22, int M23, int M31, int M32, int M33)
    {
        public static Turn Of(Matrix4x4 m) => new(
            Bits(m.M11), Bits(m.M12), Bits(m.M13), Bits(m.M21), Bits(m.M22), Bits(m.M23), Bits(m.M31), Bits(m.M32), Bits(m.M33));

        private static int Bits(float value) => BitConverter.SingleToInt32Bits(MathF.Round(value, 3));
    }

    /// <summary>A box's face: its four corners, its six indices, and the axis along which its u runs from 0 to 1.</summary>
    public sealed record Face(int[] Corners, int[] Indices, int Along);
}
