using Brickyard.Screw;

namespace Brickyard.Content.Screw;

// The things on wheels and rotors. Each stands on y = 0 with its front toward +x.
internal static partial class Repairables
{
    private static Repairable Car()
    {
        Shape wheel = Wheel(CarWheel, 0.18f, Palette.Ink, Tints.Snow);
        Shape chassis = Shape.Combine(
            Shapes.RoundedBox(2.2f, 0.42f, 1.0f, 0.16f, detail: 2).Up(0.48f).Paint(Palette.Danger),
            Shapes.Cylinder(0.31f, 1.02f, 12).Turn(90, 0, 0).Move(0.7f, 0.33f, 0).Paint(Palette.Ink.Shade(1.2f)),
            Shapes.Cylinder(0.31f, 1.02f, 12).Turn(90, 0, 0).Move(-0.7f, 0.33f, 0).Paint(Palette.Ink.Shade(1.2f)),
            Shapes.Box(1.5f, 0.06f, 1.02f).Up(0.56f).Paint(Palette.Gold),
            Shapes.RoundedBox(0.04f, 0.14f, 0.5f, 0.02f).Move(1.1f, 0.46f, 0).Paint(Palette.Ink),
            Shapes.RoundedBox(0.18f, 0.16f, 1.04f, 0.06f).Move(1.08f, 0.36f, 0).Pair().Paint(Tints.Snow),
            Shapes.Sphere(0.08f, 6).Move(1.1f, 0.52f, 0.32f).Paint(Palette.Card),
            Shapes.Sphere(0.08f, 6).Move(1.1f, 0.52f, -0.32f).Paint(Palette.Card),
            Shapes.Box(0.06f, 0.08f, 0.16f).Move(-1.1f, 0.52f, 0.34f).Paint(Palette.Danger.Shade(0.7f)),
            Shapes.Box(0.06f, 0.08f, 0.16f).Move(-1.1f, 0.52f, -0.34f).Paint(Palette.Danger.Shade(0.7f)));
        Shape cabin = Shape.Combine(
            Shapes.RoundedBox(1.1f, 0.46f, 0.9f, 0.16f, detail: 2).Move(-0.35f, 0.9f, 0).Paint(Palette.Danger),
            Shapes.RoundedBox(1.12f, 0.24f, 0.92f, 0.08f).Move(-0.35f, 0.92f, 0).Paint(Tints.Glass));
        return new Repairable(ModelType1.Car, 0.2f, new Vector3(0, 2.33f, -4.56f),
            // It falls in a box between its wheels, from the sills up: with its wheels loose it drops onto the bench between them.
            new Piece("Body", chassis, Vector3.Zero, new Hole(new(0.3f, 0.69f, 0), Vector3.UnitY).Nearer(0.97f))
            {
                Boxes = [Bounds.FromCenter(new(0, 0.48f, 0), new(2.34f, 0.42f, 0.76f))],
            },
            new Piece("Cabin", cabin, new(0, 1.6f, 0), new Hole(new(-0.35f, 1.13f, -0.1f), Vector3.UnitY)),
            WheelPiece("WheelFrontLeft", wheel, new(0.7f, 0.28f, -0.5f), -1),
            WheelPiece("WheelFrontRight", wheel, new(0.7f, 0.28f, 0.5f), 1),
            WheelPiece("WheelBackRight", wheel, new(-0.7f, 0.28f, 0.5f), 1),
            WheelPiece("WheelBackLeft", wheel, new(-0.7f, 0.28f, -0.5f), -1))
        { Scale = 0.265f };
    }

    /// <summary>
    /// A wheel whose screw sits in its hub, facing out of the side <paramref name="side"/> (-1 toward the camera). It is watched from
    /// its own end of the thing, so that the rest of it lies beyond the wheel and not between the wheel and the camera.
    /// </summary>
    private static Piece WheelPiece(string name, Shape wheel, Vector3 at, int side) =>
        new(name, wheel.Move(at), new Vector3(0, 0.3f, 1.4f * side),
            new Hole(at + new Vector3(0, 0, 0.095f * side), new Vector3(0, 0, side), at.X < 0 ? Direction.ForWard : Direction.Back,
                Sideways: 0.75f, Upward: 0.6f))
        {
            Turned = Piece.Tread(at, CarWheel, 0.18f, sides: 8, inward: -side),
        };

