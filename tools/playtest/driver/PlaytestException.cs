namespace Brickyard.Playtest;

/// <summary>A command could not do what it was asked to.</summary>
public sealed class PlaytestException(string message) : Exception(message);
