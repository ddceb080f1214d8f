namespace Brickyard.Content.Buildings;

/// <summary>The meshes and materials of bricks, and the addresses at which brick files name them.</summary>
public sealed class BrickLooks : IContentPack
{
    private static readonly Dictionary<BrickForm, Mesh> Meshes = new()
    {
        [BrickForm.Block] = Shapes.Box(1, 1, 1).ToMesh(AcrossFace),
        [BrickForm.Drum] = Shapes.Cylinder(0.5f, 1, sides: 14).Mesh,
        [BrickForm.Ball] = Shapes.Sphere(0.5f).Mesh,
        [BrickForm.Spike] = Shapes.Cone(0.5f, 1).Mesh,
    };

    private static readonly Dictionary<BrickForm, Vector3[]> Outlines = Meshes.ToDictionary(
        pair => pair.Key, pair => pair.Value.Positions.Distinct().ToArray());

    private static readonly Dictionary<Stuff, Material> Materials = Stuff.All.ToDictionary(stuff => stuff, stuff => new Material
    {
        Name = stuff.Name,
        Color = Color.Hex(stuff.Rgb),
        Surface = stuff.IsJointed ? Surface.Brick : Surface.Glossy,
        Emission = stuff == Stuff.Lamplight ? Color.Hex(stuff.Rgb).Shade(0.3f) : Color.Black,
    });

    public static Mesh MeshOf(BrickForm form) => Meshes[form];

    /// <summary>
    /// The points of a brick's mesh, each once: what a view must hold to hold the brick as drawn. The corners of its bounds would
    /// not do, as a ball, a drum or a spike fills little of its box: the box of a spike at a building's end stands well beyond its tip.
    /// </summary>
    public static IReadOnlyList<Vector3> OutlineOf(BrickForm form) => Outlines[form];

    public static Material MaterialOf(Stuff stuff) => Materials[stuff];

    /// <summary>A red brick of the size that workers carry and heaps hold.</summary>
    public static SceneObject Loose(string name) =>
        new SceneObject(name).Scaled(0.8f, 0.36f, 0.42f)
            .With(new MeshRenderer { Mesh = MeshOf(BrickForm.Block), Material = MaterialOf(Stuff.RedBrick) });

    public void Register()
    {
        foreach (BuildingDesign design in BuildingDesign.All)
        {
            foreach ((Stuff stuff, Material material) in Materials)
                Assets.Register($"Mat/Building/building{design.Id}/{stuff.Name}", () => material);
            foreach ((BrickForm form, Mesh mesh) in Meshes)
                Assets.Register($"Mesh/Building/building{design.Id}/{form}", () =>
                    new SceneObject($"{form}").With(new MeshRenderer { Mesh = mesh }));
        }
    }

    private static Vector2 AcrossFace(Vertex vertex)
    {
        Vector3 corner = vertex.Position + new Vector3(0.5f);
        return vertex.Normal.X != 0 ? new(corner.Z, corner.Y) : vertex.Normal.Y != 0 ? new(corner.X, corner.Z) : corner.XY;
    }
}