    private const float CarWheel = 0.28f;

    private static Shape Wheel(float radius, float width, Color tyre, Color hub) =>
        (Shapes.Cylinder(radius, width, 12).Paint(tyre) + Shapes.Cylinder(radius * 0.55f, width * 1.06f, 8).Paint(hub))
            .Turn(90, 0, 0);

    private static Repairable Skateboard()
    {
        // The kicks are pieces of their own: a warp would lift the whole flat board, which has no vertices in its middle.
        Shape board = Shapes.RoundedBox(1.2f, 0.06f, 0.46f, 0.03f, detail: 2);
        Shape kick = Shapes.RoundedBox(0.3f, 0.06f, 0.46f, 0.03f, detail: 2).Move(0.13f, 0, 0).Turn(0, 0, 16).Move(0.58f, 0, 0);
        Shape deck = (board + kick + kick.Turn(0, 180, 0)).Up(0.22f)
            .PaintFaces(point => point.Y > 0.24f ? Palette.Video : Tints.Orange);
        Shape stripe = Shapes.Box(0.9f, 0.012f, 0.12f).Up(0.252f).Paint(Palette.Gold)
            + Shapes.Box(0.9f, 0.012f, 0.04f).Up(0.253f).Move(0, 0, 0.1f).Paint(Tints.Snow)
            + Shapes.Box(0.9f, 0.012f, 0.04f).Up(0.253f).Move(0, 0, -0.1f).Paint(Tints.Snow);
        // The deck waits on a clamp from the start, so that the board is known at once; the trucks slide in under it on their
        // wheels and are bolted through it.
        return new Repairable(ModelType1.HuaBan, 0.05f, new Vector3(0, 1.4f, -2.9f),
            new Piece("Deck", deck + stripe + Clamp(), Vector3.Zero,
                new Hole(new(0, 0.1f, -ClampHalfDepth - 0.004f), -Vector3.UnitZ, Direction.Right, Sideways: 0.6f, Upward: 0.15f)
                    .Nearer(0.78f)),
            new Piece("Trucks", Truck(TruckX) + Truck(-TruckX), new(0, 0, -1.2f),
                DeckBolt(TruckX + 0.06f, -0.07f), DeckBolt(TruckX - 0.06f, 0.07f), DeckBolt(-TruckX + 0.06f, -0.07f), DeckBolt(
                    -TruckX - 0.06f, 0.07f))
            {
                // Each truck on its own, clear of the clamp between them, on wheels that roll.
                Boxes = [.. TruckBoxes(TruckX), .. TruckBoxes(-TruckX)],
                Turned = [.. TruckWheels(TruckX), .. TruckWheels(-TruckX)],
            })
        { Scale = 0.33f };
    }

    private const float ClampHalfDepth = 0.28f;

    /// <summary>Inboard of the kicks, so that the board stands across the view around each of their bolts.</summary>
    private const float TruckX = 0.22f;

    /// <summary>A block under the middle of the deck, wider than the deck so that its screw faces the camera beside it.</summary>
    private static Shape Clamp() =>
        Shapes.RoundedBox(0.16f, 0.19f, ClampHalfDepth * 2, 0.02f).Up(0.095f).Paint(Tints.Wood)
        + Shapes.Box(0.2f, 0.03f, ClampHalfDepth * 2 + 0.02f).Up(0.175f).Paint(Tints.Steel);

    /// <summary>A truck's plate with its pivot, and its axle.</summary>
    private static Bounds[] TruckBoxes(float x) =>
        [Bounds.FromCenter(new(x, 0.16f, 0), new(0.2f, 0.06f, 0.16f)), Bounds.FromCenter(new(x, 0.08f, 0), new(0.07f, 0.07f, 0.36f))];

    private static TurnedBox[] TruckWheels(float x) =>
        [
            .. Piece.Tread(new(x, 0.08f, 0.22f), BoardWheel, 0.08f, sides: 8),
            .. Piece.Tread(new(x, 0.08f, -0.22f), BoardWheel, 0.08f, sides: 8),
        ];

