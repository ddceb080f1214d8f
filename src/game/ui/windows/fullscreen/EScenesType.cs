namespace Brickyard;

/// <summary>The scene that a full-screen window belongs to.</summary>
public enum EScenesType { EST_None, EST_Home, EST_Play }
