namespace Brickyard;

/// <summary>One line of the log as the <see cref="Debugger"/> keeps it.</summary>
/// <param name="type">"Info", "Warning", "Error" or "Fatal".</param>
public record LogData(string time, string type, string message, string stackTrace);