    private const float BoardWheel = 0.08f;

    private static Hole DeckBolt(float x, float z) => new Hole(new(x, 0.258f, z), Vector3.UnitY, Sideways: 0.9f, Upward: 0.55f)
        .Nearer(1.06f);

    private static Shape Truck(float x)
    {
        Shape wheel = Wheel(BoardWheel, 0.08f, Palette.Gold, Tints.Snow);
        return Shape.Combine(
            Shapes.Box(0.2f, 0.04f, 0.16f).Up(0.17f).Paint(Tints.Steel),
            Shapes.Cone(0.05f, 0.06f, 0.03f, 6).Turn(180, 0, 0).Up(0.17f).Paint(Tints.Steel),
            Shapes.Bar(new(0, 0.08f, -0.22f), new(0, 0.08f, 0.22f), 0.035f).Paint(Tints.Steel.Shade(0.8f)),
            wheel.Move(0, 0.08f, 0.22f), wheel.Move(0, 0.08f, -0.22f)).Move(x, 0, 0);
    }

    private static Repairable Drone()
    {
        Shape body = Shape.Combine(
            Shapes.RoundedBox(0.56f, 0.2f, 0.56f, 0.08f, detail: 2).Up(0.34f).Paint(Tints.Snow),
            Shapes.Sphere(0.09f, 8).Move(0.2f, 0.2f, 0).Paint(Palette.Ink),
            Shapes.Sphere(0.045f, 6).Move(0.28f, 0.2f, 0).Paint(Tints.Glass),
            Shapes.Bar(new(-0.2f, 0.02f, 0.18f), new(0.2f, 0.02f, 0.18f), 0.04f).Paint(Palette.Ink),
            Shapes.Bar(new(-0.2f, 0.02f, -0.18f), new(0.2f, 0.02f, -0.18f), 0.04f).Paint(Palette.Ink),
            Shapes.Bar(new(0, 0.02f, 0.18f), new(0, 0.25f, 0.14f), 0.03f).Paint(Palette.Ink),
            Shapes.Bar(new(0, 0.02f, -0.18f), new(0, 0.25f, -0.14f), 0.03f).Paint(Palette.Ink),
            Shapes.Dome(0.14f, 8).Up(0.44f).Paint(Palette.Video));
        // The back arms and their rotors are on from the start, so that the drone is known at once; the front ones come after.
        Piece backLeft = Arm("ArmBackLeft", -1, -1), backRight = Arm("ArmBackRight", -1, 1);
        return new Repairable(ModelType1.WuRenJi, 0.15f, new Vector3(0, 1.65f, -3.2f),
            new Piece("Body", body + backLeft.Shape + backRight.Shape, Vector3.Zero,
                [new Hole(new(-0.16f, 0.44f, -0.16f), Vector3.UnitY), .. backLeft.Holes, .. backRight.Holes])
            {
                // Its own middle and the back rotors: the box around it all would hold up the front arms in its corners.
                Boxes = [Bounds.FromCenter(new(0, 0.29f, 0), new(0.6f, 0.58f, 0.6f)), Rotor(-1, -1), Rotor(-1, 1)],
            },
            Arm("ArmFrontLeft", 1, -1), Arm("ArmFrontRight", 1, 1))
        { Scale = 0.33f };
    }

    private static Piece Arm(string name, int x, int z)
    {
        Vector3 inner = new(0.2f * x, 0.45f, 0.2f * z);
        Vector3 outer = new(0.58f * x, 0.47f, 0.58f * z);
        Shape rotor = Shapes.RoundedBox(0.5f, 0.015f, 0.07f, 0.007f).Turn(0, 30 * x * z, 0);
        Shape arm = Shape.Combine(
            Shapes.Bar(inner, outer, 0.07f).Paint(Palette.Ink.Shade(1.4f)),
            Shapes.Cylinder(0.06f, 0.1f, 8).Move(outer - new Vector3(0, 0.04f, 0)).Paint(Palette.Danger),
            rotor.Move(outer + new Vector3(0, 0.08f, 0)).Paint(Palette.Ink),
            Shapes.Torus(0.27f, 0.018f, 14, 4).Move(outer + new Vector3(0, 0.08f, 0)).Paint(Tints.Orange));
        return new Piece(name, arm, new Vector3(0.9f * x, 0.6f, 0.9f * z),
            new Hole(inner + new Vector3(0.02f * x, 0.035f, 0.02f * z), Vector3.UnitY).Nearer(z < 0 ? 1 : 0.95f))
        {
            Boxes = [Rotor(x, z)],
        };
    }

