namespace Brickyard.Engine;

/// <summary>A direction of space; its number indexes a vector.</summary>
public enum Axis { X, Y, Z }
