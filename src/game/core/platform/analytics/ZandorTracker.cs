namespace Brickyard;

/// <summary>The tracker of another channel, which makes the same call as the live one; this build does not register it.</summary>
public class ZandorTracker : QmrTracker
{
    /// <summary>Events with a value are not sent.</summary>
    public void CallEvent(string _eventName, string value) { }
}
