/*
 * Each public method picks a level of the engine's log and one of the format constants, and hands
 * both to Write with its values. Write checks the private switch ShowLog first, so a silent logger
 * formats nothing and reads no clock.
 */
using System.Globalization;

namespace Brickyard;

/// <summary>The games' chatter, with a time stamp. It is silent unless a developer switches it on.</summary>
public static class TLogger
{
    /// <summary>
    /// The wide colons are literal characters, not the culture's time separator.
    /// </summary>
    public const string TIME_FORMAT = "yyyy-MM-dd HH：mm：ss：ffff";
    public const string LOG_FORMAT = "【{0}】Log: {1}";
    public const string LOG_BY_OBJECT_FORMAT = "【{0}】Log by Object: {1} - {2}";
    public const string LOG_BY_TYPE_FORMAT = "【{0}】Log by Type: {1} - {2}";

    private static bool ShowLog { get; set; }

    public static void Log(object? msg) => Write(Engine.Log.Info, LOG_FORMAT, msg);

    public static void Warning(object? msg) => Write(Engine.Log.Warning, LOG_FORMAT, msg);

    public static void Error(object? msg) => Write(Engine.Log.Error, LOG_FORMAT, msg);

    /// <summary>
    /// The object must not be null even while the log is silent, since its type is read before
    /// Write checks the switch.
    /// </summary>
    public static void LogByObject(string msg, object obj) => Write(Engine.Log.Info, LOG_BY_OBJECT_FORMAT, obj.GetType(), msg);

    public static void WarningByObject(string msg, object obj) => Write(Engine.Log.Warning, LOG_BY_OBJECT_FORMAT, obj.GetType(), msg);

    public static void ErrorByObject(string msg, object obj) => Write(Engine.Log.Error, LOG_BY_OBJECT_FORMAT, obj.GetType(), msg);

    public static void LogByType<T>(string msg) => Write(Engine.Log.Info, LOG_BY_TYPE_FORMAT, typeof(T), msg);

    public static void WarningByType<T>(string msg) => Write(Engine.Log.Warning, LOG_BY_TYPE_FORMAT, typeof(T), msg);

    public static void ErrorByType<T>(string msg) => Write(Engine.Log.Error, LOG_BY_TYPE_FORMAT, typeof(T), msg);

    private static void Write(Action<string> level, string format, params ReadOnlySpan<object?> values)
    {
        if (!ShowLog) return;
        CultureInfo culture = CultureInfo.InvariantCulture;
        // The stamp fills {0} and the values follow in order, so callers pass the type before the
        // message.
        level(string.Format(culture, format, [Clock.Now.ToString(TIME_FORMAT, culture), .. values]));
    }
}
