namespace Brickyard;

/// <summary>The picture that stands from the first frame until the building scene is asked for. It tells of a slow time server.</summary>
public class View_StartScreen : Component
{
    private Text mTxtWait = null!;
    private int shownSeconds = -1;

    protected override void OnCreated() => mTxtWait = SceneObject.Child<Text>("Wait");

    protected override void OnFrame()
    {
        float most = HttpRequest.MAX_WAITING_HTTP_REQUEST_TIME;
        int seconds = NetManager.Instance.TimeRequest is { } request ? StartupWait.Shown(request.pElapsedTime, most) : -1;
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        mTxtWait.Value = StartupWait.Line(StartupWait.ServerTime, seconds, most);
    }
}
