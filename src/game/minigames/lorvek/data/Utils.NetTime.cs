using System.Globalization;

namespace Brickyard.Lorvek;

// A web server's idea of the time, asked for and waited on at once. Nothing in the game calls it: the clock asks without waiting.
public abstract partial class Utils
{
    private const float NetTimeoutSeconds = 3;

    /// <summary>
    /// The local time of the "Date" header of the time server's reply, waiting on this thread for at most three seconds.
    /// No server, no reply, no header or one that does not read as a date: the device's local time.
    /// </summary>
    public static DateTime GetNetDateTime() =>
        Http.GetHeaderNow(Settings.Current.TimeServer, "Date", NetTimeoutSeconds) is { } date &&
        DateTimeOffset.TryParse(date, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out DateTimeOffset stamp)
            ? stamp.LocalDateTime
            : Clock.Now;
}
