namespace Brickyard;

/// <summary>
/// Keeps the colliders of a wall, gate or coin out of the physics until it comes near the role, and again once it is past:
/// every moving trigger is held against all other colliders in each step, and a level has many on the way.
/// </summary>
public sealed class FitWallNearness : Component
{
    /// <summary>World units before the role at which the pieces wake: several steps of travel at the highest speed.</summary>
    public float Ahead = 2.5f;

    /// <summary>World units past the role at which they sleep again, when no part of the role can still reach them.</summary>
    public float Behind = 1.5f;

    private List<Collider> mPieces = [];
    private bool mIsAwake = true;

    protected override void OnCreated()
    {
        mPieces = GetAllInChildren<Collider>(includeInactive: true);
        Wake(false);
    }

    protected override void OnFrame()
    {
        if (Level67Pose.Instance is not { } level) return;
        float ahead = Transform.Position.Z - level.startPoint.Position.Z;
        Wake(ahead < Ahead && ahead > -Behind);
    }

    private void Wake(bool awake)
    {
        if (awake == mIsAwake) return;
        mIsAwake = awake;
        foreach (Collider piece in mPieces) piece.Enabled = awake;
    }
}
