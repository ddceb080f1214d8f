namespace Brickyard.Content.Buildings;

/// <summary>
/// The ground plan of a site, from the building toward the camera: the yard with the workers' circuits and the heaps inside them,
/// a verge with the helipad and the repair spot, and the road. All of it is level, at y = 0.
/// </summary>
public sealed class SiteLayout
{
    public const float RoadWidth = 2.8f;
    public const float HelipadRadius = 1.5f;
    public const float LaneGap = 0.9f;

    private const float YardDepth = 5.2f;
    private const float CornerRadius = 2.3f;
    private const float VergeDepth = 4.4f;
    private const float FlyerHeight = 3.2f;

    internal SiteLayout(BuildingDesign design, Bounds building)
    {
        float gap = design.RiverWidth > 0 ? 5 : 1.3f;
        float width = (design.CircuitLength + (8 - MathF.Tau) * CornerRadius) / 2 - YardDepth;
        Yard = new Rect(-width / 2, building.Min.Z - gap - YardDepth, width, YardDepth);
        float verge = Yard.Y - VergeDepth / 2 - 0.5f, edge = width / 2;

        TruckStop = new Vector3(0, 0, Yard.Y - VergeDepth - RoadWidth / 2);
        Helipad = new Vector3(edge - 1.1f, 0, verge);
        RepairSpot = new Vector3(-2.3f, 0, verge);
        ItemPoint = new Vector3(design.SourceCount == 1 ? 2 : 0, 0, Yard.Center.Y);
        RoadReach = 16 + 1.2f * MathF.Max(width, MathF.Max(building.Size.X, building.Size.Y));
        Sources = [.. Enumerable.Range(0, design.SourceCount).Select(index => Source(index, design.SourceCount))];

        float flank = edge + 1.7f, back = Yard.Max.Y + 0.1f;
        OrnamentSpots =
        [
            new(-edge + 0.4f, 0, verge), new(flank, 0, back), new(-flank, 0, back),
            new(flank - 0.4f, 0, Yard.Y - 0.2f), new(0.4f - flank, 0, Yard.Y - 0.2f), new(1.7f, 0, verge - 0.4f),
        ];
    }

    /// <summary>The middle line of the circuits, as (x, z).</summary>
    public Rect Yard { get; }

    public IReadOnlyList<BrickSourceSite> Sources { get; }

    /// <summary>Trucks drive along +x and stand here.</summary>
    public Vector3 TruckStop { get; }

    public Vector3 Helipad { get; }

    /// <summary>Where a thing to be repaired is put down.</summary>
    public Vector3 RepairSpot { get; }

    /// <summary>Where boxes fall.</summary>
    public Vector3 ItemPoint { get; }

    /// <summary>Each has room for a decoration about 2 across.</summary>
    public IReadOnlyList<Vector3> OrnamentSpots { get; }

    /// <summary>How far to either side trucks start and end: out of sight, however the view is turned in play.</summary>
    public float RoadReach { get; }

    public Vector3[] RoadIn => [TruckStop.WithX(-RoadReach), TruckStop];
    public Vector3[] RoadOut => [TruckStop, TruckStop.WithX(RoadReach)];
    public Vector3[] FlightIn => Outlines.Curve([Helipad + new Vector3(RoadReach, 14, 4), Helipad + new Vector3(0, 7, 0), Helipad]);
    public Vector3[] FlightOut => Outlines.Curve([Helipad, Helipad + new Vector3(0, 7, 0), Helipad + new Vector3(-RoadReach, 16, -4)]);

    /// <summary>From out of sight, along the edge of the road, to beside the repair spot.</summary>
    public Vector3[] RepairerIn =>
        Outlines.Curve([Kerb.WithX(-0.75f * RoadReach), Kerb.WithX(RepairSpot.X + 1), RepairSpot + Vector3.Right * 1.4f]);

    public Vector3[] RepairerOut => [.. RepairerIn.Reverse()];

    /// <summary>Where the work goes on, which the camera must have in view besides the building: the truck's stop, the helipad and the circuits.</summary>
    internal IEnumerable<Vector3> Workplaces =>
    [
        TruckStop + Vector3.Back * RoadWidth / 4, Helipad,
        .. YardOutline(LaneGap / 2).Select(point => new Vector3(point.X, 0, point.Y)),
    ];

    /// <summary>The far sides of the decorations' spots.</summary>
    internal IEnumerable<Vector3> Decorations => OrnamentSpots.Select(Outer);

    private Vector3 Kerb => TruckStop + Vector3.Forward * (RoadWidth / 2 + 0.2f);

    /// <summary>
    /// The circuits' middle line, or a line <paramref name="outward"/> of it, as (x, z) points from the left end of its front.
    /// </summary>
    public Vector2[] YardOutline(float outward)
    {
        Vector2[] outline = Outlines.RoundedRectangle(Yard.Width + 2 * outward, YardDepth + 2 * outward, CornerRadius + outward);
        return outline[4..].Concat(outline[..4]).Shifted(0, Yard.Center.Y);
    }

    private static Vector3 Outer(Vector3 spot) => spot + Vector3.Right * MathF.CopySign(0.5f, spot.X);

    // Two sources have a lane each, one just outside the middle line and one just inside, so their workers never cross.
    private BrickSourceSite Source(int index, int count)
    {
        float outward = ((count - 1) / 2f - index) * LaneGap, x = (2 * index - 1) * Yard.Width * 0.22f;
        var start = new Vector3(x, 0, Yard.Y - outward);
        Vector2[] outline = YardOutline(outward);
        IEnumerable<Vector3> lap = outline.Skip(1).Append(outline[0]).Select(point => new Vector3(point.X, 0, point.Y));
        var heap = new Vector3(x, 0, Yard.Center.Y - 0.2f);
        Vector3 gate = new(0, 0, Yard.Y - 1.2f), approach = start + new Vector3(-MathF.CopySign(1, x), 0, -0.6f);
        return new BrickSourceSite(start, heap, heap + new Vector3(x / 2, FlyerHeight, 0), [start, .. lap, start])
        {
            FromTruck = Outlines.Curve([Kerb, gate, approach, start]),
            FromHelipad = Outlines.Curve([Helipad, gate.WithX(Helipad.X - 1), approach, start]),
        };
    }
}
