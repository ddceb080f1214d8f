using Brickyard.Screw;

namespace Brickyard.Content.Screw;

// The things that stand in a street. Each stands on y = 0 and faces -z, toward the camera.
internal static partial class Repairables
{
    /// <summary>Screws in a face that looks at the camera are watched from a little to the right and above.</summary>
    private static Vector3 TowardCamera => -Vector3.UnitZ;

    private static Repairable VendingMachine()
    {
        Shape cabinet = Shape.Combine(
            Shapes.RoundedBox(1.0f, 1.8f, 0.7f, 0.08f, detail: 2).Up(0.9f).Paint(Palette.Video),
            Shapes.RoundedBox(0.9f, 0.1f, 0.6f, 0.04f).Up(0.05f).Paint(Palette.Ink),
            Shapes.RoundedBox(0.5f, 0.2f, 0.04f, 0.03f).Move(-0.12f, 0.3f, -0.35f).Paint(Palette.Ink.Shade(1.3f)));
        Shape cans = Shape.Many(3, row => Shape.Many(3, column =>
            Shapes.Cylinder(0.055f, 0.16f, 8).Move(-0.3f + 0.18f * column, 0.8f + 0.3f * row, -0.395f)
                .Paint(new[] { Palette.Go, Palette.Gold, Palette.Video }[(row + column) % 3])));
        Shape window = Shapes.RoundedBox(0.62f, 1.0f, 0.04f, 0.03f).Move(-0.12f, 1.1f, -0.37f).Paint(Palette.Ink.Shade(1.7f)) + cans
            + Shapes.Box(0.66f, 0.05f, 0.06f).Move(-0.12f, 0.6f, -0.37f).Paint(Tints.Snow)
            + Shapes.Box(0.66f, 0.05f, 0.06f).Move(-0.12f, 1.6f, -0.37f).Paint(Tints.Snow);
        Shape keypad = Shapes.RoundedBox(0.2f, 0.5f, 0.05f, 0.02f).Move(0.34f, 1.25f, -0.37f).Paint(Tints.Snow)
            + Shape.Many(3, i => Shapes.Sphere(0.025f, 6).Move(0.34f, 1.35f - 0.09f * i, -0.4f).Paint(Palette.Go))
            + Shapes.Box(0.1f, 0.03f, 0.02f).Move(0.34f, 1.05f, -0.4f).Paint(Palette.Ink);
        Shape sign = Shapes.RoundedBox(1.04f, 0.26f, 0.74f, 0.06f, detail: 2).Up(1.93f).Paint(Palette.Gold)
            + Shapes.RoundedBox(0.7f, 0.12f, 0.02f, 0.02f).Move(0, 1.93f, -0.375f).Paint(Tints.Snow);
        return new Repairable(ModelType1.FanMaiJi, 0.25f, new Vector3(0, 2.45f, -4.0f),
            // The cans behind their glass are there from the start, so that the machine is known at once.
            new Piece("Cabinet", cabinet + window, Vector3.Zero,
                Front(new(0.34f, 0.75f, -0.35f)), Front(new(-0.46f, 1.2f, -0.35f)).Nearer(0.68f), Front(new(0.14f, 0.63f, -0.4f))),
            new Piece("Keypad", keypad, new(0.8f, 0, -1.4f), Front(new(0.34f, 1.46f, -0.395f))),
            new Piece("Sign", sign, new(0, 1.4f, 0), new Hole(new(0.3f, 2.06f, -0.15f), Vector3.UnitY).Nearer(1.18f)))
        { Scale = 0.35f };
    }

    private static Hole Front(Vector3 at) => new(at, TowardCamera, Direction.Back, Sideways: 0.5f, Upward: 0.45f, Out: 1.1f);

