namespace Brickyard.Content.Buildings;

/// <summary>A surface to be covered with courses of bricks.</summary>
/// <param name="At">The outer face at (u, v), each in 0..1; seen from outside, u runs to the right and v upward.</param>
internal sealed record Sheet(Func<float, float, Vector3> At)
{
    public bool IsClosed { get; init; }

    /// <summary>Thin, overlapping tiles in place of bricks.</summary>
    public bool IsTiled { get; init; }

    /// <summary>How far each course stops short of both ends, by its number: walls interlock at their corners this way.</summary>
    public Func<int, float> Inset { get; init; } = _ => 0;

    /// <summary>The part of the surface that is built, where it is not all of it.</summary>
    public Func<Vector3, bool>? Keep { get; init; }
}
