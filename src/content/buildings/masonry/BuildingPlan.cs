namespace Brickyard.Content.Buildings;

/// <summary>A design worked out to the last brick, with the site round it.</summary>
public sealed class BuildingPlan
{
    internal BuildingPlan(BuildingDesign design, IReadOnlyList<Stage> stages)
    {
        (Design, Stages) = (design, stages);
        Bounds = Bricks.Select(brick => brick.Bounds).Aggregate((a, b) => a.Union(b));
        Site = new SiteLayout(design, Bounds);
        View = SiteView.Framing(Bricks.Select(brick => brick.Position).Concat(Site.Landmarks));
    }

    public BuildingDesign Design { get; }

    /// <summary>In laying order.</summary>
    public IReadOnlyList<Stage> Stages { get; }

    public Bounds Bounds { get; }
    public SiteLayout Site { get; }
    public SiteView View { get; }
    public IEnumerable<BrickGroup> Groups => Stages.SelectMany(stage => stage.Groups);
    public IEnumerable<BrickPlace> Bricks => Groups.SelectMany(group => group.Bricks);
    public int BrickCount => Groups.Sum(group => group.Bricks.Count);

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
