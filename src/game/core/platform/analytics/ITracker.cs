namespace Brickyard;

/// <summary>Takes analytics events to one service.</summary>
public interface ITracker
{
    void Init();

    void CallEvent(string _eventName);

    void OnAppStart();

    void OnAppPause();
}
