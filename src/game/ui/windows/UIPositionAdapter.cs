namespace Brickyard;

/// <summary>Holds a margin for layouts to read; it moves nothing itself.</summary>
public sealed class UIPositionAdapter : Component
{
    public float rightDistanceMiniGame;
}
