namespace Brickyard.Lorvek;

/// <summary>The food game's ad player: the shared interface under its own name.</summary>
public interface IADPlayer : Brickyard.IADPlayer;
