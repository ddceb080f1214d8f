/*
 * Runs the window itself: it subscribes to the log, counts frames and draws either the small frame
 * rate button or the full set of pages. OnGui chooses between the two by the expansion flag, and
 * DrawExpanded passes the selected page on to DrawConsole or DrawInformation.
 */
namespace Brickyard;

/// <summary>A developer's window over the game: the frame rate and, when opened, the log and pages about the device.</summary>
public partial class Debugger : Component
{
    private const float ButtonHeight = 30;

    private static readonly Vector2 CollapsedSize = new(100, 60);
    private static readonly Vector2 ExpandedSize = new(600, 360);

    public bool AllowDebugging = true;

    private readonly FrameRateMeter meter = new(1);
    private Vector2 windowCorner;
    private DebugType _debugType;
    private bool _expansion;

    protected override void OnFirstFrame()
    {
        // The flag must be set before the first frame for lines to be collected.
        if (AllowDebugging) Log.Written += LogHandler;
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this needs no check of the flag.
    /// </summary>
    protected override void OnDestroyed() => Log.Written -= LogHandler;

    protected override void OnFrame() => meter.CountFrame(Clock.RealDelta);

    protected override void OnGui()
    {
        if (!AllowDebugging) return;
        var area = new Rect(windowCorner, _expansion ? ExpandedSize : CollapsedSize);
        // The corner is kept from the returned rectangle, so both sizes share one position.
        windowCorner = Gui.Window(0, area, "DEBUGGER", _expansion ? DrawExpanded : DrawFrameRate).Min;
    }

    private void DrawFrameRate()
    {
        Gui.Color = FpsColor;
        // DrawExpanded draws this button too, so it both opens and closes the window.
        if (Gui.Button($"FPS:{meter.FramesPerSecond}", ButtonHeight, width: 80)) _expansion = !_expansion;
        Gui.Color = Color.White;
    }

    private void DrawExpanded()
    {
        Gui.Row(() =>
        {
            DrawFrameRate();
            foreach (DebugType page in Enum.GetValues<DebugType>())
            {
                Gui.Color = page == _debugType ? Color.White : Color.Gray;
                if (Gui.Button(page.ToString(), ButtonHeight)) _debugType = page;
            }
        });
        Gui.Color = Color.White;
        if (_debugType == DebugType.Console) DrawConsole();
        else DrawInformation();
    }
}
