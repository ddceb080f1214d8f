namespace Brickyard.Engine;

/// <summary>The way in which an <see cref="Image"/> fills up. The round ways start at twelve o'clock.</summary>
public enum FillMode { None, Rightwards, Leftwards, Upwards, Downwards, Clockwise, Anticlockwise }
