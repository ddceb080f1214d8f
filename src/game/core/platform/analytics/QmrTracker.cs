namespace Brickyard;

/// <summary>The live tracker: it passes each event's name to the platform.</summary>
public class QmrTracker : DevTracker
{
    public override void CallEvent(string _eventName) => Platform.Call("UMEvent", _eventName, "");
}
