using System.Collections;
using System.Globalization;

namespace Brickyard.Lorvek;

// A clock that a changed device date does not fool: a web server's "Date" header, counted on from the moment it was read.
public sealed partial class GameController
{
    private const float TimeoutSeconds = 2;

    /// <summary>Unix seconds when the clock was set.</summary>
    public long mNowUnixTime { get; private set; }

    private float setAtRealTime;

    /// <summary>In whole seconds.</summary>
    public long NowUnixTime => mNowUnixTime + (long)(Clock.RealTime - setAtRealTime);

    public DateTime NowTime => Utils.ToLocalDateTime(NowUnixTime);

    private IEnumerator GetInternetTime2()
    {
        // Until a server answers, and when none does, the device's own clock stands in.
        SetClock(Utils.ToUnixTimestamp(Clock.Now));
        HttpTransfer reply = Http.Get(Settings.Current.TimeServer, TimeoutSeconds);
        yield return reply.Finished;
        if (reply.Error == null && reply.Header("Date") is { } date &&
            DateTimeOffset.TryParse(date, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out DateTimeOffset stamp))
        {
            SetClock(stamp.ToUnixTimeSeconds());
        }
        yield return Wait.NextFrame;
    }

    private void SetClock(long unixSeconds) => (mNowUnixTime, setAtRealTime) = (unixSeconds, Clock.RealTime);
}
