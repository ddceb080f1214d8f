namespace Brickyard.Content.Buildings;

/// <summary>A design worked out to the last brick, with the site round it.</summary>
public sealed class BuildingPlan
{
    private const float SteepestPitch = 56, PitchStep = 2, PitchReach = 0.5f;

    /// <summary>A steeper view is taken only for this much more of the building's height on the screen.</summary>
    private const float SteeperGain = 1.03f;

    /// <summary>Views of the site turned by a drag, from one end of it to the other; the camera moves between them.</summary>
    private const int TurnedViewCount = 9;

    /// <summary>Shares of the building, by tenths, for which the views while building are worked out; the camera moves between
    /// them.</summary>
    private const int GrowthStages = 10;

    private readonly Lazy<SiteView> view, reviewView, finishedView;
    private readonly Lazy<SiteView[][]> growingViews;

    internal BuildingPlan(BuildingDesign design, IReadOnlyList<Stage> stages)
    {
        (Design, Stages) = (design, stages);
        Bounds = Bricks.Select(brick => brick.Bounds).Aggregate((a, b) => a.Union(b));
        Site = new SiteLayout(design, Bounds);
        // Only the scene of the building being played needs these, and each is a search over every brick.
        view = new(() => WhileBuilding(0, SteepestForTheBuilding()));
        growingViews = new(() => [.. Enumerable.Range(1, GrowthStages)
            .Select(stage => TurnedViews(Rim(Bricks.Take(LaidBy(stage)).Select(brick => brick.Position))))]);
        // A finished building is framed by the whole of its bricks as drawn, not their middles: a wide one stands between the margins.
        reviewView = new(() => SiteView.Framing(Outline(Groups), ScreenRoom.Review, centred: true));
        finishedView = new(() => SiteView.Framing(Swept(Outline(Groups)), ScreenRoom.Finished, centred: true));
    }

    public BuildingDesign Design { get; }

    /// <summary>In laying order.</summary>
    public IReadOnlyList<Stage> Stages { get; }

    public Bounds Bounds { get; }
    public SiteLayout Site { get; }

    /// <summary>While building: the building, the yard, the helipad, the truck's stop and the decorations.</summary>
    public SiteView View => view.Value;

    /// <summary>
    /// The same for the bricks laid so far, so that the camera stands nearer while the building is low: for each tenth of the
    /// building, the site with the bricks laid by its end, turned by a drag at even steps from one end of its reach to the other.
    /// The last holds the whole building.
    /// </summary>
    public IReadOnlyList<SiteView[]> GrowingViews => growingViews.Value;

    /// <summary>The finished building alone, as it stands.</summary>
    public SiteView ReviewView => reviewView.Value;

    /// <summary>The finished building alone, however far the camera has circled it.</summary>
    public SiteView FinishedView => finishedView.Value;

    public IEnumerable<BrickGroup> Groups => Stages.SelectMany(stage => stage.Groups);

    /// <summary>The corners of the bricks as they are drawn, by which a finished building is framed and measured.</summary>
    internal IEnumerable<Vector3> DrawnCorners => Outline(Groups);
    public IEnumerable<BrickPlace> Bricks => Groups.SelectMany(group => group.Bricks);
    public int BrickCount => Groups.Sum(group => group.Bricks.Count);

    private static float TurnOf(int index) => CameraDraw.MaxYaw * (2f * index / (TurnedViewCount - 1) - 1);

    /// <summary>How many bricks are laid by the end of a stage, from 1 to <see cref="GrowthStages"/>.</summary>
    private int LaidBy(int stage) => (BrickCount * stage + GrowthStages - 1) / GrowthStages;

    private SiteView[] TurnedViews(IEnumerable<Vector3> bricks)
    {
        Vector3[] laid = [.. bricks];
        return [.. Enumerable.Range(0, TurnedViewCount).Select(index => WhileBuilding(TurnOf(index), View.Pitch, laid))];
    }

