namespace Brickyard;

/// <summary>
/// Keeps a card that opened by itself from taking presses until it stands still: a press that comes in its first moments, or one
/// that began then and ends later, was meant for what stood there before, and must not take a reward or ask for a video.
/// </summary>
public sealed class CardHold : Component
{
    /// <summary>A card slides in for 0.3 s; a beat more lets the eye find it before the finger may.</summary>
    public const float StillSeconds = 0.4f;

    private CanvasGroup group = null!;
    private float heldUntil = float.NegativeInfinity;
    private float pressBegan = float.NegativeInfinity;

    /// <summary>From now on. The card may still be closed; it is held when it shows.</summary>
    public static void Hold(SceneObject card)
    {
        CardHold hold = card.GetOrAdd<CardHold>();
        hold.group ??= card.GetOrAdd<CanvasGroup>();
        hold.heldUntil = Clock.RealTime + StillSeconds;
        hold.Judge();
    }

    protected override void OnEnabled()
    {
        group ??= SceneObject.GetOrAdd<CanvasGroup>();
        Judge();
    }

    // Pointer events come before the frame hooks, so what is judged here holds for the next frame's press and release.
    protected override void OnFrame()
    {
        if (Pointer.WasPressed) pressBegan = Clock.RealTime;
        Judge();
    }

    private void Judge()
    {
        bool isStill = Clock.RealTime >= heldUntil;
        bool isLatePress = Pointer.IsHeld && pressBegan < heldUntil;
        group.Interactable = isStill && !isLatePress;
    }
}