    private static Repairable LitterBin()
    {
        Shape body =
            Shapes.Lathe([new(0, 0.02f), new(0.34f, 0.02f), new(0.4f, 0.9f), new(0.43f, 0.9f), new(0.43f, 0.95f), new(0, 0.95f)], 12)
            .PaintFaces(point => point.Y > 0.86f ? Palette.Go.Shade(0.8f) : Palette.Go);
        Shape badge = Shapes.RoundedBox(0.32f, 0.26f, 0.03f, 0.04f).Paint(Tints.Snow)
            + Shapes.Torus(0.07f, 0.018f, 10, 4).Turn(90, 0, 0).Move(0, 0, -0.02f).Paint(Palette.Go);
        Shape lid = Shapes.Cylinder(0.45f, 0.07f, 12).Up(0.985f).Paint(Palette.Go.Shade(1.15f))
            + Shapes.RoundedBox(0.22f, 0.06f, 0.08f, 0.03f).Move(0, 1.05f, 0.1f).Paint(Palette.Ink);
        Shape handles = Shape.Combine(
            Shapes.Tube([new(0.42f, 0.72f, -0.12f), new(0.5f, 0.72f, -0.1f), new(0.5f, 0.72f, 0.1f), new(0.42f, 0.72f, 0.12f)], 0.025f, 5),
            Shapes.Box(0.03f, 0.1f, 0.3f).Move(0.41f, 0.72f, 0)).Paint(Tints.Steel);
        Shape pedal = Shapes.RoundedBox(0.3f, 0.05f, 0.18f, 0.02f).Move(0, 0.06f, -0.45f).Paint(Tints.Steel.Shade(0.8f))
            + Shapes.Bar(new(0, 0.06f, -0.36f), new(0, 0.3f, -0.33f), 0.03f).Paint(Tints.Steel.Shade(0.8f));
        return new Repairable(ModelType1.LaJiTong, 0.05f, new Vector3(0, 1.45f, -2.5f),
            new Piece("Bin", body, Vector3.Zero, new Hole(
                new(-0.155f, 0.47f, -0.337f), new Vector3(-0.15f, 0, -0.325f), Direction.Down, 0.75f, 0.6f).Nearer(1.24f)),
            new Piece("Lid", lid, new(0, 1.2f, 0), new Hole(new(-0.2f, 1.02f, -0.2f), Vector3.UnitY).Nearer(1.13f)),
            new Piece("Badge", badge.Turn(-6, 0, 0).Move(0, 0.5f, -0.39f), new(0, 0, -1.2f), Front(new(0.12f, 0.58f, -0.41f))),
            new Piece("HandleRight", handles, new(1.0f, 0, 0),
                new Hole(new(0.43f, 0.76f, -0.07f), Vector3.UnitX, Direction.Down, Sideways: 0.9f, Upward: 0.6f).Nearer(0.84f)),
            new Piece("HandleLeft", handles.Mirror(), new(-1.0f, 0, 0),
                new Hole(new(-0.43f, 0.76f, -0.07f), -Vector3.UnitX, Direction.Down, Sideways: 0.9f, Upward: 0.6f).Nearer(0.82f)),
            new Piece("Pedal", pedal, new(0, 0, -1.2f), new Hole(new(0.08f, 0.085f, -0.45f), Vector3.UnitY).Nearer(0.82f)))
        { Scale = 0.45f };
    }

    /// <summary>A short post, so that the lamp at its top and the plinth at its foot both stand in the view of any of its screws.</summary>
    private const float PoleTop = 1.75f;

    /// <summary>How far the arm holds the lamp out from the post.</summary>
    private const float LampX = 0.5f;

    private static Repairable StreetLight()
    {
        // A chunky toy of a lamp: stout enough to stand beside the screws that hold it.
        Shape plinth = Shapes.RoundedBox(0.9f, 0.36f, 0.9f, 0.08f, detail: 2).Up(0.18f).Paint(Tints.Stone)
            + Shapes.RoundedBox(0.78f, 0.06f, 0.78f, 0.03f).Up(0.38f).Paint(Tints.Stone.Shade(0.9f));
        Shape pole = Shapes.Cylinder(0.26f, 0.06f, 14).Up(0.44f).Paint(Palette.Ink.Shade(1.4f))
            + Shapes.Cone(0.15f, PoleTop - 0.47f, 0.1f, 12).Up((PoleTop + 0.47f) / 2).Paint(Palette.Ink.Shade(1.4f))
            + Shapes.Cylinder(0.15f, 0.14f, 12).Up(PoleTop).Paint(Palette.Gold);
        Shape arm = Shapes.Tube(Outlines.Curve([new(0, 0, 0), new(0.25f, 0.22f, 0), new(0.45f, 0.22f, 0), new(LampX, 0.1f, 0)]), 0.07f, 8)
            .Up(PoleTop).Paint(Palette.Ink.Shade(1.4f));
        Shape lamp = Shapes.Dome(0.32f, 12).Scale(1, 0.6f, 1).Up(PoleTop - 0.02f).Paint(Palette.Ink.Shade(1.4f))
            + Shapes.Sphere(0.17f, 10).Up(PoleTop - 0.06f).Paint(Palette.Card)
            + Shapes.Cylinder(0.07f, 0.1f, 8).Up(PoleTop + 0.13f).Paint(Palette.Gold);
        return new Repairable(ModelType1.streetli, 0.55f, new Vector3(0, 2.6f, -4.4f),
            // The post stands on its plinth from the start, so that the lamp is known at once; both are bolted down first.
            new Piece("Post", plinth + pole, Vector3.Zero, new Hole(new(0.32f, 0.41f, -0.32f), Vector3.UnitY),
                new Hole(new(0.17f, 0.47f, -0.17f), Vector3.UnitY, Sideways: 0.9f, Upward: 0.6f).Nearer(1.06f))
            {
                // The foot of it and the post itself: in the box around them both, the arm would lie on the plinth's breadth up
                // there. The foot's box stands well over the plinth's screws, so that they leave it to the side.
                Boxes =
                [
                    Bounds.FromCenter(new(0, 0.375f, 0), new(0.9f, 0.75f, 0.9f)),
                    Bounds.FromCenter(new(0, (0.41f + PoleTop + 0.07f) / 2, 0), new(0.3f, PoleTop + 0.07f - 0.41f, 0.3f)),
                ],
            },
            new Piece("Arm", arm, new(0.2f, 1.0f, -0.8f), Front(new(0, PoleTop, -0.15f)).Nearer(0.66f))
            {
                // Beside the post's box, not in it: pushed out of it, the arm would be lifted onto the top of the post and stay.
                Boxes = [Bounds.FromCenter(new(0.36f, PoleTop + 0.11f, 0), new(0.42f, 0.36f, 0.14f))],
            },
            new Piece("Lamp", lamp.Move(LampX, 0, 0), new(0.6f, 0.6f, -0.6f), new Hole(
                new(LampX + 0.04f, PoleTop + 0.18f, -0.03f), Vector3.UnitY).Nearer(1.19f)))
        { Scale = 0.33f };
    }

