/*
 * Begin gets or adds the spring on an object and enables it; OnFrame then moves it part of the
 * remaining way each frame. Once the rest is within mThreshold, it snaps to the target, reports
 * the arrival to the delegate and then to the receiver, and disables itself. Both can read the
 * spring from current, which is set only for that time.
 */
namespace Brickyard.UITween;

/// <summary>Pulls its object to a point, ever more slowly, and reports the arrival.</summary>
public sealed class SpringPosition : Component
{
    // It snaps when the squared distance has shrunk to this part of what it was.
    private const float WorldSnap = 0.001f;
    private const float LocalSnap = 0.00001f;

    public Vector3 target;
    public float strength = 10;
    public bool worldSpace;
    public bool ignoreTimeScale;
    public OnFinished? onFinished;
    public SceneObject? eventReceiver;
    public string? callWhenFinished;

    /// <summary>
    /// Squared snap distance; 0 has the next frame work it out from the distance at that moment. In
    /// local space, 100 units give 10000 * 0.00001 = 0.1, so it snaps from about 0.32 units away.
    /// </summary>
    private float mThreshold;

    public delegate void OnFinished();

    /// <summary>The spring whose arrival is being reported.</summary>
    public static SpringPosition? current { get; private set; }

    private Vector3 Position
    {
        get => worldSpace ? Transform.Position : Transform.LocalPosition;
        set => Transform.LocalPosition = worldSpace ? Transform.Parent?.PointToLocal(value) ?? value : value;
    }

    public static SpringPosition Begin(SceneObject go, Vector3 pos, float strength)
    {
        SpringPosition spring = go.GetOrAdd<SpringPosition>();
        (spring.target, spring.strength, spring.onFinished) = (pos, strength, null);
        // A spring still under way keeps the threshold it has, even with a new target.
        if (!spring.Enabled) spring.mThreshold = 0;
        spring.Enabled = true;
        return spring;
    }

    protected override void OnFrame()
    {
        if (mThreshold == 0) mThreshold = Vector3.DistanceSquared(target, Position) * (worldSpace ? WorldSnap : LocalSnap);
        Position = Math.SpringLerp(Position, target, strength, ignoreTimeScale ? Clock.RealDelta : Clock.Delta);
        if (Vector3.DistanceSquared(target, Position) > mThreshold) return;

        Position = target;
        current = this;
        if (onFinished != null) Safely.Call(onFinished.Invoke);
        if (eventReceiver.IsAlive() && !string.IsNullOrEmpty(callWhenFinished)) Messages.Send(eventReceiver, callWhenFinished, this);
        current = null;
        Enabled = false;
    }
}
