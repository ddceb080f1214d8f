namespace Brickyard.Engine;

/// <summary>A box.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>Before the transform's scale.</summary>
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>A box that just holds the mesh; a unit box for none.</summary>
    public static BoxCollider Around(Mesh? mesh) => mesh == null ? new() : new() { Center = mesh.Bounds.Center, Size = mesh.Bounds.Size };

    private protected override Convex Place(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, rotation, Vector3.Abs(Size * scale) / 2);
}
