/*
 * Walks the tree below each root canvas depth first and collects a PlacedGraphic for each graphic
 * that can be drawn or, when not for drawing, tapped. Call Add for each root, then Sorted, and
 * Clear before the next round, since the list keeps growing until then. The state is a struct
 * passed by value, so what a node changes reaches its descendants but not its siblings.
 */
using System.Runtime.InteropServices;

namespace Brickyard.Engine;

/// <summary>Lists graphics in drawing order. Drawing and hit tests both go by it, so what is seen on top is what is hit.</summary>
/// <remarks>Places are multiplied up from local poses, which keeps them exact however far out in the world a canvas stands.</remarks>
internal sealed class CanvasWalk(bool forDrawing)
{
    // A nested canvas beyond this is parked, with all that is on it.
    private static readonly Rect NearScreen = new Insets(-2 * Screen.Height).Shrink(Screen.Rect);

    private readonly List<PlacedGraphic> found = [];

    public void Clear() => found.Clear();

    public void Add(Canvas root) =>
        Visit(root.Transform, root.RootToScreen, new PlacedGraphic { Camera = root.DrawnBy, Alpha = 1, SortingOrder = root.SortingOrder });

    /// <summary>
    /// The span views the list's own storage, so use it up before the next Add or Clear.
    /// </summary>
    public Span<PlacedGraphic> Sorted()
    {
        Span<PlacedGraphic> all = CollectionsMarshal.AsSpan(found);
        // This sort is unstable; TreeOrder differs for each entry and so settles ties.
        all.Sort();
        return all;
    }

    private void Visit(Transform node, Matrix4x4 toScreen, PlacedGraphic state)
    {
        Graphic? graphic = null;
        ClipMask? mask = null;
        Rect area = node.Rectangle?.Rect ?? default;
        foreach (Component component in node.SceneObject.ComponentList)
        {
            // Checked before IsRunning, so that a disabled canvas ends the walk for its whole
            // branch.
            if (component is Canvas canvas && !Enter(canvas, toScreen.Flat.BoundsOf(area), ref state)) return;
            if (!component.IsRunning) continue;
            switch (component)
            {
                case Graphic own:
                    graphic = own;
                    break;
                case ClipMask own:
                    mask = own;
                    break;
                case CanvasGroup group:
                    // Groups of 0.5 within 0.5 give 0.25.
                    state.Alpha *= Maths.Clamp01(group.Alpha);
                    state.LetsTapsThrough |= !group.TakesTaps;
                    break;
                case Control control when forDrawing:
                    state.IsGray |= control.GraysWhenLocked && !control.Interactable;
                    float give = control.DrawnScale;
                    // Multiplied in front, it scales about the rectangle's centre in local space,
                    // and the children shrink along.
                    if (give != 1) toScreen = Matrix4x4.CreateScale(give, new Vector3(area.Center, 0)) * toScreen;
                    break;
            }
        }

        // No descendant can undo either state: alpha is only multiplied, and the flag only set.
        if (forDrawing ? state.Alpha <= 0 : state.LetsTapsThrough) return;
        state.ToScreen = toScreen.Flat;
        // Added before the mask below takes effect, so a mask does not cut its own graphic.
        if (graphic != null && node.HasRect && !(forDrawing && mask is { ShowsGraphic: false })) Add(graphic, state);
        if (mask != null)
        {
            Rect bounds = state.ToScreen.BoundsOf(mask.Padding.Shrink(area));
            // Nested clips intersect, but an inner hole replaces an outer one.
            if (mask.Inverted) state.Hole = bounds;
            else state.Clip = state.Clip?.Intersect(bounds) ?? bounds;
        }

        foreach (Transform child in node.ChildList)
            if (child.SceneObject.ActiveSelf) Visit(child, child.LocalToParent * toScreen, state);
    }

    private static bool Enter(Canvas canvas, Rect bounds, ref PlacedGraphic state)
    {
        if (!canvas.Enabled || !bounds.Overlaps(NearScreen)) return false;
        state.HasRaycaster = canvas.Get<Raycaster>() is { Enabled: true };
        // Only order and masks start afresh; alpha, grey and tap state are still inherited.
        if (canvas.OverridesSorting) (state.SortingOrder, state.Clip, state.Hole) = (canvas.SortingOrder, null, null);
        return true;
    }

    private void Add(Graphic graphic, PlacedGraphic state)
    {
        if (!forDrawing && !(graphic.TakesTaps && state.HasRaycaster)) return;
        if (!graphic.Maskable) (state.Clip, state.Hole) = (null, null);
        else if (graphic.InvertsMask) (state.Clip, state.Hole) = (state.Hole, state.Clip);
        (state.Graphic, state.TreeOrder) = (graphic, found.Count);
        // The count before adding serves as TreeOrder, so parents come before their children.
        found.Add(state);
    }
}
