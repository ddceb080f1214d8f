namespace Brickyard;

/// <summary>The pose that a level wall's hole is cut for, on the role's 0..1 sweep; the pose guide points the player to it.</summary>
public sealed class FitHole : Component
{
    public float Pose;
}
