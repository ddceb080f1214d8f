namespace Brickyard.MixGame;

/// <summary>The hub's own resources.</summary>
public enum ESourceType { None = 0, Power = 3 }
