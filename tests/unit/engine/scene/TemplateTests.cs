/*
 * Checks what a copy of a template or of a live object takes along and what it leaves behind, and
 * how pools and asset addresses behave. Holder carries references in a field, a list, a dictionary
 * and a signal, so that one copy tries each way a reference can be held. The copy tests raise the
 * signals and read the click counts to see whose handler ran.
 */
namespace Brickyard.Tests;

public sealed class TemplateTests : EngineTest
{
    [Fact]
    public void ACopyPointsInnerReferencesAndBoundHandlersAtItself()
    {
        var outside = new SceneObject("outside");
        // The tweak runs after the child is built, so holder.Inner is already set when the slots
        // and the dictionary refer to it.
        SceneObject template = Template.Build(() => new SceneObject("root").With<Holder>(out var holder)
            .Children(new SceneObject("child").As(out holder.Inner))
            .Tweak(_ =>
            {
                holder.Slots = [new Slot { Node = holder.Inner }, new Slot { Node = outside }];
                holder.ByNode[holder.Inner] = 7;
                holder.Clicked.Bind(holder.Count);
            }));

        Holder copy = Template.Instantiate(template).Require<Holder>();
        copy.Clicked.Raise();

        Assert.Same(copy.Child("child").SceneObject, copy.Inner);
        // What points into the template is turned to the copy's own child; what points outside it
        // still names the same object.
        Assert.Equal([copy.Inner, outside], copy.Slots.Select(slot => slot.Node));
        Assert.Equal(7, copy.ByNode[copy.Inner]);
        // The material is an asset and is shared, not copied.
        Assert.Same(Material.Default, copy.Look);
        Assert.Equal((1, 0), (copy.Clicks, template.Require<Holder>().Clicks));
    }

    /// <summary>
    /// Bind makes a handler part of the object, Add only listens at run time. The live object
    /// counts 2 on its first raise and 1 after RemoveAll, which leaves the bound handler. The copy
    /// starts at 0 and has only the bound one, so it counts 1.
    /// </summary>
    [Fact]
    public void ACopyOfALiveObjectLeavesRunTimeStateAndAddedListenersBehind()
    {
        Holder live = new SceneObject().Add<Holder>();
        live.Clicked.Bind(live.Count);
        live.Clicked.Add(live.Count);
        live.Clicked.Raise();

        Holder copy = Template.Instantiate(live);
        copy.Clicked.Raise();
        live.Clicked.RemoveAll();
        live.Clicked.Raise();

        Assert.Equal((3, 1), (live.Clicks, copy.Clicks));
    }

    [Fact]
    public void APoolTakesCopiesBackUnderItsNodeAndForgetsDestroyedOnes()
    {
        SpawnPool pool = new SceneObject("pool").Add<SpawnPool>();
        pool.Add(new TemplatePool(Template.Build(() => new SceneObject("spark"))), "spark");
        var level = new SceneObject("level");
        Transform first = pool.Spawn("spark")!;
        first.SetParent(level.Transform);

        // Despawning moves the copy from the level back under the pool, so destroying the level
        // must not take it along.
        pool.Despawn(first);
        level.DestroyNow();
        Assert.Same(first, pool.Spawn("spark"));

        pool.Despawn(first);
        first.SceneObject.DestroyNow();
        // The pooled copy was destroyed while it waited, so the pool has to pass it over and give
        // a living one.
        Assert.True(pool.Spawn("spark")!.SceneObject.ActiveInHierarchy);
    }

    /// <summary>
    /// The address with ".." would lead to the registered name if it were resolved, and is refused
    /// all the same.
    /// </summary>
    [Theory]
    [InlineData("test/thing.prefab", true)]
    [InlineData("test/../test/thing", false)]
    [InlineData("/test/thing", false)]
    [InlineData(null, false)]
    public void AddressesIgnoreExtensionsAndNeverClimb(string? address, bool found)
    {
        Assets.Register("test/thing", () => new SceneObject("thing"));
        Assert.Equal(found, Assets.Load<SceneObject>(address) != null);
    }

    /// <summary>
    /// A plain class and not a component, so the copy has to look inside it to find the reference.
    /// </summary>
    private sealed class Slot
    {
        public SceneObject? Node;
    }

    private sealed class Holder : Component
    {
        public readonly Dictionary<SceneObject, int> ByNode = [];
        public SceneObject Inner = null!;
        public List<Slot> Slots = [];
        public Material Look = Material.Default;

        public Signal Clicked { get; } = new();

        public int Clicks { get; private set; }

        public void Count() => Clicks++;
    }
}
