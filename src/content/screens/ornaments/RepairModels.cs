/*
 * Models eight repairable objects from simple shapes, each as a list of named parts in the
 * coordinates of the finished object. Makers maps a type name to the method that builds its parts.
 * Of turns the parts into separate scene objects, while ShapeOf joins the same parts into one
 * shape, so both always agree. Types feeds the ornament tables, which pick repairs by position.
 */
namespace Brickyard.Content.Screens;

/// <summary>
/// The repairs as they stand on the site once put together: about 2 across, on y = 0, fronting -z. Each part is a direct child at
/// its own middle, so that the parts can fly in one after another and each starts in the middle of the view.
/// </summary>
public static class RepairModels
{
    /// <summary>
    /// Holds methods, not shapes, so parts are built anew at each request; an unknown type throws.
    /// The order matters too: OrnamentSets picks entries by (buildingId * 2 + n) % 8, so building 0
    /// gets "Car" and "FanMaiJi", and building 4 the same again. A new entry anywhere changes which
    /// repairs the buildings get.
    /// </summary>
    private static readonly Dictionary<string, Func<(string Part, Shape Shape)[]>> Makers = new()
    {
        ["Car"] = Car,
        ["FanMaiJi"] = VendingMachine,
        ["HuaBan"] = Skateboard,
        ["LaJiTong"] = Bin,
        ["streetli"] = StreetLight,
        ["WuRenJi"] = Drone,
        ["ZiXingChe"] = Bicycle,
        ["chair"] = Chair,
    };

    /// <summary>
    /// OrnamentSets copies these names into an array once, in the order in which they are listed
    /// above.
    /// </summary>
    public static IReadOnlyCollection<string> Types => Makers.Keys;

    /// <summary>
    /// Each shape is moved back by its own middle and its object placed at that middle, so the two
    /// cancel out. The car's body, for example, is centred on its object, which stands at y = 0.5.
    /// </summary>
    public static SceneObject Of(string type) =>
        new SceneObject(type).Children(
            Makers[type]().Select(part => Model.Of(part.Part, part.Shape.Move(-part.Shape.Bounds.Center)).At(part.Shape.Bounds.Center)));

    /// <summary>All parts as one shape, for its picture.</summary>
    public static Shape ShapeOf(string type) => Shape.Combine([.. Makers[type]().Select(part => part.Shape)]);

    /// <summary>
    /// The tyre and hub lie flat at first; the quarter turn about z makes the axle run along x.
    /// Both scale with the radius: 0.26 gives a tyre 0.091 thick and a hub of 0.182.
    /// </summary>
    private static Shape Wheel(float radius, float x, float y, float z) =>
        (Shapes.Torus(radius, radius * 0.35f, 12, 5).Paint(Palette.Ink) + Shapes.Disc(radius * 0.7f, 8).Paint(Tints.Steel))
            .Turn(0, 0, 90).Move(x, y, z);

    /// <summary>
    /// The heights build on one another: the body ends at 0.725 where the cabin begins, and the
    /// roof at 1.17 just covers the cabin's top at 1.175.
    /// </summary>
    private static (string, Shape)[] Car() =>
    [
        ("Body", Shapes.RoundedBox(1.1f, 0.45f, 2, 0.15f).Up(0.5f).Paint(Palette.Danger)),
        ("Cabin", Shapes.RoundedBox(0.95f, 0.45f, 1, 0.15f).Move(0, 0.95f, 0.15f).Paint(Tints.Glass)),
        ("Roof", Shapes.RoundedBox(1, 0.1f, 1.05f, 0.05f).Move(0, 1.22f, 0.15f).Paint(Palette.Danger)),
        ("WheelsFront", Wheel(0.26f, 0.56f, 0.26f, -0.6f) + Wheel(0.26f, -0.56f, 0.26f, -0.6f)),
        ("WheelsBack", Wheel(0.26f, 0.56f, 0.26f, 0.6f) + Wheel(0.26f, -0.56f, 0.26f, 0.6f)),
        ("Lights", Shapes.Sphere(0.09f, 6).Move(0.35f, 0.55f, -1).Pair().Paint(Palette.Gold)),
    ];

