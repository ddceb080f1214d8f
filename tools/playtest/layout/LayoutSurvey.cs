namespace Brickyard.Playtest;

/// <summary>
/// Looks over what the screen shows now, as it is drawn, for texts and targets below the least sizes, things that leave the
/// screen or are cut by a mask, and things that lie on top of one another.
/// </summary>
/// <remarks>
/// A big, opaque enough graphic (a dimming mask, a full-screen window) hides all that is drawn before it, so that only what is
/// in front of the last one counts. A list that can scroll may cut its rows at its edges.
/// </remarks>
public static class LayoutSurvey
{
    public const float LeastTextPixels = 30;
    public const float LeastTargetPixels = 96;

    // A graphic that covers this share of the screen at this alpha hides what lies behind it.
    private const float CoverShare = 0.9f;
    private const float CoverAlpha = 0.3f;

    // Fainter than this counts as not showing: a fade has all but ended.
    private const float LeastAlpha = 0.05f;

    // Pixels that outlines, soft edges and rounding may spill over an edge or onto a neighbour.
    private const float Slack = 2;

    public static List<LayoutFinding> Take(string shot)
    {
        Canvases.Settle();
        var walk = new CanvasWalk(forDrawing: true);
        foreach (Canvas canvas in Canvases.Running)
            if (Canvases.IsShownRoot(canvas)) walk.Add(canvas);
        Span<PlacedGraphic> placed = walk.Sorted();

        // What a mask that only takes taps hides stays in sight, and counts on as long as it is drawn by another camera.
        int front = 0;
        var frontOf = new Dictionary<object, int>();
        object overlay = new();
        for (int i = 0; i < placed.Length; i++)
            if (IsCover(placed[i], out bool seen))
            {
                frontOf[(object?)placed[i].Camera ?? overlay] = i + 1;
                if (seen) front = i + 1;
            }

        List<SurveyedThing> things = [];
        var buttons = new Dictionary<SceneObject, SurveyedThing>();
        for (int i = front; i < placed.Length; i++)
        {
            ref PlacedGraphic at = ref placed[i];
            if (i < frontOf.GetValueOrDefault((object?)at.Camera ?? overlay)) continue;
            if (at.Graphic is Text text && IsShowingText(at, text)) things.Add(SurveyedThing.OfText(at, text, i));
            else if (ButtonOf(at) is { } button)
            {
                if (buttons.TryGetValue(button, out SurveyedThing? known)) known.Include(at);
                else things.Add(buttons[button] = SurveyedThing.OfButton(button, at, i));
            }
        }

        things.RemoveAll(thing => thing.Visible is not { Width: > 0, Height: > 0 });
        List<LayoutFinding> findings = [];
        foreach (SurveyedThing thing in things)
        {
            if (thing.Text is { } text && text.FittedFontSize * thing.Scale < LeastTextPixels - 0.01f)
                findings.Add(new LayoutFinding(shot, "small-text", thing.Node.Path, thing.Bounds));
            if (thing.IsButton && thing.TapArea is { } tap && (tap.Width < LeastTargetPixels - 0.5f || tap.Height < LeastTargetPixels - 0.5f)
                && IsReachable(thing))
                findings.Add(new LayoutFinding(shot, "small-target", thing.Node.Path, tap));
            if (IsCut(thing)) findings.Add(new LayoutFinding(shot, "off-screen", thing.Node.Path, thing.Bounds));
        }

        findings.AddRange(Overlaps(shot, things));
        return findings;
    }

    /// <param name="seen">Whether it hides what lies behind it from sight too, not only from presses.</param>
    private static bool IsCover(in PlacedGraphic at, out bool seen)
    {
        seen = Drawn(at) >= CoverAlpha && at.Graphic.Mesh.Bounds is { Width: > 0, Height: > 0 };
        bool takesTaps = at.Graphic.TakesTaps && at.HasRaycaster && !at.LetsTapsThrough;
        if (!seen && !takesTaps) return false;
        Rect covered = at.ToScreen.BoundsOf(seen ? at.Graphic.Mesh.Bounds : at.Graphic.TapArea).Intersect(at.Clip ?? Screen.Rect).Intersect(Screen.Rect);
        return covered.Width * covered.Height >= CoverShare * Screen.Width * Screen.Height;
    }

    private static float Drawn(in PlacedGraphic at) => at.Alpha * at.Graphic.FadeAlpha * at.Graphic.Color.A;

