namespace Brickyard.Playtest;

// Playing, always through the pointer. Points are pixels of the 1080 x 1920 screen from its bottom left.
public sealed partial class Driver
{
    // Where on a button to try a press, the middle first: something may cover a part of it.
    private static readonly float[] Probes = [0.5f, 0.25f, 0.75f, 0.08f, 0.92f];

    /// <summary>The longest that a button may take to come to rest before a tap on it is given up.</summary>
    private const float ArrivalSeconds = 5;

    private Vector2 finger;
    private bool isHeld;

    public void Press(float x, float y) => Point(new Vector2(x, y), held: true);

    public void Move(float x, float y) => Point(new Vector2(x, y), isHeld);

    public void Release() => Point(finger, held: false);

    /// <summary>A press, a release and one more frame, in which a watched video pays.</summary>
    public void Tap(float x, float y)
    {
        if (isHeld) Release();
        Press(x, y);
        Release();
        Frame();
    }

    /// <summary>
    /// Taps a button, or a model in the main camera's view, once it is ready to take the press: a player's finger waits for a button
    /// that is still arriving, which would not take it. Fails if something else would take the press.
    /// </summary>
    public void Tap(string path)
    {
        Vector2 Reach() => PointToReach(path) ?? throw new PlaytestException(WhyUnreachable(path));
        Vector2 point = Reach();
        for (float start = Seconds; !UiEvents.WouldTakeAt(point); point = Reach())
        {
            if (Seconds - start >= ArrivalSeconds)
                throw new PlaytestException($"\"{Find(path).Path}\" is still arriving after {ArrivalSeconds} s.");
            Frame();
        }

        Tap(point.X, point.Y);
    }

    /// <summary>Waits until a press would reach the object and it has come to rest, as a player would, and taps it.</summary>
    public void TapWhenReady(string path, float seconds = 30)
    {
        Vector2? last = null;
        float start = Seconds;
        while (Seconds - start < seconds)
        {
            Vector2? point = PointToReach(path);
            if (point != null && last != null && Vector2.Distance(point.Value, last.Value) < 3 && UiEvents.WouldTakeAt(point.Value)) break;
            last = point;
            Frame();
        }

        Tap(path);
    }

    public bool CanTap(string path) => PointToReach(path) != null;

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Press(from.X, from.Y);
        int steps = Math.Max(1, Maths.RoundToInt(seconds * Clock.FrameRate));
        for (int step = 1; step <= steps; step++) Point(Maths.Lerp(from, to, (float)step / steps), held: true);
        Release();
    }

    public void Hold(float x, float y, float seconds) => Drag(new Vector2(x, y), new Vector2(x, y), seconds);

    /// <summary>The full paths of the buttons that a press would reach now.</summary>
    public List<string> Buttons() => [.. ReachableButtons().Select(button => button.Node.Path)];

    internal List<(SceneObject Node, Vector2 Point)> ReachableButtons()
    {
        List<(SceneObject, Vector2)> reachable = [];
        foreach (SceneObject node in Scenes.AllObjects().Where(IsLiveButton))
            if (Spots(node).Select(spot => (Vector2?)spot)
                .FirstOrDefault(spot => UiHits.ReceiverAt(spot!.Value) == node && UiEvents.WouldTakeAt(spot.Value)) is { } point)
                reachable.Add((node, point));
        return reachable;
    }

    private static bool IsLiveButton(SceneObject node) =>
        node.HasRect && node.Components.Any(it => it is IClickHandler and not Control { IsUsable: false } && it.IsRunning);

    // A button's own rectangle may be empty, with only a child to take the press.
    private static IEnumerable<Vector2> Spots(SceneObject node) =>
        from rect in node.GetAllInChildren<Graphic>().Where(graphic => graphic.TakesTaps).Select(graphic => graphic.RectNode)
            .Prepend(node.RectNode).Take(3)
        let shown = rect.ShownRect
        where shown is { Width: > 0, Height: > 0 }
        from y in Probes
        from x in Probes
        select shown.Min + shown.Size * new Vector2(x, y);

    private static Vector2? PointToReach(SceneObject node)
    {
        if (!node.HasRect) return InMainView(node) is { } seen && UiHits.ReceiverAt(seen)?.Get<Control>() == null ? seen : null;
        foreach (Vector2 spot in Spots(node))
        {
            if (UiHits.ReceiverAt(spot) is not { } receiver || receiver.Get<Control>() is { IsUsable: false }) continue;
            if (receiver.Transform.IsUnder(node.Transform) || node.Transform.IsUnder(receiver.Transform)) return spot;
        }

        return null;
    }

    private Vector2? PointToReach(string path) =>
        Host.Phone.Card != null && Ads == AdMode.Show ? null : FindAll(path).Select(PointToReach).FirstOrDefault(point => point != null);

    private string WhyUnreachable(string path)
    {
        SceneObject node = Find(path);
        if (!IsShowing(node)) return $"\"{node.Path}\" is not on the screen.";
        if (Host.Phone.Card != null) return $"An ad covers \"{node.Path}\".";
        SceneObject? receiver = UiHits.ReceiverAt(node.HasRect ? node.RectNode.ShownRect.Center : InMainView(node)!.Value);
        return receiver == node ? $"\"{node.Path}\" is switched off." : $"A press on \"{node.Path}\" would go to " +
            $"\"{receiver?.Path ?? "nothing"}\".";
    }

    private void Point(Vector2 point, bool held)
    {
        (finger, isHeld) = (point, held);
        Host.Point(point, held);
        Frame();
    }
}
