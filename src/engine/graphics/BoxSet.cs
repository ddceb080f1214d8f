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

    private readonly Dictionary<(int X, int Y, int Z), Filed[]> cells = [];
    private readonly float cellSize;

    public BoxSet(IEnumerable<(Mesh Mesh, Matrix4x4 Placement)> boxes)
    {
        var all = boxes
            .Select(box => (box.Placement, Box: Bounds.FromCenter(box.Mesh.Bounds.Center, box.Mesh.Bounds.Size * (1 + Tolerance))))
            .ToArray();
        cellSize = all.Select(it => it.Box.Transformed(it.Placement).Size.Length()).Append(ProbeLift).Average();
        Dictionary<(int, int, int), List<Filed>> filing = [];
        for (int id = 0; id < all.Length; id++)
        {
            var (placement, box) = all[id];
            if (!Matrix4x4.Invert(placement, out Matrix4x4 toLocal)) continue;
            Bounds reach = box.Transformed(placement);
            var (low, high) = (CellOf(reach.Min), CellOf(reach.Max));
            for (int x = low.X; x <= high.X; x++)
                for (int y = low.Y; y <= high.Y; y++)
                    for (int z = low.Z; z <= high.Z; z++)
                    {
                        if (!filing.TryGetValue((x, y, z), out var filed)) filing[(x, y, z)] = filed = [];
                        filed.Add(new Filed(id, toLocal, box));
                    }
        }

        foreach (var (cell, filed) in filing) cells[cell] = [.. filed];
    }

    public bool Hides(Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 lift = Vector3.Normalize(Vector3.Cross(b - a, c - a)) * ProbeLift, middle = (a + b + c) / 3;

        // The probes of one face mostly fall in the same cell and the same box, so both are tried first.
        var last = new Probe(Filed: null, Box: -1);
        for (int i = 0; i <= ProbeSteps; i++)
            for (int j = 0; i + j <= ProbeSteps; j++)
            {
                Vector3 point = a + ((b - a) * i + (c - a) * j) / ProbeSteps;
                if (!Contains(Vector3.Lerp(point, middle, ProbeInset) + lift, ref last)) return false;
            }

        return true;
    }

    private (int X, int Y, int Z) CellOf(Vector3 point)
    {
        Vector3 cell = Vector3.Round(point / cellSize, MidpointRounding.ToNegativeInfinity);
        return ((int)cell.X, (int)cell.Y, (int)cell.Z);
    }

    private bool Contains(Vector3 point, ref Probe last)
    {
        var cell = CellOf(point);
        if (last.Filed == null || last.Cell != cell)
        {
            if (!cells.TryGetValue(cell, out Filed[]? filed)) return false;
            last = last with { Cell = cell, Filed = filed };
        }

        Filed[] here = last.Filed;
        int known = here.Length - 1;
        while (known >= 0 && here[known].Id != last.Box) known--;
        if (known >= 0 && here[known].Holds(point)) return true;
        for (int i = 0; i < here.Length; i++)
        {
            if (i == known || !here[i].Holds(point)) continue;
            last.Box = here[i].Id;
            return true;
        }

        return false;
    }

    private readonly record struct Filed(int Id, Matrix4x4 ToLocal, Bounds Box)
    {
        public bool Holds(Vector3 point) => Box.Contains(Vector3.Transform(point, ToLocal));
    }

    private record struct Probe(Filed[]? Filed, int Box, (int X, int Y, int Z) Cell = default);
}
