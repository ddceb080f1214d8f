/*
 * Assembles the scene tree of a jelly player for one skin. Under a single body, the Rice branch
 * holds the visible mesh, which changes through blend shapes, and the Node branch holds the
 * collider, beam and outline. Flat and Tall go to JellyRole as its scale limits and also shape the
 * meshes in Morphed, which keeps look and collision in step.
 */
namespace Brickyard.Content.Jelly;

/// <summary>The role template of one sushi skin: the morphing jelly, its collider, the beam to the next wall and its silhouette.</summary>
public static class SushiRole
{
    /// <summary>
    /// Width times height is 0.64 at both extremes. A unit sushi becomes 1.6 by 0.4 here, which
    /// fits the 1.95 by 0.65 opening of Hole.Flat, so change these limits together with Walls.Size.
    /// </summary>
    public static readonly Vector3 Flat = new(1.6f, 0.4f, 1);
    public static readonly Vector3 Tall = new(0.4f, 1.6f, 1);

    /// <summary>A little heavier than gravity alone, so that the jelly lands firmly and drops cleanly through a gap.</summary>
    private static readonly Vector3 ExtraWeight = new(0, -12, 0);

    private static readonly Material Beam =
        new() { Name = "JellyBeam", Color = new Color(1, 1, 1, 0.35f), Surface = Surface.Unlit, Blend = Blend.Alpha };
    private static readonly Material Outline =
        new() { Name = "JellyOutline", Color = new Color(0.55f, 1, 0.6f, 0.45f), Surface = Surface.Unlit, Blend = Blend.Alpha };
    private static readonly Material Red =
        new() { Name = "JellyRed", Color = new Color(1, 0.2f, 0.2f, 0.55f), Surface = Surface.Unlit, Blend = Blend.Alpha };
    private static readonly Material RedBeam =
        new() { Name = "JellyRedBeam", Color = new Color(1, 0.3f, 0.25f, 0.4f), Surface = Surface.Unlit, Blend = Blend.Alpha };

    /// <summary>
    /// Moved forward by half its length, the beam starts at its own origin and ends at z 1, where
    /// Build puts End; a scale along z then stretches it from the near end only.
    /// </summary>
    private static readonly Shape BeamShape = Shapes.Box(0.1f, 0.1f, 1).Move(0, 0, 0.5f);
    private static readonly Shape OutlineShape = Shapes.RoundedBox(1, 1, 0.06f, 0.03f);

    public static string Address(string skin) => $"{GameContent.Root}JellyRole/{skin}.prefab";

    /// <summary>
    /// The collider's centre at 0.5 rests its base on y 0, the level that the mesh is also scaled
    /// from.
    /// </summary>
    public static SceneObject Build(string skin, Shape sushi) =>
        new SceneObject($"JellyRole_{skin}")
            .With(new Body { Frozen = Freeze.Turning, Friction = 0, Bounciness = 0 })
            .With(new SteadyForce { Force = ExtraWeight })
            .With(new JellyRole { MinScale = Flat, MaxScale = Tall })
            .Children(
                new SceneObject("Rice").Children(
                    new SceneObject("Node").Animated(JellyClips.Body).Children(
                        new SceneObject("Sushi").Animated(JellyClips.Sushi).Children(
                            new SceneObject("Body").With(new MeshRenderer { Mesh = Morphed(sushi), Material = Model.Glossy })))),
                new SceneObject("Node").Children(
                    new SceneObject("Role").With(new BoxCollider { Center = new Vector3(0, 0.5f, 0), Size = new Vector3(0.96f, 1, 0.96f) }),
                    new SceneObject("Proj").At(0, 0.5f, 0).Children(
                        Model.Of("Beam", BeamShape, Beam).Shadowless(),
                        new SceneObject("End").At(0, 0, 1)),
                    new SceneObject("Shadow").Children(
                        Model.Of("Outline", OutlineShape, Outline).Shadowless()
                            .With(new JellyRoleShadow { RedMat = Red, ProjRedMat = RedBeam }))),
                new SceneObject("LookAt").At(0, 0.8f, 4))
            .OnLayer(JellyAssets.Role);

    /// <summary>The sushi with its flat and its tall shape, vertex for vertex, so that the look follows the collider's scale.</summary>
    public static Mesh Morphed(Shape sushi)
    {
        // Multiplying scales about the origin, so the base stays put: the corner (0.5, 1, 0.5)
        // goes to (0.8, 0.4, 0.5) flat and (0.2, 1.6, 0.5) tall. Shape 0 is flat and 1 is tall;
        // whatever sets their weights depends on that order.
        Mesh neutral = sushi.Mesh;
        return new Mesh
        {
            Positions = neutral.Positions, Normals = neutral.Normals, Indices = neutral.Indices, Colors = neutral.Colors, Uvs = neutral.Uvs,
            BlendShapes = [sushi.Warp(point => point * Flat).Mesh, sushi.Warp(point => point * Tall).Mesh],
        };
    }
}
