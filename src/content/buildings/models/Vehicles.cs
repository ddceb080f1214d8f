/*
 * Builds a site's vehicles as scene objects: a joined shape for the body, with named children for
 * the parts to be handled apart. Both trucks stand on Chassis and take Bed and Tailgate, whose
 * origin is the middle of the bed's back edge. Placing them at (0, BedHeight, -2.2) makes that
 * edge the hinge. The helicopter's two rotors share one shape and are spun by their Sway
 * components.
 */
namespace Brickyard.Content.Buildings;

/// <summary>What drives and flies to a site, without game components. All face +z and stand on y = 0.</summary>
public static class Vehicles
{
    /// <summary>
    /// The bed's floor is 0.14 thick about this height, so its underside, at 0.78, is sunk slightly
    /// into the frame, whose top is 0.62 + 0.175 = 0.795.
    /// </summary>
    private const float BedHeight = 0.85f;

    /// <summary>The workers' pick-up, 4.6 long, with the parts "Passengers" and "Door" (the tailgate).</summary>
    public static SceneObject WorkerTruck(string name)
    {
        // The turn comes before the move, so the second worker stands straight behind the first
        // and not off along the turned direction.
        Shape passengers = Shape.Many(2, i => Figure.Posed(Crew.Workers[i], new Vector3(0, 0, i * 115 + 12), new Vector3(0, 0, 12))
            .Turn(0, 70, 0).Move(0, 0, -i * 1.05f));
        return Model.Of(name, Chassis(Palette.Gold) + Bed(Palette.Gold).Move(0, BedHeight, -2.2f), Model.Glossy).Children(
            Model.Of("Passengers", passengers).At(0, BedHeight, -0.3f),
            Model.Of("Door", Tailgate(Palette.Gold), Model.Glossy).At(0, BedHeight, -2.2f));
    }

    /// <summary>A loaded tipper. Its part "Tipper" hinges at the back (a negative x turn tips it) and holds the node "Load".</summary>
    public static SceneObject BrickTruck(string name, Color color)
    {
        Shape layer = Shapes.Box(0.74f, 0.34f, 0.42f).Row(2, Vector3.Right * 0.8f).Paint(Palette.Brick);
        // Layers of 5, 4 and 3 rows, two bricks to a row, make 24 bricks. The top layer ends at
        // 0.42 + 0.74 + 0.17 = 1.33, below the node "Load" at 1.5.
        Shape load = Shape.Many(3, i => layer.Row(5 - i, Vector3.Forward * 0.47f).Shade(1 + 0.05f * i).Move(0, 0.42f + 0.37f * i, 1.35f));
        return Model.Of(name, Chassis(color), Model.Glossy).Children(
            Model.Of("Tipper", Bed(Tints.Snow) + Tailgate(Tints.Snow) + load).At(0, BedHeight, -2.2f).Children(
                new SceneObject("Load").At(0, 1.5f, 1.35f)));
    }

    /// <summary>About 4 long; the parts "Rotor" and "TailRotor" turn by themselves.</summary>
    public static SceneObject Helicopter(string name)
    {
        Shape skid = Shapes.Tube([new(0, 0.08f, -0.9f), new(0, 0.08f, 0.9f), new(0, 0.28f, 1.2f)], 0.07f, 5)
            + Shapes.Bar(new Vector3(0, 0.08f, 0), new Vector3(-0.25f, 0.6f, 0), 0.09f).Row(2, Vector3.Forward);
        Shape body = Shape.Combine(
            Shapes.Sphere(0.85f, 14).Scale(1, 0.95f, 1.35f).Up(1.2f).Paint(Palette.Danger),
            Shapes.Sphere(0.7f).Move(0, 1.34f, 0.56f).Paint(Tints.Glass),
            Shapes.Tube([new(0, 1.3f, -0.8f), new(0, 1.6f, -2.7f)], 0.36f, 8, endRadius: 0.12f).Paint(Tints.Snow),
            Shapes.RoundedBox(0.12f, 0.85f, 0.45f, 0.06f).Turn(-20, 0, 0).Move(0, 1.85f, -2.7f).Paint(Palette.Danger),
            Shapes.Cone(0.3f, 0.4f, 0.1f, 8).Up(2.1f).Paint(Tints.Snow),
            skid.Move(0.7f, 0, 0).Pair().Paint(Palette.Ink));
        Shape rotor = Shapes.Box(0.28f, 0.05f, 2).Move(0, 0, 1.05f).Ring(3).Paint(Palette.Ink)
            + Shapes.Sphere(0.17f, 6).Paint(Palette.Gold);
        // The tail rotor is a quarter of the size and turned so that its axis lies along x. At x =
        // 0.15 it clears the fin, which reaches 0.06 to either side.
        return Model.Of(name, body, Model.Glossy).Children(
            Model.Of("Rotor", rotor).At(0, 2.35f, 0).With(new Sway { Spin = 1000 }),
            Model.Of("TailRotor", rotor).At(0.15f, 1.9f, -2.72f).Turned(0, 0, 90).Scaled(0.25f).With(new Sway { Spin = 1400 }));
    }

    private static Shape Chassis(Color color)
    {
        // Cylinders stand upright, so the turn lays the axle along x. The hub is 0.06 wider than
        // the tyre and so shows 0.03 on either face.
        Shape wheel = (Shapes.Cylinder(0.46f, 0.36f).Paint(Palette.Ink) + Shapes.Cylinder(0.23f, 0.42f, 8).Paint(Tints.Snow))
            .Turn(0, 0, 90);
        return Shape.Combine(
            Shapes.Box(1.6f, 0.35f, 4.3f).Up(0.62f).Paint(Palette.Ink),
            Shapes.RoundedBox(1.9f, 0.85f, 1.85f, 0.22f, detail: 2).Move(0, 1, 1.4f).Paint(color),
            Shapes.RoundedBox(1.8f, 1.2f, 1.3f, 0.25f, detail: 2).Move(0, 1.65f, 1.12f).Paint(color),
            Shapes.RoundedBox(1.86f, 0.55f, 0.8f, 0.1f).Move(0, 1.74f, 1.15f).Paint(Tints.Glass),
            Shapes.RoundedBox(1.4f, 0.55f, 0.4f, 0.1f).Move(0, 1.74f, 1.6f).Paint(Tints.Glass),
            Shapes.RoundedBox(2, 0.26f, 0.3f, 0.1f).Move(0, 0.62f, 2.3f).Paint(Tints.Snow),
            Shapes.Sphere(0.17f, 6).Move(0.58f, 1.05f, 2.27f).Pair().Paint(Palette.Card),
            Shapes.Dome(0.18f, 6).Move(0, 2.25f, 1.1f).Paint(Tints.Orange),
            wheel.Move(0.88f, 0.46f, 0).Pair().Row(2, Vector3.Forward * 2.7f));
    }

    // Both about the middle of the bed's back edge.
    private static Shape Bed(Color color) =>
        Shapes.Box(1.8f, 0.14f, 2.65f).Move(0, 0, 1.32f).Paint(Tints.Wood)
        + Shapes.RoundedBox(0.16f, 0.62f, 2.7f, 0.06f).Move(0.9f, 0.22f, 1.32f).Pair().Paint(color);

    /// <summary>
    /// The origin is 0.08 above the gate's lower edge, so a turn about x swings it down from there.
    /// </summary>
    private static Shape Tailgate(Color color) => Shapes.RoundedBox(1.8f, 0.6f, 0.14f, 0.06f).Up(0.22f).Paint(color);
}