    /// <summary>The box of an arm's rotor and hub, outside the drone's middle, so that a loose arm drops beside it.</summary>
    private static Bounds Rotor(int x, int z) => Bounds.FromCenter(new(0.58f * x, 0.47f, 0.58f * z), new(0.6f, 0.2f, 0.6f));

    /// <summary>From the crank to each hub: a short toy bicycle, so that the whole of it stands in the view of either wheel's
    /// screw.</summary>
    private const float WheelX = 0.55f;

    private static Repairable Bicycle()
    {
        Vector3 crank = new(0, 0.36f, 0);
        Vector3 seat = new(-0.18f, 0.9f, 0);
        Vector3 head = new(0.32f, 0.88f, 0);
        Color paint = Palette.Video;
        Shape frame = Shape.Combine(
            Shapes.Bar(crank, seat, 0.06f), Shapes.Bar(seat, head, 0.06f), Shapes.Bar(crank, head + new Vector3(0, -0.1f, 0), 0.06f),
            Shapes.Bar(crank, new(-WheelX, 0.48f, 0.07f), 0.04f), Shapes.Bar(crank, new(-WheelX, 0.48f, -0.07f), 0.04f),
            Shapes.Bar(seat, new(-WheelX, 0.48f, 0.07f), 0.04f), Shapes.Bar(seat, new(-WheelX, 0.48f, -0.07f), 0.04f),
            Shapes.Bar(head, new(WheelX, 0.48f, 0.07f), 0.045f), Shapes.Bar(head, new(WheelX, 0.48f, -0.07f), 0.045f)).Paint(paint)
            + Shapes.Cylinder(0.08f, 0.14f, 8).Turn(90, 0, 0).Move(crank).Paint(Tints.Steel)
            + Shapes.Box(0.14f, 0.03f, 0.07f).Move(crank + new Vector3(0.1f, -0.1f, -0.14f)).Paint(Palette.Ink)
            + Shapes.Box(0.14f, 0.03f, 0.07f).Move(crank + new Vector3(-0.1f, 0.1f, 0.14f)).Paint(Palette.Ink)
            + RepairStand(crank);
        Shape saddle = Shapes.Bar(seat, seat + new Vector3(-0.03f, 0.12f, 0), 0.04f).Paint(Tints.Steel)
            + Shapes.Capsule(0.07f, 0.3f, 8).Turn(0, 0, 90).Scale(1, 0.6f, 1).Move(seat + new Vector3(-0.02f, 0.15f, 0)).Paint(Palette.Ink);
        Shape bars = Shape.Combine(
            Shapes.Bar(head, head + new Vector3(-0.04f, 0.16f, 0), 0.045f).Paint(Tints.Steel),
            Shapes.Bar(head + new Vector3(-0.06f, 0.16f, -0.3f), head + new Vector3(-0.06f, 0.16f, 0.3f), 0.035f).Paint(Tints.Steel),
            Shapes.Capsule(0.03f, 0.14f, 6).Turn(90, 0, 0).Move(head + new Vector3(-0.06f, 0.16f, 0.3f)).Paint(Palette.Danger),
            Shapes.Capsule(0.03f, 0.14f, 6).Turn(90, 0, 0).Move(head + new Vector3(-0.06f, 0.16f, -0.3f)).Paint(Palette.Danger));
        Piece backWheel = BikeWheel("BackWheel", -WheelX);
        return new Repairable(ModelType1.ZiXingChe, 0.25f, new Vector3(0, 1.6f, -3.05f),
            // The back wheel is in the frame from the start, so that the bicycle is known at once.
            new Piece("Frame", frame + backWheel.Shape, Vector3.Zero,
                [new Hole(new(0.06f, 0.922f, 0), Vector3.UnitY).Nearer(1.16f), .. backWheel.Holes])
            {
                // The back wheel, the stand, the seat tube and the head above the front tyre: the box around it all would hold
                // the front wheel, the saddle and the bars up where they were. The top tube has none, so that its screw drops
                // through, and the fork and the down tube none, so that the front wheel falls out from between them.
                Turned = Piece.Tread(new(-WheelX, 0.42f, 0), BikeTyre, 0.07f),
                Boxes =
                [
                    Bounds.FromCenter(new(0, 0.025f, 0), new(0.44f, 0.05f, 0.3f)),
                    Bounds.FromCenter(new(0, 0.2f, 0), new(0.2f, 0.3f, 0.14f)),
                    Bounds.FromCenter(new(-0.09f, 0.63f, 0), new(0.2f, 0.54f, 0.12f)),
                    BikeHub(-WheelX),
                    Bounds.FromCenter(new(0.36f, 0.86f, 0), new(0.16f, 0.08f, 0.14f)),
                ],
            },
            new Piece("Saddle", saddle, new(0, 1.3f, 0), new Hole(seat + new Vector3(-0.05f, 0.195f, 0), Vector3.UnitY).Nearer(1.2f)),
            BikeWheel("FrontWheel", WheelX),
            new Piece("Handlebar", bars, new(0.3f, 1.3f, 0), new Hole(head + new Vector3(-0.06f, 0.18f, -0.1f), Vector3.UnitY)))
        { Scale = 0.33f };
    }

