namespace Brickyard.Content.Buildings;

/// <summary>The places and ways of one brick source. Every way is a line of close points on the ground, in walking order.</summary>
/// <param name="Position">Where workers queue; the circuit starts and ends here.</param>
/// <param name="FlyerPoint">Where a brick-thrower hovers.</param>
public sealed record BrickSourceSite(Vector3 Position, Vector3 Heap, Vector3 FlyerPoint, Vector3[] Circuit)
{
    public required Vector3[] FromTruck { get; init; }
    public required Vector3[] FromHelipad { get; init; }
    public Vector3[] ToTruck => [.. FromTruck.Reverse()];
    public Vector3[] ToHelipad => [.. FromHelipad.Reverse()];
}
