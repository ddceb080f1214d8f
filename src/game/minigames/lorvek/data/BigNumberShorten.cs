namespace Brickyard.Lorvek;

/// <summary>A big number's value in its top unit: the shared one, under the food game's name.</summary>
public sealed class BigNumberShorten(double value = 0, int unit = 0) : Brickyard.BigNumberShorten(value, unit);
