/*
 * Checks three ways of passing calls around: the typed static event bus, the hub's bus of named
 * events and calls, and the per-frame callback list. Handlers write to a shared list, whose final
 * order shows who was called and when. The cases centre on what happens when listeners change
 * while a run is under way.
 */
namespace Brickyard.Tests;

public class EventBusTests
{
    /// <summary>
    /// The bus is static, so a test has to remove its listeners from this event before it ends.
    /// </summary>
    private const EGameEvent Spare = EGameEvent.box_Create;

    private readonly List<string> heard = [];

    [Fact]
    public void TheBuildingBusHoldsAnEventToOneSignatureWhileItHasListeners()
    {
        void Number(int value) => heard.Add($"{value}");
        void Plain() => heard.Add("plain");

        EventCenter.Broadcast(Spare, "nobody listens");
        EventCenter.AddListener<int>(Spare, Number);
        // Adding the same listener twice makes it run twice, and each removal takes off one: value
        // 1 is heard twice, value 2 once.
        EventCenter.AddListener<int>(Spare, Number);
        Assert.Throws<EventCenter.ListenerException>(() => EventCenter.AddListener(Spare, Plain));
        Assert.Throws<EventCenter.ListenerException>(() => EventCenter.RemoveListener(Spare, Plain));
        Assert.Throws<EventCenter.BroadcastException>(() => EventCenter.Broadcast(Spare, true));
        EventCenter.Broadcast(Spare, 1);
        EventCenter.RemoveListener<int>(Spare, Number);
        EventCenter.Broadcast(Spare, 2);
        EventCenter.RemoveListener<int>(Spare, Number);
        Assert.Throws<EventCenter.ListenerException>(() => EventCenter.RemoveListener<int>(Spare, Number));

        // With its last listener gone the event accepts another signature.
        EventCenter.AddListener(Spare, Plain);
        EventCenter.Broadcast(Spare);
        EventCenter.RemoveListener(Spare, Plain);
        Assert.Equal(["1", "1", "2", "plain"], heard);
    }

    [Fact]
    public void TheHubBusWalksItsLiveListEvenThroughARelease()
    {
        var bus = new EventManager();
        void Once(object[] data) => bus.RemoveListener("event", Once);
        bus.AddListener("event", Once);
        bus.AddListener("event", data => heard.Add($"second {data[0]}"));
        // Once removes itself during the walk, the list closes up, and the listener behind it is
        // passed over this time.
        bus.Notify("event", "skipped");
        bus.Notify("event", "heard");

        // The release empties the list during the walk, yet the listener added next is still
        // called. Only later notifications find nobody.
        bus.AddListener("quit", _ => bus.NotifyRelease());
        bus.AddListener("quit", _ => heard.Add("after the release"));
        bus.Notify("quit");
        bus.Notify("event", "released");
        Assert.Equal(["second heard", "after the release"], heard);
    }

    [Fact]
    public void ANamedCallKeepsItsFirstHandler()
    {
        var bus = new EventManager();
        bus.AddCall("ask", _ => 1);
        bus.AddCall("ask", _ => 2);
        Assert.Equal(1, bus.Call("ask"));
        // The call is removed by its name, even though another handler is passed.
        bus.RemoveCall("ask", _ => 3);
        Assert.Null(bus.Call("ask"));
    }

    [Fact]
    public void ChangesToAFrameListWaitForTheEndOfItsRun()
    {
        var frames = new UpdateManager();
        void Removed(float run) => heard.Add($"removed {run}");
        void Added(float run) => heard.Add($"added {run}");
        void Changer(float run)
        {
            frames.RemoveUpdateCallBack(Changer);
            frames.RemoveUpdateCallBack(Removed);
            // The callback is still listed at this point, so adding it again has no effect and its
            // removal stands.
            frames.AddUpdateCallBack(Removed);
            frames.AddUpdateCallBack(Added);
        }

        frames.AddUpdateCallBack(Changer);
        frames.AddUpdateCallBack(Removed);
        frames.AddUpdateCallBack(Removed);
        frames.RunUpdateCallBack(1);
        frames.RunUpdateCallBack(2);
        // Run 1 still calls the removed callback, once despite its double registration, and does
        // not yet call the added one. Run 2 calls only the added one.
        Assert.Equal(["removed 1", "added 2"], heard);
    }
}