    /// <summary>The workshop stand that holds the frame by its crank until the wheels are on: a broad foot, a post and a cradle.</summary>
    private static Shape RepairStand(Vector3 crank) => Shape.Combine(
        Shapes.RoundedBox(0.44f, 0.05f, 0.3f, 0.02f).Up(0.025f).Paint(Palette.Ink.Shade(1.4f)),
        Shapes.Bar(new(0, 0.05f, 0), crank - new Vector3(0, 0.09f, 0), 0.03f).Paint(Tints.Steel.Shade(0.8f)),
        Shapes.Box(0.2f, 0.03f, 0.1f).Move(crank - new Vector3(0, 0.09f, 0)).Paint(Palette.Danger));

    private static Piece BikeWheel(string name, float x)
    {
        Shape spokes = Shape.Many(8, i => Shapes.Box(0.72f, 0.012f, 0.012f).Turn(0, 0, 22.5f * i));
        Shape wheel = (Shapes.Torus(0.38f, 0.035f, 18, 5).Turn(90, 0, 0).Paint(Palette.Ink) + spokes.Paint(Tints.Steel)
            + Shapes.Cylinder(0.05f, 0.1f, 8).Turn(90, 0, 0).Paint(Tints.Steel)).Move(x, 0.42f, 0);
        // The front wheel comes last of the two, with the whole frame behind it, so its screw is watched more nearly end on; the
        // back wheel's more nearly face on, so that the screwdriver points at the camera and stays in the view.
        return new Piece(name, wheel, new Vector3(0, 0.2f, -1.4f), x < 0
            ? new Hole(new(x, 0.42f, -0.05f), -Vector3.UnitZ, Direction.ForWard, Sideways: 0.62f, Upward: 0.5f, Out: 1.0f).Nearer(0.955f)
            : new Hole(new(x, 0.42f, -0.05f), -Vector3.UnitZ, Direction.Back, Sideways: 1.0f, Upward: 0.6f, Out: 0.55f))
        {
            Boxes = [BikeHub(x)],
            Turned = Piece.Tread(new(x, 0.42f, 0), BikeTyre, 0.07f, inward: -1),
        };
    }

    /// <summary>The hub of a bicycle's wheel, which its screw falls out of.</summary>
    private static Bounds BikeHub(float x) => Bounds.FromCenter(new(x, 0.42f, 0), new(0.1f, 0.1f, 0.1f));

    /// <summary>The outer radius of a bicycle's tyre.</summary>
    private const float BikeTyre = 0.415f;
}
