using Brickyard.Screw;

namespace Brickyard.Content.Screw;

/// <summary>A screw hole of a part, and where the camera stands to watch it being driven.</summary>
/// <param name="At">On the part's surface, in the model's space (y = 0 is the bench).</param>
/// <param name="Axis">Out of the surface; the screw sinks against it.</param>
/// <param name="Side">Which way <see cref="NingLuoSi.vect"/> turns <paramref name="Sideways"/> and <paramref name="Upward"/>.</param>
/// <param name="Out">How far out along the axis the camera stands.</param>
internal sealed record Hole(
    Vector3 At, Vector3 Axis, Direction Side = Direction.Down, float Sideways = 0.9f, float Upward = 0.5f, float Out = 0.9f)
{
    /// <summary>
    /// The camera stands as many times nearer the hole along the same line, so that the thing fills the view around this screw:
    /// above 1 for a screw from which the thing looks small, below 1 for one from which it would reach past the view's edges.
    /// </summary>
    /// <remarks>To the part file's three decimals, so that the file and the model agree.</remarks>
    public Hole Nearer(float times) =>
        this with { Sideways = Rounded(Sideways / times), Upward = Rounded(Upward / times), Out = Rounded(Out / times) };

    private static float Rounded(float value) => MathF.Round(value, 3);
}

/// <summary>One part of a model, with the holes that hold it on.</summary>
/// <param name="FlyFrom">Where it flies in from, relative to its place.</param>
internal sealed record Piece(string Name, Shape Shape, Vector3 FlyFrom, params Hole[] Holes)
{
    /// <summary>
    /// The boxes that it falls in when a repair fails, drawn as the piece is; none for the box around it all. A part whose box
    /// would be a poor fit, as an open frame that would hold up what lies in its gaps, has a few that follow its shape.
    /// </summary>
    public Bounds[] Boxes { get; init; } = [];

    /// <summary>Boxes turned in the piece's space, drawn as the piece is: a wheel's, about its axle (<see cref="Tread"/>).</summary>
    public TurnedBox[] Turned { get; init; } = [];

    /// <summary>
    /// What a wheel on an axle along z falls in, so that it rolls when it is tipped or knocked: a prism of <paramref name="sides"/>
    /// faces round its tread, made of half as many slim boxes across it, each from a face to the opposite one; for a tread at one
    /// side of the tyre, a plate at the other side to lie on. Every corner lies inside the tyre.
    /// </summary>
    /// <param name="sides">An even number.</param>
    /// <param name="inward">
    /// The side of the tyre, -1 or 1 along z, that the tread keeps to, or 0 for its middle: a wheel that stands on a tread at one side
    /// of its tyre falls over the other way, away from what it was screwed on.
    /// </param>
    public static TurnedBox[] Tread(Vector3 axle, float radius, float width, int sides = 10, int inward = 0)
    {
        Vector3 treadAt = axle + new Vector3(0, 0, inward * width * (1 - TreadShare) / 2);
        float step = 360f / sides, apothem = radius * MathF.Cos(MathF.PI / sides), side = 2 * radius * MathF.Sin(MathF.PI / sides);
        // The first box stands upright, so that the prism has a face below and the wheel comes to its fall standing, not on an edge.
        Vector3 size = new(side, 2 * apothem, inward == 0 ? width : width * TreadShare);
        IEnumerable<TurnedBox> tread =
            Enumerable.Range(0, sides / 2).Select(i => new TurnedBox(treadAt, size, Quaternion.AngleAxis(step * i, Vector3.UnitZ)));
        // The plate is what the wheel falls over onto; a wheel with its tread in the middle lies on the tread's sides.
        TurnedBox[] face = inward == 0 ? [] :
        [
            new(axle - new Vector3(0, 0, inward * width * (1 - PlateShare) / 2),
                new Vector3(2 * radius * PlateReach, 2 * radius * PlateReach, width * PlateShare), Quaternion.Identity),
        ];
        return [.. tread, .. face];
    }

    /// <summary>Of the tyre's width, that of the tread.</summary>
    private const float TreadShare = 0.25f;

    /// <summary>Of the tyre's radius, half the side of the plate, which keeps its corners inside the tyre; and of its width, the
    /// plate's thickness.</summary>
    private const float PlateReach = 0.7f, PlateShare = 0.15f;
}

