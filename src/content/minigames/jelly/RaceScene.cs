/*
 * Builds the scenes in which a course is run, one for each entry of Themes. Build puts together
 * what they share, namely cameras, sky, sun, boat, water and start island, and calls the theme's
 * scenery function for the rest. The sceneries and the clouds spread their shapes through Ring,
 * which circles the origin at a distance that keeps them far from the start. Heights are taken
 * from WaterLevel, so the land moves with the water.
 */
namespace Brickyard.Content.Jelly;

/// <summary>The scenes that the courses are laid in: a lagoon under the sky, with the cameras, the sun, the boat and the sky.</summary>
public static class RaceScene
{
    /// <summary>The water's surface, below the deck; the collider's top lies a little under it so the jelly sinks in.</summary>
    public const float WaterLevel = -2.5f;

    /// <summary>
    /// Side of both the visible water and the collider under it, so the two cover the same area.
    /// </summary>
    private const float Sea = 700;

    /// <summary>
    /// The theme's name is part of the path, so renaming an entry of Themes also moves its prefab.
    /// </summary>
    public static string Address(string theme) => $"{GameContent.Root}JellyScene/{theme}.prefab";

    /// <summary>The scenes by name, each with its scenery.</summary>
    public static readonly (string Name, Func<SceneObject> Scenery)[] Themes =
    [
        ("Lagoon", LagoonScenery),
        ("Blossom", BlossomScenery),
        ("Harbour", HarbourScenery),
    ];

    /// <summary>
    /// Only the Start camera is active at first; Run and End wait until they are switched on. The
    /// water collider is 2 high with its middle 1.1 below the surface, so its top is 0.1 under the
    /// water. The scenery comes as a function, so a theme's shapes are made only when that theme is
    /// built.
    /// </summary>
    public static SceneObject Build(string theme, Func<SceneObject> scenery) =>
        new SceneObject($"JellyScene_{theme}").Children(
            new SceneObject("Main Camera").Tagged(Camera.MainTag).At(2.6f, 1.9f, 4.2f)
                .With(new Camera { FieldOfView = 60, Near = 0.3f, Far = 900 })
                .With(new CameraBrain())
                .With(new Atmosphere { HazeStart = 90, HazeEnd = 420 }),
            new SceneObject("Start").At(2.3f, 2.0f, 4.6f).LookingAt(new Vector3(-0.5f, 0.55f, -0.5f))
                .With(new VirtualCamera { FieldOfView = 50 }),
            // The run camera widens its view with speed; it comes nearer as it does, so that the sushi keeps its size.
            new SceneObject("Run").Inactive().With(new VirtualCamera
            {
                FollowOffset = new Vector3(0, 3.6f, -5.1f), OffsetFieldOfView = JellySceneLogic.TransposerZ, TurnsWithTarget = true,
                Lag = 0.08f, TurnLag = 0.35f,
                LookOffset = Vector3.Zero,
            }),
            new SceneObject("End").Inactive()
                .With(new VirtualCamera { FollowOffset = new Vector3(4.5f, 4.2f, -3.5f), TurnsWithTarget = true, Lag = 0.5f }),
            new SceneObject("JellySky").With(new JellySky { SourceMat = Lighting.GradientSky(Palette.SkyTop, Palette.SkyHorizon) }),
            Daylight.Sun(shadowDistance: 45),
            Boat.Build(),
            Terrain.Water(Sea, Sea).At(0, WaterLevel, 0),
            new SceneObject("WaterFloor").At(0, WaterLevel - 1.1f, 0).With(new BoxCollider { Size = new Vector3(Sea, 2, Sea) })
                .OnLayer(JellyAssets.Water),
            StartIsland(),
            scenery(),
            Clouds());

    /// <summary>The sandy spit where every course begins, with a red gate behind the jelly.</summary>
    private static SceneObject StartIsland() => Model.Static("StartIsland",
        Terrain.Island(5.5f, 1.5f, depth: 2, seed: 4).Up(WaterLevel + 0.25f).Move(0, 0, -9),
        Torii(Color.Hex(0xE0473C)).Scale(0.9f).Move(0, WaterLevel + 0.5f, -9.5f),
        Plants.Palm(1).Move(-4.5f, WaterLevel + 0.5f, -9),
        Plants.Bush(2).Move(3.2f, WaterLevel + 0.5f, -8),
        Terrain.Rock(3).Scale(1.4f).Move(-2.2f, WaterLevel + 0.4f, -3.8f));

    /// <summary>
    /// Three rings: islands with palms, mountains far behind them, and bare rocks nearest. Sizes
    /// repeat with the index, so islands have radii 7, 9, 11 and 13 in turn. Each piece is scaled
    /// before it is moved, since scaling afterwards would stretch its position too. Plants stand
    /// 0.5 above the height their island is moved to.
    /// </summary>
    private static SceneObject LagoonScenery() => Model.Static("Scenery", Ring(11, 150, 230, (i, at) => Shape.Combine(
        Terrain.Island(7 + i % 4 * 2, 3, depth: 3, seed: i, sides: 14).Move(at.X, WaterLevel + 0.3f, at.Z),
        Plants.Palm(i).Scale(1.4f).Move(at.X + 1.5f, WaterLevel + 0.8f, at.Z),
        Plants.Palm(i + 5).Scale(1.2f).Move(at.X - 2.5f, WaterLevel + 0.8f, at.Z + 1.5f),
        Plants.Bush(i).Move(at.X - 0.5f, WaterLevel + 0.8f, at.Z - 2.5f)))
        .Concat(Ring(6, 380, 430, (i, at) => Terrain.Mountain(70 + i % 3 * 15, 55 + i % 2 * 25, i).Move(at.X, WaterLevel, at.Z)))
        .Concat(Ring(8, 120, 150, (i, at) => Terrain.Rock(i).Scale(3 + i % 3).Move(at.X, WaterLevel, at.Z))));

