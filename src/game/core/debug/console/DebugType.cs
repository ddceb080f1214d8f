namespace Brickyard;

/// <summary>The pages of the <see cref="Debugger"/>.</summary>
public enum DebugType { Console, Memory, System, Screen, Quality, Environment }
