/*
 * Enabling adds the body to Physics; disabling it or making it kinematic clears both velocities
 * and retires any Motion from the solver.
 */
namespace Brickyard.Engine;

// The solver's side of a body.
public sealed partial class Body
{
    /// <summary>Set while it is free.</summary>
    internal FreeBody? Motion { get; set; }

    internal Vector3 Force => Get<SteadyForce>() is { IsRunning: true } steady ? steady.Force : Vector3.Zero;

    internal bool IsDriven =>
        IsRunning && !Kinematic && (UsesGravity || velocity != Vector3.Zero || spin != Vector3.Zero || Force != Vector3.Zero);

    /// <summary>
    /// Writes the fields directly: Halt also runs once Kinematic is true, when the Velocity and
    /// Spin setters would ignore the zeros.
    /// </summary>
    internal void TakeVelocities(Vector3 linear, Vector3 angular) => (velocity, spin) = (linear, angular);

    internal void Halt()
    {
        TakeVelocities(Vector3.Zero, Vector3.Zero);
        if (Motion != null) Solver.Retire(Motion);
    }

    protected override void OnEnabled() => Physics.Add(this);

    protected override void OnDisabled()
    {
        Halt();
        Physics.Remove(this);
    }
}
