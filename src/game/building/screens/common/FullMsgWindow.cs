/*
 * Shows the opener's text and runs a routine that rewrites it with a changing tail of dots until
 * the window closes.
 */
using System.Collections;

namespace Brickyard;

/// <summary>A waiting message that covers the screen and counts dots until its opener closes it.</summary>
public sealed class FullMsgWindow : UIWindow
{
    private const float DotSeconds = 0.4f;
    private const int MostDots = 3;

    public Text text = null!;

    private string textString = "";
    private int point;

    protected override void OnOpen(object? arg)
    {
        text.Value = textString = arg?.ToString() ?? "";
        // A routine left from an earlier opening would write to the same text as the new one.
        StopAllRoutines();
        StartRoutine(TextChange());
    }

    protected override void OnClose(object? arg) => StopAllRoutines();

    private IEnumerator TextChange()
    {
        string dots = "";
        // Has no exit of its own; StopAllRoutines ends it.
        while (true)
        {
            yield return Wait.Seconds(DotSeconds);
            (point, dots) = point < MostDots ? (point + 1, dots + ".") : (0, "");
            text.Value = textString + dots;
        }
    }
}
