/*
 * Turns pointer events into motion of the content. Drag handlers place it directly, while the
 * wheel only adds to a distance still to go. Once a frame, `OnLateFrame` either measures the
 * drag's speed or lets `Glide` spend speed, spring and wheel distance, then raises `Scrolled` if
 * the position differs from the last one seen.
 */
namespace Brickyard.Engine;

// Dragging, gliding and springing back.
public partial class ScrollView : IDragStartHandler, IDragHandler, IDragEndHandler, IWheelHandler
{
    private const float WheelStep = 180;
    private const float RestSpeed = 8;
    private const float RestDistance = 0.5f;

    // Past an end the content follows the pointer by this share at first, and less and less after.
    private const float Stretchiness = 0.5f;

    // Rates of exponential decay, per second.
    private const float GlideDrag = 2.5f;
    private const float OvershootDrag = 25;
    private const float SpringRate = 12;
    private const float WheelRate = 18;
    private const float SpeedSmoothing = 20;

    private Vector2 grabOffset;
    private Vector2 lastPosition;
    private Vector2 wheelLeft;

    /// <summary>Of the content, in units a second.</summary>
    public Vector2 Velocity { get; private set; }

    public bool IsDragged { get; private set; }

    public void Stop() => Velocity = wheelLeft = Vector2.Zero;

    public virtual void OnDragStart(PointerEvent pointer)
    {
        Stop();
        IsDragged = true;
        // Measured from where the pointer was before this frame's move, so the `OnDrag` that
        // follows in the same frame applies that move without a jump.
        grabOffset = Position - Viewport.ScreenToLocal(pointer.Position - pointer.Delta);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragged) return;
        Vector2 wanted = Viewport.ScreenToLocal(pointer.Position) + grabOffset, over = Overshoot(wanted);
        Vector2 pull = Elastic ? over * Stretchiness : Vector2.Zero;
        // Nears the viewport's size but never reaches it: 200 past the end of a 400 viewport gives
        // a pull of 100 and a stretch of 80. The floor of one keeps an empty viewport from
        // dividing by zero.
        Vector2 stretch = pull / (Vector2.One + Vector2.Abs(pull) / Vector2.Max(Viewport.Size, Vector2.One));
        Position += (wanted - over + stretch - Position) * Axes;
    }

    public virtual void OnDragEnd(PointerEvent pointer) => IsDragged = false;

    public void OnWheel(PointerEvent pointer) =>
        wheelLeft += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * pointer.Wheel * WheelStep * Axes;

    protected override void OnDisabled()
    {
        Stop();
        IsDragged = false;
    }

    protected override void OnLateFrame()
    {
        float seconds = Clock.RealDelta;
        if (Content.IsGone() || seconds <= 0) return;
        if (Pointer.WasPressed && Viewport.ContainsScreenPoint(Pointer.Position)) Stop();

        if (!IsDragged) Glide(seconds);
        else if (Inertia)
            Velocity = Vector2.Lerp((Position - lastPosition) / seconds * Axes, Velocity, MathF.Exp(-SpeedSmoothing * seconds));

        // Compared after the speed is measured, which needs the old position. Moves made by other
        // code are caught here too.
        if (Position == lastPosition) return;
        lastPosition = Position;
        Scrolled.Raise(Position);
    }

    private void Glide(float seconds)
    {
        Vector2 position = Position + Velocity * seconds, over = Overshoot(position), velocity = Velocity;
        for (int axis = 0; axis < 2; axis++)
        {
            velocity[axis] *= MathF.Exp(-(over[axis] == 0 ? GlideDrag : OvershootDrag) * seconds);
            if (MathF.Abs(velocity[axis]) < RestSpeed) velocity[axis] = 0;
        }

        Velocity = velocity;
        // Without elasticity the whole overshoot goes at once.
        position -= Elastic ? Closing(over, SpringRate, seconds) : over;

        // The wheel stops at the ends instead of stretching past them.
        Vector2 turned = Closing(wheelLeft, WheelRate, seconds);
        // Spent even where an end blocks it, so no turns pile up there.
        wheelLeft -= turned;
        // Takes back only the overshoot that the wheel adds, leaving the spring's own stretch
        // alone.
        Position = position + (turned - (Overshoot(position + turned) - Overshoot(position)));
    }

    /// <summary>The part of a distance that is covered in this frame.</summary>
    private static Vector2 Closing(Vector2 distance, float rate, float seconds) =>
        distance.Length() < RestDistance ? distance : distance * (1 - MathF.Exp(-rate * seconds));
}
