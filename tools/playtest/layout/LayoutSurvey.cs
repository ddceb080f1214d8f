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

    public const string SubjectKind = "subject";

    public const float LeastContrast = 3;

    // An outline at least this wide, in pixels, draws the letters' edge in its colour.
    private const float LeastOutlinePixels = 2;

    // What lies wholly within this share of the screen's height at its top or its bottom belongs to a bar.
    private const float BarShare = 0.25f;

    // A bar that hides less of the subject's height than this only touches it.
    private const float LeastHiddenShare = 0.05f;

    // Fainter than this counts as not showing: a fade has all but ended.
    private const float LeastAlpha = 0.05f;

    // Pixels that outlines, soft edges and rounding may spill over an edge or onto a neighbour.
    private const float Slack = 2;

    public static List<LayoutFinding> Take(string shot)
    {
        Span<PlacedGraphic> placed = Placed();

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
            if (thing.IsButton && thing.TapArea is { } tap
                && (tap.Width < LeastTargetPixels - 0.5f || tap.Height < LeastTargetPixels - 0.5f)
                && IsReachable(thing))
                findings.Add(new LayoutFinding(shot, "small-target", thing.Node.Path, tap));
            if (IsCut(thing)) findings.Add(new LayoutFinding(shot, "off-screen", thing.Node.Path, thing.Bounds));
        }

        findings.AddRange(Overlaps(shot, things));
        findings.AddRange(Covers(shot, things, placed));
        findings.AddRange(LowContrast(shot, things, placed, front));
        if (front == 0) findings.AddRange(Subject(shot, placed));
        return findings;
    }

    /// <summary>Whether a graphic that passes the test is drawn now, on the screen and not all but faded out.</summary>
    public static bool IsAnyDrawn(Func<Graphic, bool> test)
    {
        foreach (ref PlacedGraphic at in Placed())
            if (test(at.Graphic) && Drawn(at) > LeastAlpha && at.Graphic.Mesh.Bounds is { Width: > 0, Height: > 0 }
                && at.ToScreen.BoundsOf(at.Graphic.Mesh.Bounds).Intersect(at.Clip ?? Screen.Rect)
                    .Intersect(Screen.Rect) is { Width: > 0, Height: > 0 })
                return true;
        return false;
    }

    /// <summary>Whether a graphic is drawn now in grey, as a locked control and all below it are.</summary>
    public static bool IsDrawnGrey(Graphic graphic)
    {
        foreach (ref PlacedGraphic at in Placed())
            if (at.Graphic == graphic) return at.IsGray;
        return false;
    }

    // Every graphic of the canvases that are shown, as it is drawn, in the order of drawing.
    private static Span<PlacedGraphic> Placed()
    {
        Canvases.Settle();
        var walk = new CanvasWalk(forDrawing: true);
        foreach (Canvas canvas in Canvases.Running)
            if (Canvases.IsShownRoot(canvas)) walk.Add(canvas);
        return walk.Sorted();
    }

    /// <summary>A showing text whose letters stand out from the plate behind their middle by less than
    /// <see cref="LeastContrast"/>.</summary>
    /// <remarks>
    /// An outline a few pixels wide draws the letters' edge in its own colour, so that the better of fill and outline counts: white
    /// with a dark outline reads on any colour. A text with no plate behind it, over the scene itself, is not judged here.
    /// </remarks>
    private static List<LayoutFinding> LowContrast(string shot, List<SurveyedThing> things, Span<PlacedGraphic> placed, int front)
    {
        List<LayoutFinding> found = [];
        var pictures = new Dictionary<Texture, uint[]>();
        foreach (SurveyedThing thing in things)
        {
            if (thing.Text is not { } text
                || PlateAt(placed, front, thing.Order, thing.Visible.Center, pictures) is not { } plate) continue;
            ref PlacedGraphic at = ref placed[thing.Order];
            Color fill = Seen(text.Color, at.IsGray), letters = Over(fill.WithAlpha(fill.A * at.Alpha * text.FadeAlpha), plate);
            float contrast = Contrast(letters, plate);
            if (text.OutlineWidth * thing.Scale >= LeastOutlinePixels)
                contrast = MathF.Max(contrast, Contrast(Over(Seen(text.OutlineColor, at.IsGray), plate), plate));
            if (contrast < LeastContrast - 0.005f) found.Add(new LayoutFinding(shot, "low-contrast", thing.Node.Path, thing.Bounds));
        }

        return found;
    }

    /// <summary>The colour that the pictures drawn before a text show at a point, once opaque enough; null over the bare scene.</summary>
    private static Color? PlateAt(Span<PlacedGraphic> placed, int front, int order, Vector2 point, Dictionary<Texture, uint[]> pictures)
    {
        Color sum = Color.Clear;
        for (int j = order - 1; j >= front && sum.A < 0.98f; j--)
        {
            ref PlacedGraphic at = ref placed[j];
            if (at.Graphic is Text || (at.Clip is { } clip && !clip.Contains(point)) || at.Hole?.Contains(point) == true
                || !Matrix3x2.Invert(at.ToScreen, out Matrix3x2 toLocal)
                    || PaintAt(at.Graphic, Vector2.Transform(point, toLocal), pictures) is not { } paint)
                continue;
            paint = Seen(paint, at.IsGray);
            float alpha = paint.A * at.Alpha * at.Graphic.FadeAlpha * (1 - sum.A);
            sum = new Color(sum.R + paint.R * alpha, sum.G + paint.G * alpha, sum.B + paint.B * alpha, sum.A + alpha);
        }

        return sum.A < 0.5f ? null : new Color(sum.R / sum.A, sum.G / sum.A, sum.B / sum.A);
    }

    // The colour of a graphic's triangles at a point of its own space: the corners' colour times its picture's pixel there.
    private static Color? PaintAt(Graphic graphic, Vector2 point, Dictionary<Texture, uint[]> pictures)
    {
        ReadOnlySpan<DrawVertex> corners = graphic.Mesh.Vertices;
        ReadOnlySpan<int> indices = graphic.Mesh.Indices;
        for (int k = 0; k + 2 < indices.Length; k += 3)
        {
            DrawVertex a = corners[indices[k]], b = corners[indices[k + 1]], c = corners[indices[k + 2]];
            Vector2 ab = b.Position.XY - a.Position.XY, ac = c.Position.XY - a.Position.XY, ap = point - a.Position.XY;
            float area = ab.X * ac.Y - ab.Y * ac.X;
            if (MathF.Abs(area) < 1e-6f) continue;
            float v = (ap.X * ac.Y - ap.Y * ac.X) / area, w = (ab.X * ap.Y - ab.Y * ap.X) / area;
            if (v < 0 || w < 0 || v + w > 1) continue;
            float u = 1 - v - w;
            Color tint = Unpacked(a.Color) * u + Unpacked(b.Color) * v + Unpacked(c.Color) * w;
            if (graphic.MainTexture is not { } texture) return tint;
            uint[] pixels = pictures.TryGetValue(texture, out uint[]? known) ? known : pictures[texture] = texture.GetPixels();
            Vector2 uv = a.Uv * u + b.Uv * v + c.Uv * w;
            int x = Math.Clamp((int)(uv.X * texture.Width), 0, texture.Width - 1), y = Math.Clamp(
                (int)(uv.Y * texture.Height), 0, texture.Height - 1);
            return pixels.Length == texture.Width * texture.Height ? tint * Unpacked(pixels[y * texture.Width + x]) : tint;
        }

        return null;
    }

    private static Color Unpacked(uint packed) =>
        Color.FromBytes((int)(packed & 255), (int)(packed >> 8 & 255), (int)(packed >> 16 & 255), (int)(packed >> 24));

    private static Color Over(Color top, Color below) =>
        new(Maths.Lerp(below.R, top.R, top.A), Maths.Lerp(below.G, top.G, top.A), Maths.Lerp(below.B, top.B, top.A));

    // A greyed graphic shows its brightness alone.
    private static Color Seen(Color color, bool gray)
    {
        if (!gray) return color;
        float level = 0.299f * color.R + 0.587f * color.G + 0.114f * color.B;
        return new Color(level, level, level, color.A);
    }

    /// <summary>The ratio of the lighter colour's relative luminance to the darker's, each plus 0.05, from 1 to 21.</summary>
    public static float Contrast(Color a, Color b)
    {
        float x = Luminance(a), y = Luminance(b);
        return (MathF.Max(x, y) + 0.05f) / (MathF.Min(x, y) + 0.05f);
    }

    private static float Luminance(Color color)
    {
        static float Linear(float channel) => channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
        return 0.2126f * Linear(color.R) + 0.7152f * Linear(color.G) + 0.0722f * Linear(color.B);
    }

    /// <summary>
    /// The game's subject, as a line of its own, and whether it leaves the screen, stands under the bars or fills less than its
    /// game's share of the screen.
    /// </summary>
    /// <remarks>
    /// The bars are what the screen's canvases draw wholly within its top or bottom quarter: counters, buttons and their plates.
    /// The subject stands under one when their boxes overlap by a twentieth of the subject's height or more.
    /// </remarks>
    private static List<LayoutFinding> Subject(string shot, Span<PlacedGraphic> placed)
    {
        // A subject wholly out of the view is not what this shot shows: another camera's view of the same world is.
        if (Subjects.Showing() is not var (share, node, camera) || Subjects.BoxOf(share, node, camera, out bool behind) is not { } box
            || box.Intersect(Screen.Rect) is not { Width: > 0, Height: > 0 })
            return [];
        List<LayoutFinding> found = [new(shot, SubjectKind, node.Path, box)];
        Rect inner = new Insets(Slack).Shrink(box);
        if (behind || !SurveyedThing.Contains(Screen.Rect, inner)) found.Add(new(shot, "cut-subject", node.Path, box));
        else
            foreach (ref PlacedGraphic at in placed)
            {
                if (at.Graphic is not (Image or Text) || Drawn(at) < CoverAlpha
                    || at.Graphic.Mesh.Bounds is not { Width: > 0, Height: > 0 }) continue;
                Rect drawn = at.ToScreen.BoundsOf(at.Graphic.Mesh.Bounds).Intersect(at.Clip ?? Screen.Rect);
                bool inBar = drawn.Y >= Screen.Height * (1 - BarShare) || drawn.Max.Y <= Screen.Height * BarShare;
                if (!inBar || inner.Intersect(drawn) is not { Width: > 0, Height: > 0 } shared
                    || shared.Height < LeastHiddenShare * box.Height) continue;
                found.Add(new(shot, "cut-subject", node.Path + LayoutFinding.PathJoint + at.Graphic.SceneObject.Path, shared));
                break;
            }

        if (share.IsWhole() && box.Height < share.Height * Screen.Height && box.Width < share.Width * Screen.Width) found.Add(
            new(shot, "small-subject", node.Path, box));
        return found;
    }

    // A card or a picture drawn later that lies over the middle of a text or a button hides it, whether it takes presses or not.
    private static IEnumerable<LayoutFinding> Covers(string shot, List<SurveyedThing> things, Span<PlacedGraphic> placed)
    {
        List<LayoutFinding> found = [];
        var covered = new HashSet<(SceneObject Thing, SceneObject By)>();
        foreach (SurveyedThing thing in things)
        {
            Vector2 middle = thing.Visible.Center;
            for (int j = thing.Order + 1; j < placed.Length; j++)
            {
                ref PlacedGraphic at = ref placed[j];
                SceneObject by = at.Graphic.SceneObject;
                if (at.Graphic is Text || Drawn(at) < CoverAlpha * 2 || by.Transform.IsUnder(thing.Node.Transform)
                    || thing.Node.Transform.IsUnder(by.Transform))
                    continue;
                Rect cover = at.ToScreen.BoundsOf(at.Graphic.Mesh.Bounds).Intersect(at.Clip ?? Screen.Rect);
                if (!cover.Contains(middle)
                    || things.Exists(holder => holder.Holds(thing, Slack) && by.Transform.IsUnder(holder.Node.Transform))) continue;

                // A button's label under a card is the button under the card: one finding.
                if (things.Exists(holder => holder != thing && holder.Holds(thing, Slack) && covered.Contains((holder.Node, by)))) break;
                covered.Add((thing.Node, by));
                found.Add(new LayoutFinding(
                    shot, "overlap", thing.Node.Path + LayoutFinding.PathJoint + by.Path, thing.Visible.Intersect(cover)));
                break;
            }
        }

        return found;
    }

    /// <param name="seen">Whether it hides what lies behind it from sight too, not only from presses.</param>
    private static bool IsCover(in PlacedGraphic at, out bool seen)
    {
        seen = Drawn(at) >= CoverAlpha && at.Graphic.Mesh.Bounds is { Width: > 0, Height: > 0 };
        bool takesTaps = at.Graphic.TakesTaps && at.HasRaycaster && !at.LetsTapsThrough;
        if (!seen && !takesTaps) return false;
        Rect covered = at.ToScreen.BoundsOf(seen ? at.Graphic.Mesh.Bounds : at.Graphic.TapArea).Intersect(at.Clip ?? Screen.Rect)
            .Intersect(Screen.Rect);
        return covered.Width * covered.Height >= CoverShare * Screen.Width * Screen.Height;
    }

    private static float Drawn(in PlacedGraphic at) => at.Alpha * at.Graphic.FadeAlpha * at.Graphic.Color.A;

    private static bool IsShowingText(in PlacedGraphic at, Text text) =>
        !string.IsNullOrWhiteSpace(text.Value) && text.VisibleCharacters > 0 && Drawn(at) > LeastAlpha
            && text.Mesh.Bounds is { Width: > 0 };

    // The button that a press on this graphic would go to, if it is one that takes presses now.
    private static SceneObject? ButtonOf(in PlacedGraphic at)
    {
        if (!at.Graphic.TakesTaps || !at.HasRaycaster || at.LetsTapsThrough || Drawn(at) <= 0) return null;
        SceneObject? handler = UiEvents.HandlerOf<IClickHandler>(at.Graphic.SceneObject);
        return handler is { HasRect: true } && handler.Components.Any(
            it => it is IClickHandler and not Control { IsUsable: false } && it.IsRunning)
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
            if (at.Get<ClipMask>() is { Enabled: true, Inverted: false } mask && !SurveyedThing.Contains(MaskRect(mask), bounds)
                && !Scrolls(mask)) return true;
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
                    && (overlapping.Contains((holder.Node, second.Node))
                        || things.Any(other => other.Holds(second, Slack) && overlapping.Contains((holder.Node, other.Node)))))
                || things.Any(
                    holder => holder.Holds(second, Slack) && holder.Node != second.Node && overlapping.Contains((first.Node, holder.Node)));
            if (!inherited) yield return new LayoutFinding(
                shot, "overlap", first.Node.Path + LayoutFinding.PathJoint + second.Node.Path, shared);
        }
    }
}
