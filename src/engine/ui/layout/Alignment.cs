namespace Brickyard.Engine;

/// <summary>Where something sits in a larger rectangle.</summary>
public enum Alignment { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }
