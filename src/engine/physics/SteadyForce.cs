namespace Brickyard.Engine;

/// <summary>Pushes the body on the same object in every step, for as long as it is enabled.</summary>
public sealed class SteadyForce : Component
{
    /// <summary>In world space.</summary>
    public Vector3 Force { get; set; }
}
