/*
 * Checks the order in which scene objects run their hooks, and how scenes are loaded and searched.
 * The rules are a table of an act and the hooks it must cause; one theory builds a running parent
 * "a" with its child "b", empties the trace, performs the act and compares. Nodes write their
 * hooks into the static trace of Probe, which TakeTrace reads and empties, so what ran before the
 * act has to be taken first. The other tests cover exceptions, held loads, lookups by path and
 * allocation.
 */
using static Brickyard.Tests.Probe;

namespace Brickyard.Tests;

/// <summary>
/// In the table an empty text means that the act must cause no hook at all. A node's first-frame
/// hook shows as "first" beside its "frame", so a rule that lists only "b.frame" also says that the
/// first-frame hook did not come again.
/// </summary>
public sealed class LifeCycleTests : EngineTest
{
    // Each case starts from a running "a" with the child "b", and gives the hooks that its act must cause, in order.
    private static readonly Dictionary<string, (Action<SceneObject, SceneObject> Act, string Hooks)> Rules = new()
    {
        ["a template runs no hooks"] = ((a, b) => Template.Build(() => Node("t").Children(Node("u"))).SetActive(false), ""),
        ["instantiating creates all, then enables all"] =
            ((a, b) => Template.Instantiate(Template.Build(() => Node("t").Children(Node("u")))), "t.created u.created t.on u.on"),
        ["an inactive child is created when first active"] =
            ((a, b) => Template.Place(() => Node("t").Inactive(), b.Transform).SetActive(true), "t.created t.on"),
        ["what was never created is never destroyed"] = ((a, b) => Template.Place(() => Node("t").Inactive()).DestroyNow(), ""),
        ["switching reaches the subtree at once"] =
            ((a, b) => Do(() => a.SetActive(false), () => a.SetActive(true)), "a.off b.off a.on b.on"),
        ["an inactive object gets no frames"] = ((a, b) => Do(() => b.SetActive(false), () => RunFrames()), "b.off a.frame"),
        ["moving under an inactive parent disables"] = ((a, b) => b.Transform.SetParent(new SceneObject().Inactive().Transform), "b.off"),
        ["the first frame comes once"] =
            ((a, b) => Do(() => b.SetActive(false), () => b.SetActive(true), () => RunFrames()), "b.off b.on a.frame b.frame"),
        ["destroy waits for the frame's end, without frame hooks"] =
            ((a, b) => Do(b.Destroy, b.Destroy, () => RunFrames()), "a.frame b.off b.destroyed"),
        ["destroy-at-once has finished on return, and only once"] =
            ((a, b) => Do(a.DestroyNow, a.DestroyNow, b.Destroy, () => RunFrames()), "a.off b.off a.destroyed b.destroyed"),
        ["a child moved out of a condemned parent lives"] =
            ((a, b) => Do(a.Destroy, () => b.Transform.SetParent(null), () => RunFrames()), "b.frame a.off a.destroyed"),
        ["an object that hides itself when created is never enabled"] =
            ((a, b) => Node("t", ("created", probe => probe.SceneObject.SetActive(false))), "t.created"),
        ["a scene load waits, keeps marked roots, and orders its hooks"] = (LoadScene,
            "s.created t.created s.on t.on s.first t.first a.frame b.frame s.frame t.frame"),
        ["an unmarked root goes with the scene"] =
            ((a, b) => Do(() => Assets.RegisterScene("test/none", () => []), () => Scenes.Load("test/none"), () => RunFrames()),
                "a.off b.off a.destroyed b.destroyed"),
        ["frame hooks run at time scale 0"] = ((a, b) => Do(() => Clock.Scale = 0, () => RunFrames()), "a.frame b.frame"),
    };

    /// <summary>
    /// Only the names go to the theory, since delegates could not be written into a test case; each
    /// case looks its rule up again by name.
    /// </summary>
    public static TheoryData<string> RuleNames => [.. Rules.Keys];

