namespace Brickyard.Engine;

/// <summary>Freely placed boxes, filed by the cells of a grid, that can say whether they cover a triangle.</summary>
internal sealed class BoxSet
{
    // Staggered and curved courses never share whole faces, so a face is probed: just in front of it, and a little inside its edges.
    private const float ProbeLift = 0.02f;
    private const float ProbeInset = 0.16f;
    private const int ProbeSteps = 4;

    // A probe in the very joint of two boxes is inside both.
    private const float Tolerance = 0.002f;

    private readonly Dictionary<Vector3, List<(Matrix4x4 ToLocal, Bounds Box)>> cells = [];
    private readonly float cellSize;

    public BoxSet(IEnumerable<(Mesh Mesh, Matrix4x4 Placement)> boxes)
    {
        var all = boxes
            .Select(box => (box.Placement, Box: Bounds.FromCenter(box.Mesh.Bounds.Center, box.Mesh.Bounds.Size * (1 + Tolerance))))
            .ToArray();
        cellSize = all.Select(it => it.Box.Transformed(it.Placement).Size.Length()).Append(ProbeLift).Average();
        foreach (var (placement, box) in all)
        {
            if (!Matrix4x4.Invert(placement, out Matrix4x4 toLocal)) continue;
            Bounds reach = box.Transformed(placement);
            Vector3 low = CellOf(reach.Min), high = CellOf(reach.Max);
            for (float x = low.X; x <= high.X; x++)
            for (float y = low.Y; y <= high.Y; y++)
            for (float z = low.Z; z <= high.Z; z++)
            {
                var cell = new Vector3(x, y, z);
                if (!cells.TryGetValue(cell, out var filed)) cells[cell] = filed = [];
                filed.Add((toLocal, box));
            }
        }
    }

    public bool Hides(Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 lift = Vector3.Normalize(Vector3.Cross(b - a, c - a)) * ProbeLift, middle = (a + b + c) / 3;
        for (int i = 0; i <= ProbeSteps; i++)
        for (int j = 0; i + j <= ProbeSteps; j++)
        {
            Vector3 point = a + ((b - a) * i + (c - a) * j) / ProbeSteps;
            if (!Contains(Vector3.Lerp(point, middle, ProbeInset) + lift)) return false;
        }

        return true;
    }

    private Vector3 CellOf(Vector3 point) => Vector3.Round(point / cellSize, MidpointRounding.ToNegativeInfinity);

    private bool Contains(Vector3 point)
    {
        if (!cells.TryGetValue(CellOf(point), out var filed)) return false;
        foreach (var (toLocal, box) in filed)
            if (box.Contains(Vector3.Transform(point, toLocal))) return true;
        return false;
    }
}
