/*
 * Builds the hub UI for the derived tests and tears it down again. The order of the set-up
 * matters: the system object is placed first, the render managers are initialised, the views are
 * attached to its transform, and the camera is switched on last. Tests then place objects with
 * OnCanvas and press with Point, which also advances one frame.
 */
using Brickyard.AdrRes;
using Brickyard.Basic.Systems;
using Brickyard.Content;

namespace Brickyard.Tests;

/// <summary>A started hub UI with its frame loop and systems, and a finger.</summary>
public abstract class UiFrameworkTest : CoreTest
{
    protected static readonly Vector2 Middle = Screen.Size / 2;

    protected UiFrameworkTest()
    {
        SceneObject system = Template.Place(() => UiRoots.HubSystem().With<FrameLoop>());
        Array.ForEach(Systems, it => it.Init());
        Views.Init(system.Transform);
        system.Child("UICamera").SceneObject.SetActive(true);
    }

    protected static G2_UI.UIManager Views => G2_UI.UIManager.Instance;

    private static SystemBase[] Systems => [RenderTextureManager.Instance, RenderUIModelManager.Instance, RenderUIEffectManager.Instance];

    public override void Dispose()
    {
        QuitHub();
        base.Dispose();
    }

    /// <summary>
    /// Some tests quit the hub themselves and Dispose does so again, so each call in here has to
    /// bear being repeated.
    /// </summary>
    protected static void QuitHub()
    {
        Array.ForEach(Systems, it => it.SystemDestroy());
        Views.NotifyRelease();
        EventManager.Instance.NotifyRelease();
    }

    protected static SceneObject Box(string name, float size = 200) => new SceneObject(name).With(new RectNode { SizeDelta = new(size) });

    protected static SceneObject Full(string name) => Box(name).Set<RectNode>(rect => rect.Stretch());

    protected static SceneObject OnCanvas(Func<SceneObject> build) => Template.Place(build, Views.UICanvasRoot);

    protected static void Point(Vector2 at, bool held)
    {
        // Only the start of a press waits for the pointer to arrive; later points of the same
        // press are fed straight in as a drag.
        if (held && !Pointer.IsHeld) AwaitArrival(at);
        Pointer.Feed(at, held);
        RunFrames();
    }

    /// <summary>Whether anyone holds a reference: only then is a request answered at once.</summary>
    protected static bool IsHeld(string address)
    {
        bool answered = false;
        // A late answer leaves the result false, but the callback still releases the reference it
        // received, so asking does not keep the asset held once the load arrives.
        AdrResManager.LoadAssetAsync(address, _ =>
        {
            answered = true;
            AdrResManager.Release(address);
        });
        return answered;
    }

    /// <summary>
    /// Drives UpdateManager from the scene's frames; callbacks registered there run in these tests
    /// through this component.
    /// </summary>
    private sealed class FrameLoop : Component
    {
        protected override void OnFrame() => UpdateManager.Instance.RunUpdateCallBack(Clock.Delta);
    }
}
