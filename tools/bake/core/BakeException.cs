namespace Brickyard.Bake;

/// <summary>A fault in the sources, worded for the person who has to mend it.</summary>
public sealed class BakeException(string message, Exception? cause = null) : Exception(message, cause);
