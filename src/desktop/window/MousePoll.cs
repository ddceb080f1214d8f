namespace Brickyard.Desktop;

/// <summary>
/// What one poll of the mouse tells, in the window's pixels: where it is, whether the button is down, whether a press and its
/// release both fell between two polls, and how far it has moved since its last press went down.
/// </summary>
/// <remarks>
/// A quick flick is down, across and up within a poll or two, so where the mouse is at the poll is not where the press began.
/// Raylib keeps only the last position; its gesture recogniser keeps the move since the press, and that gives the start back.
/// </remarks>
public readonly record struct MousePoll(Vector2 Position, bool IsHeld, bool WasClickMissed, Vector2 SincePress)
{
    /// <summary>Where the press began, when this poll is the first to see it.</summary>
    // A move after the release is measured from the window's corner: the recogniser has forgotten the press by then.
    public Vector2 PressedAt => Vector2.Distance(SincePress, Position) < 0.5f ? Position : Position - SincePress;

    /// <summary>Hands the poll on as the pointer's steps: a press that this poll is the first to see comes first, at the place where
    /// it began, so that a drag moves by all of its way, however quick.</summary>
    public void PassOn(bool wasHeld, Action<Vector2, bool> point)
    {
        if (WasClickMissed || (IsHeld && !wasHeld)) point(PressedAt, true);
        point(Position, IsHeld);
    }
}
