namespace Brickyard.Engine;

/// <summary>How something is laid over what is behind it.</summary>
public enum Blend { Opaque, Alpha, Additive }
