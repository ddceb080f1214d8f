namespace Brickyard.Content.Buildings;

/// <summary>A design worked out to the last brick, with the site round it.</summary>
public sealed class BuildingPlan
{
    private readonly Lazy<SiteView> reviewView, finishedView;

    internal BuildingPlan(BuildingDesign design, IReadOnlyList<Stage> stages)
    {
        (Design, Stages) = (design, stages);
        Bounds = Bricks.Select(brick => brick.Bounds).Aggregate((a, b) => a.Union(b));
        Site = new SiteLayout(design, Bounds);
        View = SiteView.Framing(Bricks.Select(brick => brick.Position).Concat(Site.Landmarks), ScreenRoom.Building);
        // Only the scene of the building being played needs these, and each is a search over every brick.
        reviewView = new(() => SiteView.Framing(Bricks.Select(brick => brick.Position), ScreenRoom.Finished, centred: true));
        finishedView = new(() => SiteView.Framing(Swept(Bricks.Select(brick => brick.Position)), ScreenRoom.Finished, centred: true));
    }

    public BuildingDesign Design { get; }

    /// <summary>In laying order.</summary>
    public IReadOnlyList<Stage> Stages { get; }

    public Bounds Bounds { get; }
    public SiteLayout Site { get; }

    /// <summary>While building: the building, the yard, the helipad and the truck's stop.</summary>
    public SiteView View { get; }

    /// <summary>The finished building alone, as it stands.</summary>
    public SiteView ReviewView => reviewView.Value;

    /// <summary>The finished building alone, however far the camera has circled it.</summary>
    public SiteView FinishedView => finishedView.Value;

    public IEnumerable<BrickGroup> Groups => Stages.SelectMany(stage => stage.Groups);
    public IEnumerable<BrickPlace> Bricks => Groups.SelectMany(group => group.Bricks);
    public int BrickCount => Groups.Sum(group => group.Bricks.Count);

    // The finished building turns under the camera: each height of it stands, at some moment, as far out as its farthest brick
    // at that height, on every side. The polygon of sides is drawn round that circle, not in it.
    private static IEnumerable<Vector3> Swept(IEnumerable<Vector3> points)
    {
        const float layer = 0.25f;
        const int sides = 24;
        float corner = 1 / MathF.Cos(MathF.PI / sides);
        return points.GroupBy(point => MathF.Round(point.Y / layer))
            .SelectMany(level => Ring(corner * level.Max(point => new Vector2(point.X, point.Z).Length()), level.Min(point => point.Y), level.Max(point => point.Y)));

        IEnumerable<Vector3> Ring(float reach, float low, float high) =>
            Enumerable.Range(0, sides).Select(side => Quaternion.Euler(0, side * 360f / sides, 0)).SelectMany(turn => (Vector3[])[turn * new Vector3(0, low, reach), turn * new Vector3(0, high, reach)]);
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
