using System.Globalization;

namespace Brickyard;

// Saves hold local times as "yyyy-MM-dd HH:mm:ss" and days as "yyyy-MM-dd". A text that cannot be read counts as missing.
public abstract partial class Utils
{
    public const string TimeFormat = "yyyy-MM-dd HH:mm:ss";
    public const string DayFormat = "yyyy-MM-dd";

    public static string GetSystemTime() => WriteTime(Clock.Now, TimeFormat);

    public static string GetSystemDay() => WriteTime(Clock.Now, DayFormat);

    public static string GetFloorHour() => WriteTime(Clock.Now, "yyyy-MM-dd HH':00:00'");

    /// <summary>Empty for a missing time, which is then on no day at all.</summary>
    public static string SystimeToDay(string? time) => WriteTime(ReadTime(time), DayFormat);

    public static int TimeCompare(string? time) => string.Compare(time, GetSystemTime(), StringComparison.InvariantCulture);

    /// <summary>Whole seconds from now until <paramref name="end"/>, negative once it has passed; 0 for a missing time.</summary>
    public static int GetTimeSpan(string? end) => WholeSeconds(ReadTime(end) - Clock.Now);

    public static int GetTimeSpan(string? start, string? end) => WholeSeconds(ReadTime(end) - ReadTime(start));

    /// <summary>Seconds since 1970 on the local calendar, with no regard to the time zone.</summary>
    public static long GetTimeStamp(string? time) => (long)Math.Round((ReadTime(time) - DateTime.UnixEpoch)?.TotalSeconds ?? 0);

    public static string TimeAddSeconds(int seconds, string? time) => WriteTime(ReadTime(time)?.AddSeconds(seconds), TimeFormat);

    /// <summary>"hh:mm:ss"; the hours do not wrap.</summary>
    public static string SecondToHour(int seconds) => $"{seconds / 3600:00}:{SecondToMin(seconds % 3600)}";

    /// <summary>"mm:ss"; the minutes do not wrap.</summary>
    public static string SecondToMin(float seconds) => $"{(int)seconds / 60:00}:{(int)seconds % 60:00}";

    /// <returns>Null for a text that is missing or holds no date.</returns>
    public static DateTime? ReadTime(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out DateTime time) ? time : null;

    private static string WriteTime(DateTime? time, string format) => time?.ToString(format, CultureInfo.InvariantCulture) ?? "";

    private static int WholeSeconds(TimeSpan? span) => (int)(span?.TotalSeconds ?? 0);
}