    /// <summary>
    /// The case's front is at z = -0.4, so the window, panel and tray sit slightly across it to
    /// stand out. The cans form two rows of three, i % 3 giving the column and i / 3 the row; as a
    /// row has an odd number, the alternating colours make a chequered pattern.
    /// </summary>
    private static (string, Shape)[] VendingMachine() =>
    [
        ("Case", Shapes.RoundedBox(1.1f, 1.9f, 0.8f, 0.08f).Up(0.95f).Paint(Palette.Video)),
        ("Window", Shapes.Box(0.65f, 1.1f, 0.05f).Move(-0.15f, 1.15f, -0.41f).Paint(Tints.Glass)),
        ("Cans", Shape.Many(6, i => Shapes.Cylinder(0.07f, 0.18f, 6).Move(-0.38f + i % 3 * 0.22f, 0.85f + i / 3 * 0.45f, -0.3f)
            .Paint(i % 2 == 0 ? Palette.Danger : Palette.Gold))),
        ("Panel", Shapes.Box(0.22f, 0.6f, 0.06f).Move(0.36f, 1.25f, -0.42f).Paint(Tints.Snow)),
        ("Tray", Shapes.Box(0.6f, 0.18f, 0.1f).Move(-0.15f, 0.3f, -0.42f).Paint(Palette.Ink)),
    ];

    /// <summary>
    /// The trucks touch the deck's underside at 0.17 and the stripe lies on its top at 0.23. The
    /// wheels share the trucks' z of 0.5 and -0.5, so move them together.
    /// </summary>
    private static (string, Shape)[] Skateboard() =>
    [
        ("Deck", Shapes.RoundedBox(0.5f, 0.06f, 1.6f, 0.03f).Up(0.2f).Paint(Palette.Rare)),
        ("Trucks", (Shapes.Box(0.4f, 0.06f, 0.1f).Move(0, 0.14f, 0.5f) + Shapes.Box(0.4f, 0.06f, 0.1f).Move(0, 0.14f, -0.5f))
            .Paint(Tints.Steel)),
        ("Wheels", Wheel(0.07f, 0.22f, 0.08f, 0.5f) + Wheel(0.07f, -0.22f, 0.08f, 0.5f)
            + Wheel(0.07f, 0.22f, 0.08f, -0.5f) + Wheel(0.07f, -0.22f, 0.08f, -0.5f)),
        ("Stripe", Shapes.Box(0.1f, 0.02f, 1.2f).Up(0.24f).Paint(Palette.Gold)),
    ];

    /// <summary>
    /// The can widens from 0.42 to 0.5, and the lid of 0.52 overhangs it slightly. At the sign's
    /// height the wall is at about 0.464, so the sign at z = -0.46 just stands out of it.
    /// </summary>
    private static (string, Shape)[] Bin() =>
    [
        ("Can", Shapes.Cone(0.42f, 1, 0.5f, 12).Up(0.5f).Paint(Palette.Go)),
        ("Lid", Shapes.Dome(0.52f, 12).Scale(1, 0.45f, 1).Up(1).Paint(Tints.Pine)),
        ("Handle", Shapes.Torus(0.12f, 0.03f, 8, 4, 180).Turn(90, 0, 0).Up(1.2f).Paint(Tints.Steel)),
        ("Sign", Shapes.Box(0.3f, 0.3f, 0.04f).Move(0, 0.55f, -0.46f).Paint(Tints.Snow)),
    ];

    /// <summary>
    /// The pole starts at 0.3, on top of the foot, and ends at 2.9, above the arm's start. The bulb
    /// reaches down to 2.54, below the lamp's rim at 2.65, so that it can be seen.
    /// </summary>
    private static (string, Shape)[] StreetLight() =>
    [
        ("Foot", Shapes.Cone(0.3f, 0.3f, 0.18f, 10).Up(0.15f).Paint(Palette.Ink)),
        ("Pole", Shapes.Cylinder(0.07f, 2.6f, 8).Up(1.6f).Paint(Tints.Steel)),
        ("Arm", Shapes.Bar(new Vector3(0, 2.8f, 0), new Vector3(0, 2.95f, -0.55f), 0.06f).Paint(Tints.Steel)),
        ("Lamp", Shapes.Cone(0.28f, 0.3f, 0.08f, 10).Move(0, 2.8f, -0.6f).Paint(Palette.Ink)),
        ("Bulb", Shapes.Sphere(0.14f, 8).Move(0, 2.68f, -0.6f).Paint(Palette.Gold)),
    ];

