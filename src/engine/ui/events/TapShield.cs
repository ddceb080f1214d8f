namespace Brickyard.Engine;

/// <summary>
/// Keeps what lies beneath an open panel from taking presses. A press on anything drawn before the panel comes here instead and is
/// raised as <see cref="TappedOutside"/>; what is drawn over it, such as a window opened from it or a guide, keeps its own presses.
/// </summary>
/// <remarks>
/// It holds while it runs, so a panel that slides away is in charge until it is switched off: a second tap, meant to close what
/// is still seen closing, must not reach the button under it. The topmost of several shields takes the press.
/// </remarks>
public sealed class TapShield : Component, IClickHandler
{
    internal static List<TapShield> Running { get; } = [];

    private readonly List<Transform> throughs = [];

    public Signal TappedOutside { get; } = new();

    /// <summary>Leaves something beneath in reach, such as the button that opens and closes the panel.</summary>
    public void LetThrough(SceneObject node) => throughs.Add(node.Transform);

    internal bool LetsThrough(SceneObject hit) => throughs.Exists(hit.Transform.IsUnder);

    /// <summary>Only a press that was turned away from what lies beneath counts; one on the panel's own background does not.</summary>
    public void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Hit == SceneObject) TappedOutside.Raise();
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
