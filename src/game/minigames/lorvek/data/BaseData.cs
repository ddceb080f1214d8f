namespace Brickyard.Lorvek;

/// <summary>The food game's saved record base: the shared one, under the food game's name.</summary>
public class BaseData : Brickyard.BaseData;
