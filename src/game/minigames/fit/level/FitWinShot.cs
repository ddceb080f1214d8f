namespace Brickyard;

/// <summary>
/// Swings the level's camera round to the front of the role once the level is won, so that the cheer is seen face on (from the
/// side, when a gate ended the level and the role did not turn) and the figure stands low on the screen, under the finish card.
/// </summary>
public sealed class FitWinShot : Component
{
    /// <summary>Where the camera ends, from the role's feet: to its right (x), up (y) and ahead along its facing (z), in world
    /// units.</summary>
    public Vector3 offset = new(2.0f, 4.5f, 9.4f);

    /// <summary>
    /// The point looked at stands this high over the role's feet, well above its middle, which puts the whole figure low, under
    /// the finish card; from above it, the camera looks a little down, so that ground and scenery fill the view to the horizon.
    /// </summary>
    public float lookHeight = 3.75f;

    /// <summary>Ends before the finish card comes up.</summary>
    public float seconds = 1.2f;

    /// <summary>What is left of a facing along the track, once its forward part is dropped, when the role looks straight ahead.</summary>
    private const float NearlyAhead = 0.3f;

    private float elapsed = -1;
    private Vector3 fromPosition;
    private Quaternion fromRotation;

    protected override void OnLateFrame()
    {
        if (Level67Pose.Instance is not { IsWon: true } level || level.startPoint.ChildCount == 0) return;
        if (elapsed < 0) (elapsed, fromPosition, fromRotation) = (0, Transform.Position, Transform.Rotation);
        elapsed += Clock.Delta;
        float t = Ease.InOutSine.At(Maths.Clamp01(elapsed / seconds));

        // The camera stays on the near side of the track's walls: a gate that ended the level in the wrong pose stands just
        // ahead of the role, which then has not turned, and the camera would look through it. It goes to the side instead.
        Transform role = level.startPoint.Children[0];
        Vector3 facing = (role.Rotation * Vector3.Forward) with { Y = 0 };
        facing = facing with { Z = MathF.Min(facing.Z, 0) };
        facing = facing.Length() < NearlyAhead ? Vector3.Right : facing.Normalized;
        Vector3 right = Vector3.Cross(Vector3.Up, facing);
        Vector3 feet = role.Position;
        Vector3 place = feet + right * offset.X + Vector3.Up * offset.Y + facing * offset.Z;
        Quaternion look = Quaternion.Look(feet + Vector3.Up * lookHeight - place);
        Transform.Position = Vector3.Lerp(fromPosition, place, t);
        Transform.Rotation = Quaternion.Slerp(fromRotation, look, t);
    }
}
