namespace Brickyard.Engine;

/// <summary>The convex hull of a mesh: dents and holes are filled in.</summary>
public sealed class HullCollider : Collider
{
    public Mesh? Mesh { get; set => Change(ref field, value); }

    private protected override Convex Place(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        if (Mesh is not { Positions.Length: > 0 }) return new Convex(center, rotation, Vector3.Zero);

        Hull hull = Hull.Of(Mesh);
        return new Convex(center + rotation * (hull.Middle * scale), rotation, scale, 0, hull);
    }
}
