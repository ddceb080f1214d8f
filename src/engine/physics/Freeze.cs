namespace Brickyard.Engine;

/// <summary>The world axes along and about which the simulation may not move a body.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    X = 1 << 0,
    Y = 1 << 1,
    Z = 1 << 2,
    TurnX = 1 << 3,
    TurnY = 1 << 4,
    TurnZ = 1 << 5,
    Turning = TurnX | TurnY | TurnZ,
}
