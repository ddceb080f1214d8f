namespace Brickyard.Engine;

/// <summary>A convex shape that follows its transform, scale included: a solid, or a trigger that only reports what enters it.</summary>
public abstract class Collider : Component
{
    private static int lastSerial;

    private Convex shape;
    private int transformVersion = -1;
    private int bodiesVersion = -1;
    private int lastStep = int.MinValue;
    private (int Revision, int Layer, bool IsTrigger, Body? Carrier) stepped;
    private Vector3 steppedCenter;

    private protected Collider() { }

    /// <summary>A trigger notices a collider only if one of the two belongs to a <see cref="Engine.Body"/>, kinematic or not.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set => Change(ref field, value); }

    /// <summary>The nearest running body at or above it.</summary>
    public Body? Body
    {
        get
        {
            Refresh();
            return Carrier;
        }
    }

    /// <summary>In world space.</summary>
    public Bounds Bounds
    {
        get
        {
            Refresh();
            return KnownBounds;
        }
    }

    // These four are as of the last refresh.
    internal ref readonly Convex Shape => ref shape;
    internal Bounds KnownBounds { get; private set; }
    internal Body? Carrier { get; private set; }
    internal int Revision { get; private set; }

    /// <summary>Counts the times that it was switched on, so that what it touched in an earlier life is forgotten.</summary>
    internal int Life { get; private set; }

    /// <summary>How far it came in this step.</summary>
    internal Vector3 Travel { get; private set; }

    internal int Serial { get; } = ++lastSerial;
    internal bool ChangedInStep { get; private set; }
    internal SolidShape? Solid { get; set; }

    internal void Refresh()
    {
        bool moved = transformVersion != Transform.Version;
        if (moved || bodiesVersion != Physics.BodiesVersion) Carrier = FindBody(Transform);
        (transformVersion, bodiesVersion) = (Transform.Version, Physics.BodiesVersion);
        if (!moved) return;

        Convex placed = Place(Transform.PointToWorld(Center), Transform.Rotation, Transform.WorldScale);
        if (placed == shape && Revision > 0) return;

        shape = placed;
        KnownBounds = shape.Bounds;
        Revision++;
    }

    /// <summary>Once a step. A move longer than <paramref name="longestTravel"/> is a jump, which passes nothing on its way.</summary>
    internal void TrackStep(float longestTravel)
    {
        Refresh();
        bool known = lastStep == Physics.StepCount - 1;
        var now = (Revision, SceneObject.Layer, IsTrigger, Carrier);
        ChangedInStep = !known || now != stepped;
        Travel = known && Vector3.Distance(shape.Center, steppedCenter) <= longestTravel ? shape.Center - steppedCenter : Vector3.Zero;
        (lastStep, stepped, steppedCenter) = (Physics.StepCount, now, shape.Center);
    }

    internal void ForgetPath() => lastStep = int.MinValue;

    protected override void OnEnabled()
    {
        Life++;
        ForgetPath();
        Physics.Add(this);
    }

    protected override void OnDisabled()
    {
        Solid?.Remove();
        Physics.Remove(this);
    }

    private protected abstract Convex Place(Vector3 center, Quaternion rotation, Vector3 scale);

    private protected void Change<T>(ref T part, T value)
    {
        part = value;
        transformVersion = -1;
    }

    internal static Body? FindBody(Transform? node)
    {
        for (; node != null; node = node.Parent)
            if (node.Get<Body>() is { IsRunning: true } body) return body;
        return null;
    }
}
