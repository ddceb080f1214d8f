namespace Brickyard.Screw;

/// <summary>
/// The boxes that a part falls in when a repair fails, each turned in the part's own space, where a box collider lies square with
/// it: a wheel falls in a ring of slim boxes about its axle, so that it rolls as a wheel does.
/// </summary>
public sealed class FallBoxes : Component
{
    public TurnedBox[] Boxes { get; init; } = [];
}

/// <summary>A box in a part's space.</summary>
/// <param name="Size">Before the turn.</param>
public readonly record struct TurnedBox(Vector3 Center, Vector3 Size, Quaternion Turn)
{
    public IEnumerable<Vector3> Corners()
    {
        Vector3 half = Size / 2;
        for (int i = 0; i < 8; i++)
        {
            Vector3 corner = new((i & 1) == 0 ? -half.X : half.X, (i & 2) == 0 ? -half.Y : half.Y, (i & 4) == 0 ? -half.Z : half.Z);
            yield return Center + Vector3.Transform(corner, Turn);
        }
    }
}
