namespace Brickyard.Engine;

/// <summary>Where every log line goes. The host writes them to the log file; the debug console and the tests listen too.</summary>
public static class Log
{
    public static event Action<LogLine>? Written;

    public static void Info(string message) => Written?.Invoke(new LogLine(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogLine(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogLine(LogLevel.Error, message));

    /// <param name="where">Whose code threw; a scene item is named by its path.</param>
    public static void Exception(Exception exception, object? where = null)
    {
        string message = $"{exception.GetType().Name}: {exception.Message}";
        Written?.Invoke(new LogLine(LogLevel.Exception, where == null ? message : $"{message} (in {where})", exception.ToString()));
    }
}
