/*
 * Gives UI tests their scene, their pointer gestures and their readings. The constructor makes
 * Root, Node and Box hang things under it, and Point is the step that Tap and Drag are built from.
 * Point runs frames after feeding the pointer, so the UI has handled the gesture when a helper
 * returns.
 */
namespace Brickyard.Tests;

/// <summary>A world with one overlay canvas, and a pointer to play on it.</summary>
public abstract class UiTest : EngineTest
{
    /// <summary>
    /// Worked out once for the test run, so it does not follow a later change of screen size.
    /// </summary>
    protected static readonly Vector2 Middle = Screen.Size / 2;

    protected UiTest() => Root = NewCanvas(null);

    protected SceneObject Root { get; }

    protected static SceneObject NewCanvas(Camera? camera) =>
        new SceneObject("Canvas").With(new Canvas { Mode = CanvasMode.Camera, Camera = camera }).With<Raycaster>();

    protected static SceneObject Node(SceneObject parent, string name, float width = 200, float height = 200)
    {
        SceneObject node = new SceneObject(name).With(new RectNode { SizeDelta = new Vector2(width, height) });
        parent.Children(node);
        return node;
    }

    protected static SceneObject Box(SceneObject parent, string name, float width = 200, float height = 200) =>
        Node(parent, name, width, height).With<Image>();

    protected static void Point(Vector2 at, bool held)
    {
        // A fresh press first waits, since things that have just appeared refuse presses. Moves
        // while held do not wait, which keeps a drag in consecutive steps.
        if (held && !Pointer.IsHeld) AwaitArrival(at);
        Pointer.Feed(at, held);
        RunFrames();
    }


    protected static void Tap(Vector2 at)
    {
        Point(at, true);
        Point(at, false);
    }

    protected static void Tap(SceneItem item) => Tap(item.RectNode.ScreenRect.Center);

    protected static void Drag(Vector2 from, Vector2 by, bool release = true)
    {
        const int Steps = 10;
        // Eleven points with both ends included: the first one presses and the rest move.
        for (int i = 0; i <= Steps; i++) Point(from + by * i / Steps, true);
        if (release) Point(from + by, false);
    }

    protected static string HitsAt(Vector2 point)
    {
        List<SceneObject> hits = [];
        UiHits.AllAt(point, hits);
        return string.Join(' ', hits.Select(hit => hit.Name));
    }

    protected static DrawList Draw(Camera? camera = null)
    {
        var list = new DrawList();
        Canvases.Describe(camera, list);
        return list;
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        AssertNear(expected.WithZ(0), actual.WithZ(0), tolerance);
}
