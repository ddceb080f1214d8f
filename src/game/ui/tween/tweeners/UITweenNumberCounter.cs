/*
 * The label's text is the only store of the shown number: value parses it and writes it. Begin
 * starts from the number shown; each OnUpdate writes the interpolated number, then runs at most
 * one action from the caller's map whose key is reached. A number or text that cannot be converted
 * is logged and replaced by a fallback.
 */
using System.Globalization;

namespace Brickyard.UITween;

/// <summary>Counts the plain integer in its label up or down.</summary>
public sealed class UITweenNumberCounter : UITweenerBase
{
    private const int NoThreshold = -1;

    public uint from;
    public uint to;

    /// <summary>The least number of digits shown.</summary>
    public int limitLength;

    public bool playSound;

    private Dictionary<int, Action<bool>?> mDicActions = [];
    private Text? mText;

    public Text cachedText => mText.IsAlive() ? mText : mText = Require<Text>();

    public uint value { get => TextToUInt(); set => SetUIntToText(value); }

    public static UITweenNumberCounter Begin(SceneObject go, float duration, uint to) =>
        Launch<UITweenNumberCounter>(go, duration, tween => (tween.from, tween.to) = (tween.value, to));

    public static uint InterpolateUInt32(uint from, uint to, float progress)
    {
        if (progress is 0 or 1) return progress == 0 ? from : to;
        // Worked out in double, since uint would wrap when counting down. From 10 to 5 at 0.5 the
        // step is -2.5, and a further half in the same direction makes 7.
        double step = ((double)to - from) * progress;
        double reached = from + step + (step > 0 ? 0.5 : -0.5);
        // A result below zero gives 0; one too large for uint is logged and gives the end value.
        return reached < 0 ? 0 : OrLogged(() => Convert.ToUInt32(reached), to);
    }

    public uint TextToUInt() => OrLogged(() => Convert.ToUInt32(cachedText.Value, CultureInfo.InvariantCulture), 0u);

    /// <summary>
    /// Pads with zeros but does not cut: with limitLength 3, 5 becomes 005 and 1234 stays whole.
    /// </summary>
    public void SetUIntToText(uint val) =>
        cachedText.Value = OrLogged(() => val.ToString(FormattableString.Invariant($"D{limitLength}"), CultureInfo.InvariantCulture), "");

    /// <summary>Each action runs once, when the shown number has reached its key, and is then taken out of the caller's map.</summary>
    public void SetIntervalAction(Dictionary<int, Action<bool>?> actions) => mDicActions = actions;

    protected override bool Moves => false;

    protected override void OnUpdate(float factor, bool isFinished)
    {
        value = InterpolateUInt32(from, to, factor);
        if (mDicActions.Count > 0) RunFirstReached(value);
    }

    private static T OrLogged<T>(Func<T> convert, T fallback)
    {
        try
        {
            return convert();
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            TLogger.Error(failure.Message);
            return fallback;
        }
    }

    private void RunFirstReached(uint shown)
    {
        int reached = mDicActions.Keys.FirstOrDefault(key => key <= shown, NoThreshold);
        // Taken out before it runs, so that it cannot run twice. NoThreshold finds nothing here,
        // since a key of -1 would itself have counted as reached.
        if (mDicActions.Remove(reached, out Action<bool>? action)) action?.Invoke(true);
    }
}
