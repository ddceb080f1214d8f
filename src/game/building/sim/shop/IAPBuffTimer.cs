namespace Brickyard;

/// <summary>Shows on the home screen how long the shop's speed multipliers still run.</summary>
public sealed class IAPBuffTimer : Component
{
    public SceneObject child = null!;
    public Text text = null!;

    private const int RefreshFrames = 10;

    protected override void OnFrame()
    {
        int seconds = HomeController.Instance.MainBuildGame is { Building.BuildingFinish: false } game ? game.IapBuffTimer() : 0;
        bool isDue = !child.ActiveSelf || Clock.FrameCount % RefreshFrames == 0;
        if (seconds > 0 && isDue) text.Value = Utils.SecondToMin(seconds);
        child.SetActive(seconds > 0);
    }
}
