namespace Brickyard.Jelly;

/// <summary>The resources of the small games' wallet.</summary>
public enum ESourceType { None = 0, Coin = 1 }
