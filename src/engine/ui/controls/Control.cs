namespace Brickyard.Engine;

/// <summary>What buttons, toggles, sliders and dropdowns share. A control is hit through any graphic at or below its object.</summary>
public abstract class Control : Component, IPressHandler, IReleaseHandler
{
    private const float PressedScale = 0.93f;
    private const float GiveSeconds = 0.07f;

    private (float Scale, float Time) lastChange = (1, float.NegativeInfinity);

    /// <summary>When false it swallows taps and does nothing. A disabled component, by contrast, lets them rise to its parents.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Draws it and all below it grey while it is not <see cref="Interactable"/>.</summary>
    public bool GraysWhenLocked { get; set; }

    /// <summary>Draws it smaller while it is held. The transform, its tweens and the area that takes taps are left alone.</summary>
    public bool GivesUnderPress { get; set; }

    public bool IsHeld { get; private set; }

    /// <summary>Running, interactable, and locked by no canvas group.</summary>
    public bool IsUsable
    {
        get
        {
            for (Transform? node = Transform; node != null; node = node.Parent)
                if (node.Get<CanvasGroup>() is { Enabled: true, Interactable: false }) return false;
            return IsRunning && Interactable;
        }
    }

    internal float DrawnScale =>
        GivesUnderPress ? Maths.Lerp(lastChange.Scale, IsHeld ? PressedScale : 1, (Clock.RealTime - lastChange.Time) / GiveSeconds) : 1;

    public virtual void OnPointerPress(PointerEvent pointer) => Hold(IsUsable);

    public virtual void OnPointerRelease(PointerEvent pointer) => Hold(false);

    protected override void OnDisabled() => (IsHeld, lastChange) = (false, (1, float.NegativeInfinity));

    private void Hold(bool held) => (lastChange, IsHeld) = ((DrawnScale, Clock.RealTime), held);
}
