namespace Brickyard;

/// <summary>Shows the frame rate at the left edge of the screen. Only the first of its kind stays.</summary>
public class FPS : Component
{
    private const float calcRate = 0.5f;
    private const float FontSize = 30;

    private static FPS? mInstance;

    private readonly FrameRateMeter meter = new(calcRate);
    private string label = "FPS=0";

    protected override void OnCreated()
    {
        if (mInstance.IsAlive())
        {
            SceneObject.Destroy();
            return;
        }
        mInstance = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        if (meter.CountFrame(Clock.Delta)) label = $"FPS={meter.FramesPerSecond}";
    }

    protected override void OnGui() => Gui.Label(new Rect(0, Gui.Size.Y / 2, 100, 200), label, Color.Black, FontSize);
}
