namespace Brickyard.Engine;

/// <summary>A touch between two solids, as one of them sees it. <see cref="Normal"/> points away from the other.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal);
