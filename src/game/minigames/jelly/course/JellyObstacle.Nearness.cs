namespace Brickyard;

// Keeps a wall's pieces out of the physics until the role comes near, and stills loose ones once they lie at rest, have reached
// the water or are left well behind. A long course has some six hundred pieces: every collider is looked at in each fixed step and
// every tumbling piece is stepped against what lies near it, so walls far ahead and debris that no one sees move any more would cost
// the race most of its frame.
public sealed partial class JellyObstacle
{
    /// <summary>World units from the role to the wall at which its pieces wake: beyond where the warning beam, which tests them for
    /// the silhouette, is switched on (5.5 before the wall), with a margin for a fast frame.</summary>
    private const float WakeDistance = 9;

    /// <summary>World units that the role must be past the wall, along the race, before all its pieces are stilled: behind the
    /// following camera.</summary>
    private const float SettleDistance = 10;

    /// <summary>World units below the wall's foot at which a falling piece has reached the water's surface and floats there.</summary>
    private const float WaterDepth = 2.2f;

    /// <summary>World units that the role must be past the wall before its standing pieces leave the physics: more than half the
    /// role's length. Only the role meets them, as loose pieces keep to a layer of their own.</summary>
    private const float ClearDistance = 2;

    /// <summary>Units per second under which a loose piece is taken to lie at rest.</summary>
    private const float RestSpeed = 0.3f;

    /// <summary>Seconds that a loose piece must stay slow to count as at rest, longer than one thrown up hangs at the top of its
    /// flight.</summary>
    private const float RestSeconds = 0.3f;

    private enum Nearness { Waiting, Near, Cleared, Passed }

    private readonly List<Collider> mListCollider = [];
    private readonly List<Body> mLoosened = [];
    private readonly List<float> mMovingAt = [];
    private Nearness mNearness = Nearness.Near;

    protected override void OnFrame()
    {
        StillSettledPieces();
        if (mNearness == Nearness.Passed || JellyRoleManager.Instance.mRole is not { } role) return;

        Vector3 fromWall = role.Transform.Position - Transform.Position;
        float past = Vector3.Dot(fromWall, Transform.Forward);
        if (mNearness == Nearness.Waiting && fromWall.LengthSquared() < WakeDistance * WakeDistance) Wake(Nearness.Near);
        else if (mNearness == Nearness.Near && past > ClearDistance) Wake(Nearness.Cleared);
        else if (mNearness == Nearness.Cleared && past > SettleDistance) Settle();
    }

    private void StillSettledPieces()
    {
        for (int i = mLoosened.Count - 1; i >= 0; i--)
        {
            Body piece = mLoosened[i];
            if (piece.Velocity.LengthSquared() >= RestSpeed * RestSpeed) mMovingAt[i] = Clock.Time;
            bool atRest = Clock.Time - mMovingAt[i] > RestSeconds;
            if (!piece.Kinematic && !atRest && piece.Transform.Position.Y > Transform.Position.Y - WaterDepth) continue;

            Still(piece);
            mLoosened.RemoveAt(i);
            mMovingAt.RemoveAt(i);
        }
    }

    /// <summary>Once the role is out of reach for good, the debris stops where it lies, out of sight, until the next reset.</summary>
    private void Settle()
    {
        foreach (Body piece in mLoosened) Still(piece);
        mLoosened.Clear();
        mMovingAt.Clear();
        HoldShadows(true);
        Wake(Nearness.Passed);
    }

    private static void Still(Body piece)
    {
        piece.UsesGravity = false;
        piece.Kinematic = true;
    }

    /// <summary>Standing pieces keep their shadow from frame to frame, as a wall's pieces are most of the race's shadow casters. A
    /// loosened one has it drawn anew in every frame until the whole wall is settled: any change to the kept shadows redraws all of
    /// them, so pieces coming to rest one by one would cost more than they save.</summary>
    private void HoldShadows(bool still)
    {
        foreach (MeshRenderer look in mListRenderer) look.IsStatic = still;
    }

    private static void LetShadowMove(Body piece)
    {
        if (piece.GetInChildren<MeshRenderer>() is { } look) look.IsStatic = false;
    }

    /// <summary>Near, every piece takes part; once cleared, only the loose ones, which still fall onto the track.</summary>
    private void Wake(Nearness nearness)
    {
        mNearness = nearness;
        foreach (Collider piece in mListCollider)
            piece.Enabled = nearness == Nearness.Near || (nearness == Nearness.Cleared && piece.Body is { Kinematic: false });
        if (nearness != Nearness.Waiting) return;
        mLoosened.Clear();
        mMovingAt.Clear();
    }
}
