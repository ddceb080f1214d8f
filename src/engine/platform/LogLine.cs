namespace Brickyard.Engine;

/// <summary>One entry of the log. Only an exception has a trace.</summary>
public readonly record struct LogLine(LogLevel Level, string Message, string Trace = "")
{
    public override string ToString() => Trace.Length == 0 ? $"{Level}: {Message}" : $"{Level}: {Message}\n{Trace}";
}
