namespace Brickyard.Engine;

// Nothing takes a press before it stands still where it is seen.
public static partial class UiEvents
{
    /// <summary>How long a thing must have been showing before it takes a press: the eye finds it before the finger may.</summary>
    /// <remarks>A card slides in for 0.3 s; this is a beat more.</remarks>
    public const float SettleSeconds = 0.4f;

    /// <summary>
    /// Whether a press that began now would be taken by an object, or refused because the object is still arriving: a card or a
    /// button that opens by itself must not take a press that was meant for what stood there before.
    /// </summary>
    /// <remarks>
    /// It is settled once it has been showing for <see cref="SettleSeconds"/> and its opening motion is over. It begins to show when
    /// it or an object above it is made active, is given a parent (as a view that is brought to its layer) or gets its canvas
    /// switched on, or, if a motion above it had kept it out of view (off the screen, shrunk to nothing or faded out), in the first
    /// frame it is in view. Its opening motion is every finite tween of the position, turn, scale or size of it or of an object above
    /// it, or of the alpha of a <see cref="CanvasGroup"/> or a graphic there, and every running <see cref="IMotion"/> there, that
    /// began before the beat was over. So a pulse that calls for attention (an endless tween), and a motion that begins once it has
    /// settled (a punch when it is pressed), keep nothing from a press.
    /// </remarks>
    public static bool IsSettled(SceneObject target) => SettledAt(target) <= Clock.RealTime;

    /// <summary>Real time from which it takes presses as things stand; infinity while an opening motion runs.</summary>
    public static float SettledAt(SceneObject target)
    {
        float shown = float.NegativeInfinity;
        for (Transform? node = target.Transform; node != null; node = node.Parent) shown = MathF.Max(shown, node.ArrivedAt);
        shown = MathF.Max(shown, target.Transform.UnseenAt);
        float settled = shown + SettleSeconds;
        for (Transform? node = target.Transform; node != null; node = node.Parent)
            if (Tweens.IsOpening(node, settled) || IsMoving(node.SceneObject, settled)) return float.PositiveInfinity;
        return settled;
    }

    /// <summary>Whether a press that began now at a point would be taken, rather than refused by what is still arriving there.</summary>
    public static bool WouldTakeAt(Vector2 point)
    {
        SceneObject? hit = UiHits.TopAt(point), click = HandlerOf<IClickHandler>(hit);
        SceneObject? taker = HandlerOf<IPressHandler>(hit) ?? click ?? HandlerOf<IReleaseHandler>(hit);
        return (taker == null || IsSettled(taker)) && (click == null || IsSettled(click));
    }

    /// <summary>
    /// Has the buttons under a motion that is not a tween looked at as this frame ends, as <see cref="NoteUnseen"/> does for tweens. An
    /// <see cref="IMotion"/> calls it in each frame of its motion.
    /// </summary>
    public static void WatchArrival(Transform node) => Watched.Add(node);

    /// <summary>
    /// Marks what a finite motion carries and is out of view as this frame ends, once layouts are done, so that its beat counts from
    /// when it comes into view. Only what moves is looked at, so a still frame costs nothing.
    /// </summary>
    internal static void NoteUnseen()
    {
        Tweens.VisitFiniteTargets(NoteUnseenUnder);
        foreach (Transform node in Watched) NoteUnseenUnder(node);
        Watched.Clear();
    }

    private static readonly List<Transform> Watched = [];
    private static readonly Action<Transform> NoteUnseenUnder = node =>
    {
        if (node.SceneObject.HasRect && node.SceneObject.ActiveInHierarchy) NoteUnseenFrom(node);
    };

    private static void NoteUnseenFrom(Transform node)
    {
        if (node.UnseenFrame == Clock.FrameCount) return;
        node.UnseenFrame = Clock.FrameCount;
        // A holder of no size of its own is never seen itself; what it holds is judged by its own rectangles.
        if (node.SceneObject.HasRect && node.RectNode.Rect is { Width: > 0, Height: > 0 } && !node.RectNode.IsShowing)
            node.UnseenAt = Clock.RealTime;
        foreach (Transform child in node.ChildList)
            if (child.SceneObject.ActiveSelf) NoteUnseenFrom(child);
    }

    private static bool IsMoving(SceneObject node, float before)
    {
        foreach (Component component in node.ComponentList)
            if (component is IMotion { MovingSince: { } since } && component.IsRunning && since < before) return true;
        return false;
    }

    // The press goes to nothing; it does not reach what lies beneath either.
    private static bool Refuses(SceneObject? target)
    {
        if (target == null || IsSettled(target)) return false;
        Log.Info($"A press on {target.Path} is not taken: it is still arriving");
        return true;
    }
}
