namespace Brickyard.Engine;

/// <summary>One number of a part that a clip can key.</summary>
internal enum PoseChannel
{
    MoveX, MoveY, MoveZ,
    TurnX, TurnY, TurnZ,
    ScaleX, ScaleY, ScaleZ,
    Red, Green, Blue, Alpha,
    Shown,
    Shape0, Shape1,
}
