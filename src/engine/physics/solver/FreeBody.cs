namespace Brickyard.Engine;

/// <summary>A body while the solver moves it. This part keeps its true pose and its transform in step.</summary>
internal sealed partial class FreeBody
{
    private readonly Transform transform;
    private Placement now;
    private Placement before;
    private Placement shown;
    private Placement shownLocally;

    // The part of its way since the last step that has still to be checked for obstacles.
    private Vector3 uncheckedMove;
    private bool disturbed = true;

    // For so long after it is set free, a body that its parent carries along is placed anew, as a body that is moved.
    private const double SettlingSeconds = 3;

    private readonly double freedAt = Clock.ExactTime;

    // Its parent has carried it along since the last step, and nothing else has moved it.
    private bool carried;

    public FreeBody(Body body)
    {
        Body = body;
        transform = body.Transform;
        now = before = new Placement(transform.Position, transform.Rotation);
        for (Transform? node = transform.Parent; node != null; node = node.Parent) Depth++;
        NoteShown();
    }

    public Body Body { get; }
    public int Depth { get; }

    public void BeginStep() => before = now;

    public void Show(float fraction)
    {
        transform.Position = fraction == 1 ? now.Position : Maths.Lerp(before.Position, now.Position, fraction);
        transform.Rotation = before.Rotation == now.Rotation ? now.Rotation : Maths.Lerp(before.Rotation, now.Rotation, fraction);
        NoteShown();
    }

    /// <summary>Takes over whatever was done to the transform, or to its parents, since it was last shown.</summary>
    public void FollowTransform()
    {
        var found = new Placement(transform.Position, transform.Rotation);
        if (found == shown) return;

        bool jumped = transform.LocalPosition != shownLocally.Position && !found.Position.Near(shown.Position);
        bool turned = transform.LocalRotation != shownLocally.Rotation && !found.Rotation.Near(shown.Rotation);
        if (jumped)
        {
            now = before = found;
            uncheckedMove = Vector3.Zero;
            Body.TakeVelocities(Vector3.Zero, Vector3.Zero);
        }
        else if (turned)
        {
            now.Rotation = before.Rotation = found.Rotation;
        }
        else
        {
            (now, before) = (now.Carried(shown, found), before.Carried(shown, found));

            // Once it has had time to settle, it goes along as it lies (see CarryAlong), unless something else moved it as well.
            // Until then each move finds its contacts afresh, as any other does: what has just come loose is shaken off as it is
            // carried, and a screw that lands on its end does not stay standing there.
            if (!disturbed && Clock.ExactTime - freedAt > SettlingSeconds)
            {
                carried = true;
                NoteShown();
                return;
            }
        }

        Disturb();
        NoteShown();
    }

    public void MoveTo(Vector3 position)
    {
        FollowTransform();
        Vector3 move = position - shown.Position;
        uncheckedMove += move;
        now.Position += move;
        if (!Clock.InFixedStep) before.Position += move;
        transform.Position = position;
        Disturb();
        NoteShown();
    }

    public void TurnTo(Quaternion rotation)
    {
        FollowTransform();
        transform.Rotation = rotation;
        now.Rotation = transform.Rotation;
        if (!Clock.InFixedStep) before.Rotation = now.Rotation;
        Disturb();
        NoteShown();
    }

    /// <summary>Its pose or shape has changed behind the library's back.</summary>
    public void Disturb() => disturbed = true;

    private void NoteShown() =>
        (shown, shownLocally) = (new(transform.Position, transform.Rotation), new(transform.LocalPosition, transform.LocalRotation));

    private record struct Placement(Vector3 Position, Quaternion Rotation)
    {
        public readonly Placement Carried(Placement from, Placement to)
        {
            Quaternion turn = to.Rotation * Quaternion.Conjugate(from.Rotation);
            return new Placement(to.Position + turn * (Position - from.Position), Quaternion.Normalize(turn * Rotation));
        }
    }
}
