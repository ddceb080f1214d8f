namespace Brickyard.Engine;

/// <summary>Finds what the UI has at a screen point.</summary>
public static class UiHits
{
    private static readonly CanvasWalk Walk = new(forDrawing: false);
    private static readonly CanvasWalk Drawn = new(forDrawing: true);
    private static readonly List<SceneObject> Found = [];

    /// <summary>The object of the topmost graphic that takes taps there, or a <see cref="TapShield"/> that lies over it.</summary>
    public static SceneObject? TopAt(Vector2 point)
    {
        AllAt(point, Found);
        SceneObject? top = Found.Count > 0 ? Found[0] : null;
        Found.Clear();
        return TapShield.Running.Count > 0 && Screen.Rect.Contains(point) && !Gui.Covers(point) ? ShieldOver(top) ?? top : top;
    }

    /// <summary>Refills a list with the objects of all graphics that take taps there, topmost first.</summary>
    public static void AllAt(Vector2 point, List<SceneObject> hits)
    {
        hits.Clear();
        if (!Screen.Rect.Contains(point) || Gui.Covers(point)) return;
        Walk.Clear();
        foreach (Canvas canvas in Canvases.Running)
            if (Canvases.IsShownRoot(canvas) && canvas.DrawnBy?.Target == null) Walk.Add(canvas);
        foreach (ref PlacedGraphic placed in Walk.Sorted())
            if (placed.Covers(point) && PassesFilters(placed.Graphic.Transform, point, placed.Camera)) hits.Add(placed.Graphic.SceneObject);
        hits.Reverse();
    }

    /// <summary>The object that a tap there would go to: the one that handles it or, if none does, the one that swallows it.</summary>
    public static SceneObject? ReceiverAt(Vector2 point) =>
        TopAt(point) is { } hit ? UiEvents.HandlerOf<IClickHandler>(hit) ?? UiEvents.HandlerOf<IPressHandler>(hit) ?? hit : null;

    // The topmost shield whose panel is drawn over the hit, or over an empty spot. A panel's own pictures need not take taps,
    // so this goes by the drawing.
    private static SceneObject? ShieldOver(SceneObject? hit)
    {
        int hitAt = -1, shieldAt = -1;
        TapShield? over = null;
        Drawn.Clear();
        foreach (Canvas canvas in Canvases.Running)
            if (Canvases.IsShownRoot(canvas)) Drawn.Add(canvas);
        Span<PlacedGraphic> placed = Drawn.Sorted();
        for (int i = 0; i < placed.Length; i++)
        {
            Transform graphic = placed[i].Graphic.Transform;
            if (graphic.SceneObject == hit) hitAt = i;
            foreach (TapShield shield in TapShield.Running)
                if (i > shieldAt && shield.IsRunning && graphic.IsUnder(shield.Transform) && HasArea(placed[i])) (over, shieldAt) =
                    (shield, i);
        }

        // The hit lies beneath the panel when it is drawn before the panel's first graphic.
        if (over == null) return null;
        bool beneath = hit == null
            || (hitAt < FirstOf(placed, over.Transform) && !hit.Transform.IsUnder(over.Transform) && !over.LetsThrough(hit));
        Drawn.Clear();
        return beneath ? over.SceneObject : null;
    }

    private static int FirstOf(Span<PlacedGraphic> placed, Transform panel)
    {
        for (int i = 0; i < placed.Length; i++)
            if (placed[i].Graphic.Transform.IsUnder(panel) && HasArea(placed[i])) return i;
        return int.MaxValue;
    }

    // A panel scaled to nothing, as one that is about to grow, shows nothing and shields nothing.
    private static bool HasArea(in PlacedGraphic placed) =>
        placed.ToScreen.BoundsOf(placed.Graphic.RectNode.Rect) is { Width: > 1, Height: > 1 };

    private static bool PassesFilters(Transform? node, Vector2 point, Camera? camera)
    {
        for (; node != null; node = node.Parent)
            foreach (Component component in node.SceneObject.ComponentList)
                if (component is ITouchFilter filter && component.IsRunning && !Accepts(filter, point, camera)) return false;
        return true;
    }

    private static bool Accepts(ITouchFilter filter, Vector2 point, Camera? camera)
    {
        try
        {
            return filter.AcceptsTouch(point, camera);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, filter);
            return false;
        }
    }
}
