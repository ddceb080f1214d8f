/*
 * Moves the role and shapes it. OnFixedUpdate walks it from waypoint to waypoint while mIsMove is
 * set, easing mCurSpeed towards mSpeed, which the tier changes and high speed set. NotifyTouch and
 * NotifyShape change the collider node's scale and the mesh's blend together, so that what is seen
 * matches what collides. ResetInfo brings all of this back to the start and needs the parts and
 * speeds that InitInfo prepares.
 */
namespace Brickyard;

// Running along the waypoints, the speed tiers, high speed and the shape.
public sealed partial class JellyRole
{
    private const float DefaultSpeed = 6;
    private const float SpeedCatchUp = 2;
    private const float TurnRate = 0.75f;

    /// <summary>Within this squared distance a wall explodes before the role at high speed.</summary>
    private const float BlowUpDistanceSquared = 5;

    private const float TouchRate = 0.05f;
    private const float LeastStep = 0.01f;

    private readonly List<Vector3> mListPos = [];
    /// <summary>
    /// An index into SpeedVals, which InitInfo never leaves empty. High speed has its own flag and
    /// does not change this tier.
    /// </summary>
    private int mSpeedIndex;
    private float mSpeed;
    private bool mIsMove;
    /// <summary>
    /// Runs from Range.X (flat) through 0 (neutral) to Range.Y (tall); its sign picks which of the
    /// two blend shapes is used.
    /// </summary>
    private float mBlendVal;
    private float mBMSScaleVal = 0.1f;
    private SceneObject? mObjRunEft;
    private SceneObject? mObjSpeedEft;
    private SceneObject? mObjSpeedEft2;

    /// <summary>The speed of each tier, in units a second; the last is high speed.</summary>
    public float[] SpeedVals { get; private set; } = [DefaultSpeed];

    public float MAXSPEED { get; private set; } = DefaultSpeed;

    /// <summary>The waypoint it heads for.</summary>
    public int mWayIndex { get; private set; }

    public float mCurSpeed { get; private set; }

    public bool mIsHighSpeed { get; private set; }

    public bool IsMoving => mIsMove;

    /// <summary>Standing still on its waypoint, of neutral shape.</summary>
    public void ResetInfo()
    {
        (mSpeedIndex, mIsHighSpeed) = (0, false);
        mSpeed = mCurSpeed = SpeedVals[0];
        mWayIndex = 0;
        ShowBeam(false);
        (mIsMove, mBackHitTime) = (false, 0);
        mNode.LocalScale = Vector3.One;
        // Must come before the rice is put back, or a sinking tween still running would pull it
        // down again.
        KillTweens();
        mTransRice.LocalPosition = Vector3.Zero;
        mBlendVal = 0;
        SetBlend(0, 0);
        PlayAni("JellyRole_Show");
        SushiAni("stand");
        mConstantForce?.Enabled = true;
        mRigidbody.UsesGravity = true;
    }

    public void NotifyReset()
    {
        // Detached first, so that the start pose is not tied to a parent that may have moved.
        Transform.SetParent(null);
        (Transform.Position, Transform.Rotation) = (StartPos, StartRota);
        mRigidbody.Velocity = Vector3.Zero;
        SetEffects(run: false, speed: false);
        ResetInfo();
    }

    public void NotifyMove()
    {
        TLogger.Log("Notify Move");
        mIsMove = true;
        mObjRunEft.TrySetActive(true);
        DisplayRunEft();
        SushiAni("run");
    }

    public void OnFixedUpdate(float dt)
    {
        if (mBackHitTime > 0) mBackHitTime = MathF.Max(0, mBackHitTime - dt);
        if (!mIsMove || mBackHitTime > 0 || mListPos.Count == 0) return;

        // Closes a share of the gap on each step: at dt 0.02 the share is 0.04, so going from 6
        // towards 8 gains 0.08 on the first step.
        mCurSpeed = Maths.Lerp(mCurSpeed, mSpeed, SpeedCatchUp * dt);
        Vector3 position = Transform.Position;
        Vector3 way = mListPos[mWayIndex];
        // Takes the role's own height, so waypoints steer it only across the ground and gravity
        // keeps control of the fall.
        Vector3 target = new(way.X, position.Y, way.Z);
        Vector3 next = Maths.MoveTowards(position, target, mCurSpeed * dt);
        mRigidbody.MoveTo(next);
        // Landing exactly on the target is the sign of arrival. Until then the role turns
        // gradually; on arrival it skips the turn, since there would be no direction left to look
        // in.
        if (next != target)
        {
            Quaternion facing = Quaternion.Look(target - next);
            mRigidbody.TurnTo(Maths.Slerp(Transform.Rotation, facing, mCurSpeed * dt * TurnRate));
        }
        else if (++mWayIndex >= mListPos.Count)
        {
            // Keeps the index valid for later reads, and clearing mIsMove makes MoveFinish run
            // only once per run.
            mWayIndex = mListPos.Count - 1;
            mIsMove = false;
            MoveFinish();
        }

        if (mIsHighSpeed) BlowUpNear(next);
    }

