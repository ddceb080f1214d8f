namespace Brickyard.Engine;

/// <summary>A flat box in its object's own units, usually on a UI rectangle. It only answers questions; nothing collides with it.</summary>
public sealed class BoxCollider2D : Component
{
    public Vector2 Size { get; set; } = Vector2.One;
    public Vector2 Offset { get; set; }

    /// <summary>In world space, as the object stands at this moment.</summary>
    public Bounds Bounds => Bounds.FromCenter(Offset.WithZ(0), Size.WithZ(0)).Transformed(Transform.LocalToWorld);

    /// <summary>Only x and y of the world point count.</summary>
    public bool Contains(Vector3 point) => Bounds is var bounds && bounds.Contains(point.WithZ(bounds.Min.Z));
}
