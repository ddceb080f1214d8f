using Raylib_cs;

namespace Brickyard.Desktop;

public sealed unsafe partial class GameWindow
{
    // Raylib's number for the recorded event that sets the current gesture.
    private const uint SetGestureEvent = 17;

    // One mouse cannot pinch, so only a button can replace this gesture.
    private const Gesture NoButtonYet = Gesture.PinchOut;

    private bool isFocused = true;
    private bool wasAnyButtonHeld;
    private bool wasLeftHeld;

    public bool WasClosed { get; private set; }

    public bool IsMinimized { get; private set; }

    /// <summary>Takes in what has happened to the window and the mouse since the last call.</summary>
    public void PassInputTo(GameHost host)
    {
        bool wasClickMissed = PollForMissedClick();
        WasClosed |= Raylib.WindowShouldClose();

        var window = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var poll = new MousePoll(Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left), wasClickMissed,
            Raylib.GetGestureDragVector() * window);
        Letterbox letterbox = Letterbox.In((int)window.X, (int)window.Y);
        poll.PassOn(wasLeftHeld, (inWindow, held) => host.Point(letterbox.ToScreen(inWindow), held));
        wasLeftHeld = poll.IsHeld;
        host.TurnWheel(Raylib.GetMouseWheelMoveV().Y);
        while (Raylib.GetCharPressed() is > 0 and var typed) Keyboard.Feed((char)typed);

        if (isFocused != Raylib.IsWindowFocused()) World.SetFocused(isFocused = !isFocused);
        if (IsMinimized != Raylib.IsWindowMinimized()) World.SetPaused(IsMinimized = !IsMinimized);
    }

    /// <summary>
    /// Raylib keeps only a button's last state, so a press and release between two polls, such as a tap on a touchpad, would be lost.
    /// They do pass through its gesture recogniser, where they wipe out a mark left before the poll.
    /// </summary>
    private bool PollForMissedClick()
    {
        var mark = new AutomationEvent { Type = SetGestureEvent };
        mark.Params[0] = (int)NoButtonYet;
        Raylib.PlayAutomationEvent(mark);
        Raylib.PollInputEvents();

        bool isAnyHeld = false;
        for (MouseButton button = MouseButton.Left; button <= MouseButton.Back; button++) isAnyHeld |= Raylib.IsMouseButtonDown(button);
        bool wasMissed = Raylib.GetGestureDetected() != NoButtonYet && !isAnyHeld && !wasAnyButtonHeld;
        wasAnyButtonHeld = isAnyHeld;
        return wasMissed;
    }
}