    // Seen from a rig turned by the yaw, the site stands turned the other way. The views hold each decoration whole.
    private SiteView WhileBuilding(float yaw, float pitch, IEnumerable<Vector3>? bricks = null, float reach = SiteLayout.DecorationReach)
    {
        Quaternion turn = Quaternion.Euler(0, -yaw, 0);
        IEnumerable<Vector3> seen = (bricks ?? Bricks.Select(brick => brick.Position)).Concat(Site.Workplaces)
            .Concat(Site.Decorations(reach));
        return SiteView.Framing(seen.Select(point => turn * point), ScreenRoom.Building, pitch);
    }

    // The steeper the view, the taller a wide building's footprint and the yard stand on the screen, and the shorter its walls. Of
    // the pitches, the view takes the one at which the building half built, as the camera frames it then, is tallest. For that
    // choice the decorations count by the inner half of each: the pitch follows the building, not the width of a fountain.
    private float SteepestForTheBuilding()
    {
        Vector3[] bricks = [.. Bricks.Select(brick => brick.Position)], half = bricks[..((bricks.Length + 1) / 2)];
        Vector3[] rim = [.. Rim(bricks[..LaidBy(GrowthStages / 2 + 1)])];
        float Height(SiteView seen) => half.Max(brick => seen.ToScreen(brick).Y) - half.Min(brick => seen.ToScreen(brick).Y);

        float pitch = SiteView.LowestPitch, best = 0;
        for (float steeper = SiteView.LowestPitch; steeper <= SteepestPitch; steeper += PitchStep)
        {
            float height = Height(WhileBuilding(0, steeper, rim, PitchReach));
            if (height > best * SteeperGain) (pitch, best) = (steeper, height);
        }

        return pitch;
    }

    // Enough of the bricks to choose a view by: at each height, the farthest out in each direction.
    private static IEnumerable<Vector3> Rim(IEnumerable<Vector3> points)
    {
        const float layer = 0.5f;
        const int directions = 32;
        return points.GroupBy(
            point => (MathF.Round(point.Y / layer), Maths.FloorToInt((MathF.Atan2(point.X, point.Z) / MathF.Tau + 0.5f) * directions)))
            .Select(sector => sector.MaxBy(point => new Vector2(point.X, point.Z).Length()));
    }

    // The corners of each brick's mesh as it is drawn, a little inside its place for the mortar between.
    private static IEnumerable<Vector3> Outline(IEnumerable<BrickGroup> groups) => groups.SelectMany(group =>
    {
        IReadOnlyList<Vector3> points = BrickLooks.OutlineOf(group.Form);
        return group.Bricks.SelectMany(brick => points.Select(point => Vector3.Transform(point, brick.Matrix)));
    });

    // The finished building turns under the camera: each height of it stands, at some moment, as far out as its farthest brick
    // at that height, on every side. The polygon of sides is drawn round that circle, not in it.
    private static IEnumerable<Vector3> Swept(IEnumerable<Vector3> points)
    {
        const float layer = 0.25f;
        const int sides = 24;
        float corner = 1 / MathF.Cos(MathF.PI / sides);
        return points.GroupBy(point => MathF.Round(point.Y / layer))
            .SelectMany(level => Ring(corner * level.Max(point => new Vector2(point.X, point.Z).Length()), level.Min(point => point.Y),
                level.Max(point => point.Y)));

        IEnumerable<Vector3> Ring(float reach, float low, float high) =>
            Enumerable.Range(0, sides).Select(side => Quaternion.Euler(0, side * 360f / sides, 0))
                .SelectMany(turn => (Vector3[])[turn * new Vector3(0, low, reach), turn * new Vector3(0, high, reach)]);
    }

    public static BuildingPlan Of(int id) => BuildingDesign.All[id].Plan;

    /// <summary>The finished building as a plain model, for pictures and backdrops; the game builds its own from the brick files.</summary>
    public SceneObject ToModel() =>
        new SceneObject(Design.GetType().Name).Children(Groups.Select(group => new SceneObject(group.Name).With(new MeshRenderer
        {
            Mesh = Engine.Bricks.Merge(group.Bricks.Select(brick => (BrickLooks.MeshOf(group.Form), brick.Matrix))),
            Material = BrickLooks.MaterialOf(group.Stuff),
            IsStatic = true,
        })));
}