    /// <summary>The legs come first, joined by their rails, so that the seat and then the back have something to stand on.</summary>
    private static Repairable Chair()
    {
        Color legWood = Tints.Wood.Shade(0.85f);
        Shape leg = Shapes.RoundedBox(0.06f, 0.48f, 0.06f, 0.02f).Up(0.24f);
        Shape pair(float z) => leg.Move(0.25f, 0, z) + leg.Move(-0.25f, 0, z) + Shapes.Box(0.46f, 0.05f, 0.04f).Move(0, 0.2f, z);
        Shape rail(float x) => Shapes.Box(0.04f, 0.05f, 0.4f).Move(x, 0.12f, 0);
        Shape legs = (pair(-0.22f) + pair(0.22f) + rail(0.25f) + rail(-0.25f)).Paint(legWood);
        Shape seat = Shapes.RoundedBox(0.6f, 0.08f, 0.56f, 0.03f, detail: 2).Up(0.5f).Paint(Tints.Wood)
            + Shapes.RoundedBox(0.48f, 0.04f, 0.44f, 0.02f).Up(0.555f).Paint(Palette.Danger.Shade(1.1f));
        Shape back = Shape.Combine(
            Shapes.RoundedBox(0.06f, 0.6f, 0.06f, 0.02f).Move(0.25f, 0.84f, 0.25f), Shapes.RoundedBox(0.06f, 0.6f, 0.06f, 0.02f)
                .Move(-0.25f, 0.84f, 0.25f),
            Shapes.RoundedBox(0.58f, 0.16f, 0.05f, 0.02f).Move(0, 1.06f, 0.25f),
            Shapes.RoundedBox(0.5f, 0.08f, 0.04f, 0.02f).Move(0, 0.82f, 0.25f)).Paint(Tints.Wood);
        return new Repairable(ModelType1.chair, 0.1f, new Vector3(0, 1.45f, -2.55f),
            // Its four legs and the rails between them: the box around them all would be a block under the seat.
            new Piece("Legs", legs, Vector3.Zero, Front(new(0.1f, 0.2f, -0.24f)))
            {
                Boxes =
                [
                    .. new[] { (0.25f, -0.22f), (-0.25f, -0.22f), (0.25f, 0.22f), (-0.25f, 0.22f) }
                        .Select(at => Bounds.FromCenter(new(at.Item1, 0.24f, at.Item2), new(0.06f, 0.48f, 0.06f))),
                    Bounds.FromCenter(new(0, 0.2f, -0.22f), new(0.46f, 0.05f, 0.04f)), Bounds.FromCenter(new(0, 0.2f, 0.22f),
                        new(0.46f, 0.05f, 0.04f)),
                ],
            },
            new Piece("Seat", seat, new(0, 1.0f, 0),
                new Hole(new(0.17f, 0.575f, -0.15f), Vector3.UnitY, Sideways: 0.9f, Upward: 0.6f).Nearer(1.04f),
                new Hole(new(-0.17f, 0.575f, -0.15f), Vector3.UnitY, Sideways: 1.0f, Upward: 0.6f).Nearer(1.04f)),
            new Piece("Backrest", back, new(0, 1.2f, 0.6f),
                new Hole(new(0.15f, 1.14f, 0.25f), Vector3.UnitY).Nearer(0.81f), new Hole(new(-0.15f, 1.14f, 0.25f), Vector3.UnitY)
                    .Nearer(0.81f)))
        { Scale = 0.83f };
    }
}