    [Theory]
    [MemberData(nameof(RuleNames))]
    public void HooksRunAsTheRuleSays(string rule)
    {
        Node("a").As(out SceneObject a).Children(Node("b").As(out SceneObject b));
        // This frame uses up the creation, enabling and first-frame hooks of both nodes, and the
        // next line drops them from the trace.
        RunFrames();
        TakeTrace();

        Rules[rule].Act(a, b);

        Assert.Equal(Rules[rule].Hooks, TakeTrace());
    }

    [Fact]
    public void AnExceptionIsLoggedWithThePathAndTheFrameGoesOn()
    {
        // Probe writes its hook down before it runs the reaction, so "bad.frame" is in the trace
        // although that hook throws.
        new SceneObject("root").Children(Node("bad", ("frame", _ => throw new InvalidOperationException("broken"))), Node("good"));
        RunFrames();

        // Only the end is compared, because the trace still begins with the hooks from creation
        // and the first frame.
        Assert.EndsWith("bad.frame good.frame", TakeTrace());
        Assert.Contains("root/bad", Assert.Single(TakeExceptions()).Message);
    }

    /// <summary>
    /// The first load is held back, and the second must wait behind it although nothing holds the
    /// second itself.
    /// </summary>
    [Fact]
    public void SceneLoadsFinishInOrderEachWithAFreshCopy()
    {
        List<SceneObject?> loaded = [];
        // Registered with an extension and loaded without one; both must lead to the same scene.
        Assets.RegisterScene("test/one.scene", () => [new SceneObject("root")]);
        SceneLoad held = Scenes.Load("test/one", _ => loaded.Add(Scenes.Find("root")));
        Scenes.Load("test/one", _ => loaded.Add(Scenes.Find("root")));
        held.AllowActivation = false;
        RunFrames();
        Assert.Empty(loaded);

        held.AllowActivation = true;
        RunFrames();

        // Both loads finish in one frame. The second replaces the first scene, so the first root
        // is destroyed and only the second lives.
        Assert.Equal([true, false], loaded.Select(root => root!.IsDestroyed));
    }

    [Fact]
    public void PathsReachInactiveChildrenAndNamesWithSlashesButFindByNameSeesOnlyTheActive()
    {
        // The child "Home" is a decoy: a search that splits the path at the first slash would go
        // into it and never reach "Home/Shop".
        SceneObject root = new SceneObject("root").Children(
            new SceneObject("Home"),
            new SceneObject("Home/Shop").Inactive().Children(new SceneObject("Close").As(out SceneObject close)));

        Assert.Same(close.Transform, root.Find("Home/Shop/Close"));
        Assert.Null(root.Find("Hom"));
        // Close is not switched off itself; its inactive parent is enough to hide it from a search
        // by name.
        Assert.Null(Scenes.Find("Close"));
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        new SceneObject("camera").With<Camera>().With<Idler>();
        // Warm-up frames, so that what is allocated once at the start is not counted.
        RunFrames(10);

        // The count covers this thread only, so work on other threads would not show.
        long before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Runs several steps in order as a single expression, which is what an entry of the table
    /// needs.
    /// </summary>
    private static void Do(params Action[] steps) => Array.ForEach(steps, step => step());

    private static void LoadScene(SceneObject a, SceneObject b)
    {
        // Keeping "a" keeps its child too, which is why both still get their frame after the load.
        a.KeepAcrossScenes();
        Assets.RegisterScene("test/two", () => [Node("s"), Node("t")]);
        Scenes.Load("test/two");
        // Load itself must do nothing yet; the scene is built in the next frame.
        Assert.Empty(Trace);
        RunFrames();
    }

    private sealed class Idler : Component
    {
        /// <summary>
        /// Moves the camera each frame, so that following a changed transform is measured too.
        /// </summary>
        protected override void OnFrame() => Transform.Position += Vector3.Up;
    }
}
