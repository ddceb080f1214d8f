namespace Brickyard.Lorvek;

/// <summary>Has no members.</summary>
public sealed class Bezier;