    private static bool IsShowingText(in PlacedGraphic at, Text text) =>
        !string.IsNullOrWhiteSpace(text.Value) && text.VisibleCharacters > 0 && Drawn(at) > LeastAlpha && text.Mesh.Bounds is { Width: > 0 };

    // The button that a press on this graphic would go to, if it is one that takes presses now.
    private static SceneObject? ButtonOf(in PlacedGraphic at)
    {
        if (!at.Graphic.TakesTaps || !at.HasRaycaster || at.LetsTapsThrough || Drawn(at) <= 0) return null;
        SceneObject? handler = UiEvents.HandlerOf<IClickHandler>(at.Graphic.SceneObject);
        return handler is { HasRect: true } && handler.Components.Any(it => it is IClickHandler and not Control { IsUsable: false } && it.IsRunning)
            ? handler : null;
    }

    private static bool IsReachable(SurveyedThing button)
    {
        Rect shown = button.Visible;
        foreach (float y in Probes)
            foreach (float x in Probes)
                if (UiHits.ReceiverAt(shown.Min + shown.Size * new Vector2(x, y)) == button.Node) return true;
        return false;
    }

    private static readonly float[] Probes = [0.5f, 0.25f, 0.75f, 0.08f, 0.92f];

    private static bool IsCut(SurveyedThing thing)
    {
        Rect bounds = new Insets(Slack).Shrink(thing.Bounds);
        if (!SurveyedThing.Contains(Screen.Rect, bounds)) return true;
        if (thing.Hole is { } hole && hole.Overlaps(bounds)) return true;
        for (Transform? at = thing.Node.Transform; at != null; at = at.Parent)
        {
            if (at.Get<ClipMask>() is { Enabled: true, Inverted: false } mask && !SurveyedThing.Contains(MaskRect(mask), bounds) && !Scrolls(mask)) return true;
            if (at.Get<Canvas>() is { OverridesSorting: true }) break;
        }

        return false;
    }

    private static Rect MaskRect(ClipMask mask)
    {
        Rect local = mask.Padding.Shrink(mask.RectNode.Rect);
        Vector2 a = mask.RectNode.LocalToScreen(local.Min), b = mask.RectNode.LocalToScreen(local.Max);
        return Rect.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    // A list whose content is longer than its viewport shows part rows at its ends as it scrolls.
    private static bool Scrolls(ClipMask viewport)
    {
        for (Transform? at = viewport.Transform; at != null; at = at.Parent)
            foreach (ScrollView list in at.SceneObject.Components.OfType<ScrollView>())
            {
                if (list.Content == null || list.Viewport != viewport.RectNode) continue;
                Vector2 content = list.Content.Size * list.Content.Transform.LocalScale.XY, view = list.Viewport.Rect.Size;
                return (list.Horizontal && content.X > view.X + 1) || (list.Vertical && content.Y > view.Y + 1);
            }

        return false;
    }

    private static IEnumerable<LayoutFinding> Overlaps(string shot, List<SurveyedThing> things)
    {
        var pairs = new List<(int A, int B, Rect Shared)>();
        var overlapping = new HashSet<(SceneObject, SceneObject)>();
        for (int a = 0; a < things.Count; a++)
            for (int b = a + 1; b < things.Count; b++)
            {
                if (things[a].Node == things[b].Node || things[a].Holds(things[b], Slack) || things[b].Holds(things[a], Slack)) continue;
                Rect shared = new Insets(Slack).Shrink(things[a].Visible).Intersect(new Insets(Slack).Shrink(things[b].Visible));
                if (shared is not { Width: > 0, Height: > 0 }) continue;
                pairs.Add((a, b, shared));
                overlapping.Add((things[a].Node, things[b].Node));
                overlapping.Add((things[b].Node, things[a].Node));
            }

        // Two cards that overlap are one finding, not one more for each pair of the texts and buttons on them.
        foreach (var (a, b, shared) in pairs)
        {
            SurveyedThing first = things[a], second = things[b];
            bool inherited = things.Any(holder => holder.Holds(first, Slack) && holder.Node != first.Node
                    && (overlapping.Contains((holder.Node, second.Node)) || things.Any(other => other.Holds(second, Slack) && overlapping.Contains((holder.Node, other.Node)))))
                || things.Any(holder => holder.Holds(second, Slack) && holder.Node != second.Node && overlapping.Contains((first.Node, holder.Node)));
            if (!inherited) yield return new LayoutFinding(shot, "overlap", first.Node.Path + LayoutFinding.PathJoint + second.Node.Path, shared);
        }
    }
}