    /// <summary>
    /// The seeds start at 20 here and at 40 in the harbour, so the islands don't repeat those of
    /// the lagoon. The five gates turn by 72 degrees each, one full circle between them, and at
    /// scale 3 they are about 15 high.
    /// </summary>
    private static SceneObject BlossomScenery() => Model.Static("Scenery", Ring(9, 150, 230, (i, at) => Shape.Combine(
        Terrain.Island(10 + i % 3 * 3, 3, depth: 3, seed: i + 20, sides: 14).Move(at.X, WaterLevel + 0.3f, at.Z),
        Plants.Tree(i, Tints.Blossom).Scale(1.6f).Move(at.X + 2, WaterLevel + 0.8f, at.Z),
        Plants.Tree(i + 3, Tints.Blossom).Scale(1.3f).Move(at.X - 3, WaterLevel + 0.8f, at.Z + 2),
        Plants.Pine(i).Scale(1.4f).Move(at.X, WaterLevel + 0.8f, at.Z - 4)))
        .Concat(Ring(5, 130, 150, (i, at) => Torii(Color.Hex(0xE0473C)).Scale(3).Turn(0, i * 72, 0).Move(at.X, WaterLevel, at.Z)))
        .Concat(Ring(
            7, 380, 430, (i, at) => Terrain.Hill(60 + i % 3 * 10, 30 + i % 2 * 14, Color.Hex(0x7BC96A)).Move(at.X, WaterLevel, at.Z))));

    /// <summary>
    /// Houses and sails alternate between two colours by odd and even index. The turn per item is
    /// 360 divided by the ring's count, 45 for eight piers and 36 for ten boats; change both
    /// together.
    /// </summary>
    private static SceneObject HarbourScenery() => Model.Static("Scenery", Ring(8, 150, 220, (i, at) => Shape.Combine(
        Terrain.Island(9, 3, depth: 3, seed: i + 40, sides: 14).Move(at.X, WaterLevel + 0.3f, at.Z),
        Props.House(i % 2 == 0 ? Color.Hex(0x2F9BFF) : Color.Hex(0xFF5A52)).Scale(1.8f).Move(at.X, WaterLevel + 0.8f, at.Z),
        Plants.Palm(i).Move(at.X + 4, WaterLevel + 0.8f, at.Z + 1),
        Props.Pier(8).Turn(0, i * 45, 0).Move(at.X, WaterLevel + 0.6f, at.Z)))
        .Concat(Ring(10, 120, 145, (i, at) => Props.SailingBoat(i % 2 == 0 ? Color.Hex(0xFFC531) : Color.Hex(0xFFF6E3)).Scale(1.6f)
            .Turn(0, i * 36, 0)
            .Move(at.X, WaterLevel, at.Z)))
        .Concat(Ring(6, 380, 430, (i, at) => Terrain.Mountain(80, 60 + i % 3 * 15, i + 7).Move(at.X, WaterLevel, at.Z))));

    /// <summary>
    /// Ring gives no height, so it is set here: 40, 49, 58 and 67 in turn. The clouds are unlit and
    /// cast no shadow.
    /// </summary>
    private static SceneObject Clouds() => Model.Of("Clouds", Shape.Combine(
        Ring(9, 220, 280, (i, at) => Terrain.Cloud(i, sides: 6).Scale(3.5f + i % 3).Move(at.X, 40 + i % 4 * 9, at.Z))), Model.Unlit)
            .Shadowless();

    /// <summary>A red gate of two posts and two beams, 5 high.</summary>
    private static Shape Torii(Color color) => Shape.Combine(
        Shapes.Cylinder(0.22f, 4.6f, 8).Move(1.6f, 0, 0).Pair(),
        Shapes.RoundedBox(4.8f, 0.35f, 0.45f, 0.12f).Up(4.6f).Warp(point => point.WithY(point.Y + 0.04f * point.X * point.X)),
        Shapes.RoundedBox(4, 0.25f, 0.3f, 0.08f).Up(3.8f)).Paint(color);

    /// <summary>Things spread around the course, between two distances from it, turned a little each.</summary>
    private static IEnumerable<Shape> Ring(int count, float near, float far, Func<int, Vector3, Shape> make) =>
        Enumerable.Range(0, count).Select(i =>
        {
            // Every item is pushed on by 0, 0.37 or 0.74 of a step, so the spacing looks uneven
            // but the order holds. With 8 items a step is 45 degrees, and items 0 to 3 stand at 0,
            // 62, 123 and 135.
            float angle = (i + 0.37f * (i % 3)) * MathF.Tau / count;
            // Steps of 7, wrapped at the count, make neighbours differ in distance. For 11 items
            // between 150 and 230, items 0, 1 and 2 are at 150, 201 and 172. The far limit is
            // never quite reached, and a count of 7 puts every item at the near one.
            float distance = near + (far - near) * ((i * 7) % count) / count;
            // Angle 0 points along +Z and grows towards +X. The height is 0, so each maker adds
            // its own.
            return make(i, new Vector3(MathF.Sin(angle) * distance, 0, MathF.Cos(angle) * distance));
        });
}
