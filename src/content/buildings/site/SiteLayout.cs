namespace Brickyard.Content.Buildings;

/// <summary>
/// The ground plan of a site, from the building toward the camera: the yard with the workers' circuits and, inside them, the heaps,
/// the helipad and where boxes fall; a strip with the repair spot; and the road. All of it is level, at y = 0.
/// </summary>
public sealed class SiteLayout
{
    public const float RoadWidth = 2.8f;
    public const float HelipadRadius = 1.5f;
    public const float LaneGap = 0.9f;

    private const float YardDepth = 4f;
    private const float CornerRadius = 1.9f;

    /// <summary>From the front of the circuits' middle line to the near edge of the road: the repair spot's strip.</summary>
    private const float KerbGap = 3.2f;

    /// <summary>How far out from the yard's middle the sources and their heaps stand, as a share of its width.</summary>
    private const float HeapReach = 0.24f;

    /// <summary>How far the yard's ground reaches beyond its outer lane.</summary>
    public const float PavingMargin = 1.2f;
    private const float FlyerHeight = 3.2f;

    internal SiteLayout(BuildingDesign design, Bounds building)
    {
        float gap = design.RiverWidth > 0 ? 5 : 1.3f;
        float width = (design.CircuitLength + (8 - MathF.Tau) * CornerRadius) / 2 - YardDepth;
        Yard = new Rect(-width / 2, building.Min.Z - gap - YardDepth, width, YardDepth);
        float edge = width / 2, end = edge + LaneGap / 2 + PavingMargin, front = building.Min.Z;

        // The helipad and the place where boxes fall lie inside the circuits, the helipad between the heaps (a single heap has
        // the boxes where the other heap would be), and the road runs just in front of the yard, leaving a strip for the repair
        // spot. The helipad keeps to the middle, where the review's arrows leave it clear.
        TruckStop = new Vector3(0, 0, Yard.Y - KerbGap - RoadWidth / 2);
        bool single = design.SourceCount == 1;
        Helipad = new Vector3(0, 0, Yard.Center.Y);
        ItemPoint = new Vector3((single ? HeapReach : 0.4f) * width, 0, Yard.Center.Y);
        RepairSpot = new Vector3(-0.3f * width, 0, Yard.Y - 1.75f);
        Works = Rect.FromCorners(new Vector2(-end, TruckStop.Z), new Vector2(end, Yard.Max.Y + 1));
        RoadReach = 16 + 1.2f * MathF.Max(width, MathF.Max(building.Size.X, building.Size.Y));
        Sources = [.. Enumerable.Range(0, design.SourceCount).Select(index => Source(index, design.SourceCount))];

        // One off each corner of the yard, clear of the outer lane where it rounds the corner, and two beside the building on
        // the left, away from the brook that leaves a river to the right. A building wider than the yard leaves no room off the
        // yard's back corners: those move out beside it.
        float corner = edge + 0.5f, wider = building.Max.X > edge + 1.5f ? 1.2f : 0, back = Yard.Max.Y + 0.5f - wider;
        float left = building.Min.X - 1.3f;
        OrnamentSpots =
        [
            new(-corner, 0, Yard.Y - 0.5f), new(corner + wider, 0, back), new(-corner - wider, 0, back),
            new(corner, 0, Yard.Y - 0.5f), new(left, 0, front + 1.3f), new(left, 0, front + 3.7f),
        ];
    }

    /// <summary>The ground that the site takes, as (x, z): from the road's middle to just behind the yard, as wide as the yard's
    /// ground.</summary>
    public Rect Works { get; }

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
        Outlines.Curve([Kerb.WithX(-0.75f * RoadReach), Kerb.WithX(RepairSpot.X - 1.4f), RepairSpot - Vector3.Right * 1.4f]);

    public Vector3[] RepairerOut => [.. RepairerIn.Reverse()];

    /// <summary>
    /// Where the work goes on, which the camera must have in view besides the building: the truck's stop, the helipad, the repair
    /// spot, where boxes fall and the circuits.
    /// </summary>
    internal IEnumerable<Vector3> Workplaces =>
    [
        TruckStop + Vector3.Back * RoadWidth / 4, Helipad, RepairSpot, ItemPoint,
        .. YardOutline(LaneGap / 2).Select(point => new Vector3(point.X, 0, point.Y)),
    ];

    /// <summary>How far a decoration reaches to either side of the middle of its spot: the widest, the fountain, is 2.2 across.</summary>
    internal const float DecorationReach = 1.1f;

    /// <summary>So far out from the middle of each decoration's spot, to the side away from the yard's middle.</summary>
    internal IEnumerable<Vector3> Decorations(float reach = DecorationReach) =>
        OrnamentSpots.Select(spot => spot + Vector3.Right * MathF.CopySign(reach, spot.X));

    private Vector3 Kerb => TruckStop + Vector3.Forward * (RoadWidth / 2 + 0.2f);

    /// <summary>
    /// The circuits' middle line, or a line <paramref name="outward"/> of it, as (x, z) points from the left end of its front.
    /// </summary>
    public Vector2[] YardOutline(float outward)
    {
        Vector2[] outline = Outlines.RoundedRectangle(Yard.Width + 2 * outward, YardDepth + 2 * outward, CornerRadius + outward);
        return outline[4..].Concat(outline[..4]).Shifted(0, Yard.Center.Y);
    }

    // Two sources have a lane each, one just outside the middle line and one just inside, so their workers never cross.
    private BrickSourceSite Source(int index, int count)
    {
        float outward = ((count - 1) / 2f - index) * LaneGap, x = (2 * index - 1) * Yard.Width * HeapReach;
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
