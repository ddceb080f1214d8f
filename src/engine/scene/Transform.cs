namespace Brickyard.Engine;

/// <summary>An object's place in space and in the tree.</summary>
public sealed partial class Transform : SceneItem
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    // While a transform is stale, so is everything below it.
    private bool stale = true;
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private int version;

    internal Transform(SceneObject owner) => (SceneObject, Transform) = (owner, this);

    /// <summary>On a rectangle this and the anchored position are two views of one state.</summary>
    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            MoveLocally(value);
            Rectangle?.FollowLocalPosition();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            // The default quaternion, all zeros, stands for no rotation.
            localRotation = value.LengthSquared() > 0 ? Quaternion.Normalize(value) : Quaternion.Identity;
            MarkStale();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkStale();
        }
    }

    /// <summary>Reads back in 0..360.</summary>
    public Vector3 LocalEulerAngles { get => localRotation.EulerAngles; set => LocalRotation = Quaternion.Euler(value); }

    public Vector3 Position { get => LocalToWorld.Translation; set => LocalPosition = Parent?.PointToLocal(value) ?? value; }

    public Quaternion Rotation
    {
        get
        {
            Resolve();
            return worldRotation;
        }
        set => LocalRotation = Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>Reads back in 0..360.</summary>
    public Vector3 EulerAngles { get => Rotation.EulerAngles; set => Rotation = Quaternion.Euler(value); }

    /// <summary>The scale along this transform's own axes; approximate under a parent that is both turned and stretched.</summary>
    public Vector3 WorldScale
    {
        get
        {
            Matrix4x4 m = LocalToWorld * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));
            return new Vector3(m.M11, m.M22, m.M33);
        }
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up { get => Rotation * Vector3.Up; set => Rotation = Quaternion.FromTo(Vector3.Up, value); }

    public Vector3 Forward { get => Rotation * Vector3.Forward; set => Rotation = Quaternion.Look(value); }

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Resolve();
            return ref localToWorld;
        }
    }

    public Matrix4x4 LocalToParent => Pose.Matrix(localPosition, localRotation, localScale);

    /// <summary>Differs from its last reading whenever the world pose may have changed: a key for caches.</summary>
    public int Version
    {
        get
        {
            Resolve();
            return version;
        }
    }

    internal RectNode? Rectangle { get; set; }

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    /// <summary>Along an axis of scale 0 the answer is 0.</summary>
    public Vector3 PointToLocal(Vector3 point) => VectorToLocal(point - Position);

    /// <summary>Turned and scaled, but not moved.</summary>
    public Vector3 VectorToWorld(Vector3 vector) => Vector3.TransformNormal(vector, LocalToWorld);

    public Vector3 VectorToLocal(Vector3 vector) =>
        Divide(Quaternion.Conjugate(localRotation) * (Parent?.VectorToLocal(vector) ?? vector), localScale);

    /// <summary>Onto its parent's origin, unturned and unscaled.</summary>
    public void ResetLocalPose() => (LocalPosition, LocalRotation, LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>Moves along its own axes, by world units.</summary>
    public void MoveAlongOwnAxes(Vector3 step) => Position += Rotation * step;

    /// <summary>Turns about its own axes by Euler angles.</summary>
    public void Turn(Vector3 degrees) => LocalRotation *= Quaternion.Euler(degrees);

    /// <summary>Turns about the world's axes by Euler angles.</summary>
    public void TurnInWorld(Vector3 degrees) => Rotation = Quaternion.Euler(degrees) * Rotation;

    public void Orbit(Vector3 center, Vector3 axis, float degrees)
    {
        Quaternion turn = Quaternion.AngleAxis(degrees, axis);
        Position = center + turn * (Position - center);
        Rotation = turn * Rotation;
    }

    /// <summary>Does nothing when the point is its own position.</summary>
    public void LookAt(Vector3 point, Vector3? up = null)
    {
        if (!point.Near(Position)) Rotation = Quaternion.Look(point - Position, up);
    }

    internal void MoveLocally(Vector3 position)
    {
        localPosition = position;
        MarkStale();
    }

    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    private void MarkStale()
    {
        if (stale) return;
        stale = true;
        foreach (Transform child in ChildList) child.MarkStale();
    }

    private void Resolve()
    {
        if (!stale) return;
        localToWorld = Parent == null ? LocalToParent : LocalToParent * Parent.LocalToWorld;
        worldRotation = Parent == null ? localRotation : Parent.worldRotation * localRotation;
        stale = false;
        version++;
    }
}
