namespace Brickyard;

/// <summary>Sends nothing anywhere; the base of the real trackers.</summary>
public class DevTracker : ITracker
{
    public virtual void Init() { }

    public virtual void CallEvent(string _eventName) { }

    public virtual void OnAppStart() { }

    public virtual void OnAppPause() { }
}