    public void ChangeSpeedIndex(bool add)
    {
        mSpeedIndex = add ? Math.Min(mSpeedIndex + 1, SpeedVals.Length - 1) : Math.Max(mSpeedIndex - 1, 0);
        DisplayRunEft();
    }

    /// <summary>The trail grows with the tier: child i shows from tier i on.</summary>
    public void DisplayRunEft()
    {
        // The trail arrives through a spawn callback, so the tier can change before it exists.
        if (mObjRunEft.IsGone()) return;
        for (int i = 0; i < mObjRunEft.Transform.ChildCount; i++) mObjRunEft.Transform.Child(i).TrySetActive(mSpeedIndex >= i);
    }

    public void NotifyHighSpeed()
    {
        mIsHighSpeed = true;
        mSpeed = MAXSPEED;
        Host.Supporter.PlaySe("Fever5");
        SetEffects(run: true, speed: true);
        JellySceneLogic.Instance.Sky?.NotifyHighSpeed();
        JellySceneLogic.Instance.SetRunTransposerZ(1);
    }

    /// <summary>Back to the first tier's speed; the tier itself is kept.</summary>
    public void NotifyNormalSpeed()
    {
        TLogger.Log("恢复速度");
        mIsHighSpeed = false;
        mSpeed = SpeedVals[0];
        SetEffects(run: true, speed: false);
        JellySceneLogic.Instance.SetRunTransposerZ(4);
    }

    /// <param name="delt">Pixels: positive when the finger moved down, which flattens the jelly.</param>
    public void NotifyTouch(float delt)
    {
        if (!mIsMove) return;
        (Vector3 scale, float blend) = delt > 0 ? (MinScale, Range.X) : (MaxScale, Range.Y);
        // The share of the remaining way to the extreme shape. With a factor of 0.1, a drag of 100
        // pixels gives 100 * 0.05 * 0.1 = 0.5: a neutral jelly goes to (1.3, 0.7, 1) and its blend
        // to -50. The cap of 1 prevents overshooting.
        float k = Maths.Clamp(MathF.Abs(delt) * TouchRate * mBMSScaleVal, LeastStep, 1);
        mNode.LocalScale += (scale - mNode.LocalScale) * k;
        mBlendVal += (blend - mBlendVal) * k;
        if (mBlendVal > 0) SetBlend(0, mBlendVal);
        else if (mBlendVal < 0) SetBlend(-mBlendVal, 0);
        else SetBlend(0, 0);
    }

    /// <param name="type">0 flat, 1 neutral, 2 tall.</param>
    public void NotifyShape(int type)
    {
        if (!mIsMove) return;
        switch (type)
        {
            // Jumps straight to the shape without easing. The weights of 100 match the default
            // ends of Range, and any other type changes nothing.
            case 0: (mNode.LocalScale, mBlendVal) = (MinScale, Range.X); SetBlend(100, 0); break;
            case 1: (mNode.LocalScale, mBlendVal) = (Vector3.One, 0); SetBlend(0, 0); break;
            case 2: (mNode.LocalScale, mBlendVal) = (MaxScale, Range.Y); SetBlend(0, 100); break;
        }
    }

    /// <summary>The shape of the jelly now, as the scale of its collider.</summary>
    public Vector3 Shape => mNode.LocalScale;

    private void SetBlend(float towardsMin, float towardsMax)
    {
        if (mSkin == null) return;
        (mSkin.BlendWeights[0], mSkin.BlendWeights[1]) = (towardsMin, towardsMax);
    }

    private void BlowUpNear(Vector3 position)
    {
        // Compares squared distances, height included, so 5 means about 2.24 units. Walls already
        // exploded are passed over, as this runs on every step at high speed.
        foreach (JellyObstacle wall in SectionLogic.ListObstacle)
            if (!wall.IsExplosion && Vector3.DistanceSquared(
                position, wall.Transform.Position) <= BlowUpDistanceSquared) wall.NotifyBlowUp();
    }
}
