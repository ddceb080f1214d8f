namespace Brickyard.Engine;

/// <summary>Hangs this object's body on the nearest body above it, like a limb, for as long as both are free to move.</summary>
/// <remarks>The limits count from the pose in which the two were let go. Joined bodies do not collide with each other.</remarks>
public sealed class Joint : Component
{
    /// <summary>The pivot, in this object's space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>The direction of the limb, in this object's space.</summary>
    public Vector3 Axis { get; set; } = Vector3.Up;

    /// <summary>How many degrees the limb may lean in any direction.</summary>
    public float Swing { get; set; } = 60;

    /// <summary>How many degrees it may turn about itself, either way.</summary>
    public float Twist { get; set; } = 20;
}
