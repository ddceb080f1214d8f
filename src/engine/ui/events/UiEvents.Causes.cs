namespace Brickyard.Engine;

// Which press a call belongs to.
public static partial class UiEvents
{
    /// <summary>
    /// The object that took the press whose handlers run now, or whose handling asked for what runs now: a tween's callbacks and a
    /// delayed call run as part of the press in whose handling they were made, however much later; and all that runs in the frame
    /// of a release is part of it, as a handler may leave the rest to a frame hook. Null for what no press began.
    /// </summary>
    public static SceneObject? Cause
    {
        get => handling ?? (Pointer.WasReleased ? released : null);
        private set => handling = value;
    }

    private static SceneObject? handling;

    // What took the release of this frame.
    private static SceneObject? released;

    /// <summary>Runs a call as part of a press, or of none.</summary>
    internal static void CallFor(SceneObject? cause, Action call)
    {
        SceneObject? outer = handling;
        handling = cause;
        try
        {
            Safely.Call(call);
        }
        finally
        {
            handling = outer;
        }
    }
}
