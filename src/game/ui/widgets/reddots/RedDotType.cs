namespace Brickyard.RedDot;

/// <summary>The kinds of badge. No screen has one of its own yet.</summary>
public enum RedDotType { None }