/// <summary>A thing to put together in the screw puzzle. The first piece is the base, which is there from the start.</summary>
/// <remarks>
/// Pieces, holes and the two camera values are drawn at the thing's own size and built at <see cref="Scale"/>, about the bench's
/// origin. The screw, the screwdriver and the camera's offsets from a hole keep their sizes, so the scale decides how much of the
/// thing the camera shows around a hole: enough to show it whole while the screw goes in.
/// </remarks>
/// <param name="Middle">
/// The height that the start and end views look at from <paramref name="CameraStart"/>: the model's middle, or lower for a tall
/// thing, so that it stands whole above the card at the end.
/// </param>
/// <param name="CameraStart">Local to the puzzle's scene, whose origin is on the bench.</param>
internal sealed record Repairable(ModelType1 Type, float Middle, Vector3 CameraStart, params Piece[] Pieces)
{
    public string Name => Type.ToString();

    /// <summary>Of the size it is drawn at.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>Where the camera starts and ends, as much nearer as the thing is smaller; the bench's wide lens then shows the bench around
    /// it.</summary>
    public Vector3 CameraPlace => CameraStart * Scale * StandBack;

    /// <summary>The start and end views stand back, through the bench's long lens, so that the bench and the wall show around the
    /// thing.</summary>
    private const float StandBack = 1.45f;

    public IEnumerable<(Piece Piece, Hole Hole, string Name)> Holes =>
        Pieces.SelectMany(piece => piece.Holes.Select((hole, i) => (piece, hole, $"{piece.Name}Screw{i}")));

    /// <summary>The root stands at the model's middle, and each part at the root, so that it can fly to its local origin.</summary>
    public SceneObject Build()
    {
        Vector3 lift = new(0, Middle * Scale, 0);
        return new SceneObject(Name).At(lift).Children(Pieces.Select(piece =>
            Model.Of(piece.Name, piece.Shape.Scale(Scale).Move(-lift), Model.Glossy).Tweak(node => Fitted(node, piece))
                .Children(piece.Holes.Select((hole, i) =>
                new SceneObject($"{piece.Name}Screw{i}").At(hole.At * Scale - lift)
                    .Tweak(node => node.Transform.Rotation = Quaternion.FromTo(Vector3.Up, hole.Axis))
                    .With(new VectorItem
                    {
                        FangXiang = hole.Side, PianYiLiang = hole.Sideways, PianYiLiang1 = hole.Upward, CamearLuoSiPianYiLiang = hole.Out,
                        LinJianDirection = piece.FlyFrom,
                    })))));
    }

    private void Fitted(SceneObject node, Piece piece)
    {
        Vector3 lift = new(0, Middle * Scale, 0);
        // A box turned by a quarter turn or none lies square with the part, and is one of its own.
        ILookup<bool, TurnedBox> square = piece.Turned.ToLookup(box => Squared(box) != null);
        foreach (Bounds box in piece.Boxes.Concat(square[true].Select(box => Squared(box)!.Value)))
            node.Add(new BoxCollider { Center = box.Center * Scale - lift, Size = box.Size * Scale });
        if (square[false].Any())
        {
            node.Add(new FallBoxes
            {
                Boxes = [.. square[false].Select(box => box with { Center = box.Center * Scale - lift, Size = box.Size * Scale })],
            });
        }
    }

    private static Bounds? Squared(TurnedBox box)
    {
        Vector3[] axes = [.. new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ }.Select(axis => Vector3.Abs(box.Turn * axis))];
        Vector3 size = axes[0] * box.Size.X + axes[1] * box.Size.Y + axes[2] * box.Size.Z;
        bool isSquare = axes.All(axis => MathF.Max(axis.X, MathF.Max(axis.Y, axis.Z)) > SquareWithin);
        return isSquare ? Bounds.FromCenter(box.Center, size) : null;
    }

    /// <summary>How near 1 an axis of a turned box must come along one axis of the part to be taken for square with it.</summary>
    private const float SquareWithin = 0.9999f;

    /// <summary>The broken thing that waits at the building: its pieces lie in a heap around the base.</summary>
    public Shape Heap()
    {
        Shape heap = Pieces[0].Shape;
        for (int i = 1; i < Pieces.Length; i++)
        {
            Shape piece = Pieces[i].Shape;
            float angle = 360f * i / Pieces.Length + 25;
            Vector3 aside = Shapes.Around(angle) * (0.5f + piece.Bounds.Size.Length() * 0.45f);
            heap += piece.Move(-piece.Bounds.Center).Turn(70 * (i % 2), angle, 25 * (i % 3)).OnGround().Move(aside);
        }

        return heap;
    }
}
