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

    public bool WasClosed { get; private set; }

    public bool IsMinimized { get; private set; }

    /// <summary>Takes in what has happened to the window and the mouse since the last call.</summary>
    public void PassInputTo(GameHost host)
    {
        bool wasClickMissed = PollForMissedClick();
        WasClosed |= Raylib.WindowShouldClose();

        Vector2 position = Letterbox.In(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()).ToScreen(Raylib.GetMousePosition());
        bool isHeld = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (wasClickMissed) host.Point(position, true);
        host.Point(position, isHeld);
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
