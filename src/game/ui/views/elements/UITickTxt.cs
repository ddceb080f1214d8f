/*
 * Turns a target time into a label text that is worked out anew from the clock, so slow frames
 * cannot make the countdown drift. Both NotifyStart overloads end in Start, which stores the
 * target, callbacks and format and sets the status that lets OnUpdate work. OnUpdate redraws
 * through Draw and RefreshTxt, and runs the finish callback when the target has passed.
 * NotifyStaticTxt draws a fixed time instead.
 */
using System.Globalization;

namespace Brickyard;

/// <summary>A label that counts down by the calendar clock and is redrawn once a second.</summary>
public class UITickTxt : UIElement
{
    private Text mTxt = null!;
    private DateTime mTargetDate;
    private float mRefreshTimer;
    private ETickStatus mTickStatus = ETickStatus.Stop;
    private string? mFormat;
    private Action? mActFinish;
    private string? mInfoFormat;
    private Action<float>? mActInterval;
    private float mTotalVal;

    public enum ETickStatus { Start, Stop, End }

    /// <summary>hh:mm:ss, ss and mm:ss. They show components, not totals: "ss" of 75 seconds is 15.</summary>
    public enum EFormatType { Format1, Format2, Format3 }

    public override void OnCreate() => mTxt = gameObject.Require<Text>();

    /// <summary>
    /// Ends a running countdown, since OnUpdate works only in status Start. With Format3, 75
    /// seconds reads 01:15.
    /// </summary>
    public void NotifyStaticTxt(int second, EFormatType format)
    {
        SetFormat(format);
        Draw(TimeSpan.FromSeconds(second));
        mTickStatus = ETickStatus.Stop;
        Show();
    }

    /// <param name="targetDate">A local time such as "2024-05-01 12:30:00". A text that holds no date starts nothing.</param>
    public void NotifyStart(
        string targetDate, EFormatType format, Action? finish = null, Action<float>? intervalAct = null, string? infoFormat = null)
    {
        if (Utils.ReadTime(targetDate) is { } target) Start(target, format, finish, intervalAct, infoFormat);
        else TLogger.Error($"The countdown cannot end at \"{targetDate}\": that is no date.");
    }

    /// <param name="intervalAct">Is told at each redraw what fraction of the time is left.</param>
    /// <param name="infoFormat">A text with {0} for the time.</param>
    public void NotifyStart(
        int second, EFormatType format, Action? finish = null, Action<float>? intervalAct = null, string? infoFormat = null) =>
        Start(Clock.Now.AddSeconds(second), format, finish, intervalAct, infoFormat);

    /// <summary>
    /// The last drawn text stays, and a countdown that has ended keeps its status End.
    /// </summary>
    public void NotifyStop()
    {
        if (mTickStatus == ETickStatus.Start) mTickStatus = ETickStatus.Stop;
    }

    public void RefreshTxt(string timeVal) =>
        mTxt.Value = string.IsNullOrEmpty(mInfoFormat) ? timeVal : string.Format(CultureInfo.InvariantCulture, mInfoFormat, timeVal);

    public override void OnUpdate(float deltaTime)
    {
        if (!IsShow || mTickStatus != ETickStatus.Start) return;
        TimeSpan remaining = mTargetDate - Clock.Now;
        // deltaTime only paces the redraws; the time shown comes from the clock.
        if (mRefreshTimer <= 0)
        {
            mRefreshTimer = 1;
            mActInterval?.Invoke((float)remaining.TotalSeconds / mTotalVal);
            Draw(remaining);
        }

        mRefreshTimer -= deltaTime;
        // With exactly zero left it still waits; the finish comes in the first frame past the
        // target.
        if (remaining >= TimeSpan.Zero) return;
        Draw(TimeSpan.Zero);
        if (mActFinish == null) return;
        mActFinish();
        mTickStatus = ETickStatus.End;
    }

    private void Start(DateTime target, EFormatType format, Action? finish, Action<float>? intervalAct, string? infoFormat)
    {
        (mTargetDate, mActFinish, mActInterval, mInfoFormat) = (target, finish, intervalAct, infoFormat);
        // Below zero, so that the first update draws at once and not a second later.
        mRefreshTimer = -1;
        mTickStatus = ETickStatus.Start;
        // The whole length in seconds, by which OnUpdate divides what is left: 45 of 60 seconds
        // gives the callback 0.75.
        mTotalVal = (float)(target - Clock.Now).TotalSeconds;
        SetFormat(format);
        Show();
    }

    /// <summary>
    /// A value outside the three keeps the format set before.
    /// </summary>
    private void SetFormat(EFormatType format) => mFormat = format switch
    {
        EFormatType.Format1 => @"hh\:mm\:ss",
        EFormatType.Format2 => "ss",
        EFormatType.Format3 => @"mm\:ss",
        _ => mFormat,
    };

    private void Draw(TimeSpan time) => RefreshTxt(time.ToString(mFormat, CultureInfo.InvariantCulture));
}