    /// <summary>
    /// The rotors sit on the arms' tips: half of 1.5, turned by 45 degrees, is 0.75 * 0.707 = 0.53
    /// along x and z. The terms i % 2 * 2 - 1 and i / 2 * 2 - 1 give the four pairs of signs.
    /// </summary>
    private static (string, Shape)[] Drone() =>
    [
        ("Body", Shapes.RoundedBox(0.6f, 0.25f, 0.6f, 0.1f).Up(0.9f).Paint(Tints.Snow)),
        ("Arms", (Shapes.Box(1.5f, 0.06f, 0.1f).Turn(0, 45, 0) + Shapes.Box(1.5f, 0.06f, 0.1f).Turn(0, -45, 0)).Up(0.95f)
            .Paint(Palette.Ink)),
        ("Rotors", Shape.Many(4, i => Shapes.Disc(0.26f, 10).Move(0.53f * (i % 2 * 2 - 1), 1.02f, 0.53f * (i / 2 * 2 - 1)))
            .Paint(Palette.Video)),
        ("Eye", Shapes.Sphere(0.1f, 6).Move(0, 0.85f, -0.3f).Paint(Palette.Ink)),
        ("Legs", (Shapes.Box(0.05f, 0.8f, 0.05f).Move(0.2f, 0.4f, 0) + Shapes.Box(0.05f, 0.8f, 0.05f).Move(-0.2f, 0.4f, 0))
            .Paint(Tints.Steel)),
    ];

    /// <summary>
    /// The frame's bars meet at shared end points, (0, 0.85, -0.1) and (0, 0.4, 0.5), so moving one
    /// end means moving its twin.
    /// </summary>
    private static (string, Shape)[] Bicycle() =>
    [
        ("Frame", (Shapes.Bar(new Vector3(0, 0.4f, 0.5f), new Vector3(0, 0.85f, -0.1f), 0.06f)
            + Shapes.Bar(new Vector3(0, 0.85f, -0.1f), new Vector3(0, 0.4f, -0.55f), 0.06f)
            + Shapes.Bar(new Vector3(0, 0.4f, 0.5f), new Vector3(0, 0.8f, 0.45f), 0.06f)).Paint(Palette.Go)),
        ("WheelFront", Wheel(0.38f, 0, 0.38f, -0.6f)),
        ("WheelBack", Wheel(0.38f, 0, 0.38f, 0.6f)),
        ("Seat", Shapes.RoundedBox(0.16f, 0.06f, 0.3f, 0.03f).Move(0, 0.86f, 0.45f).Paint(Palette.Ink)),
        ("Handlebar", Shapes.Bar(new Vector3(-0.28f, 1, -0.1f), new Vector3(0.28f, 1, -0.1f), 0.05f).Paint(Palette.Ink)),
    ];

    /// <summary>
    /// The seat starts at 0.47 and the legs end at 0.5, and the cushion sinks 0.01 into the seat,
    /// so no gaps show. The legs' signs are made as for the drone's rotors.
    /// </summary>
    private static (string, Shape)[] Chair() =>
    [
        ("Legs", Shape.Many(4, i => Shapes.Box(0.08f, 0.5f, 0.08f).Move(0.3f * (i % 2 * 2 - 1), 0.25f, 0.3f * (i / 2 * 2 - 1)))
            .Paint(Tints.Bark)),
        ("Seat", Shapes.RoundedBox(0.75f, 0.1f, 0.75f, 0.04f).Up(0.52f).Paint(Tints.Wood)),
        ("Back", Shapes.RoundedBox(0.75f, 0.6f, 0.08f, 0.04f).Move(0, 0.9f, 0.34f).Paint(Tints.Wood)),
        ("Cushion", Shapes.RoundedBox(0.6f, 0.08f, 0.6f, 0.04f).Up(0.6f).Paint(Palette.Danger)),
    ];
}
