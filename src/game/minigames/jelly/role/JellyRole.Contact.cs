/*
 * Handles what the running jelly meets and the beam that shows where it will reach the next wall.
 * Events from the walls aim the beam and raise the speed tier, OnUpdate stretches the beam each
 * frame, and physical contacts lead to HitWall or Sink. A knock-back shares mBackHitTime with
 * OnFixedUpdate, which does not move the role while that is above zero. MoveFinish is called from
 * there once the last waypoint is reached.
 */
using Brickyard.Engine;

namespace Brickyard;

// Walls, water, the finish and the projection of the jelly onto the next wall.
public sealed partial class JellyRole
{
    private const float KnockBackSeconds = 0.25f;
    private const float KnockBackPause = 0.25f;
    private const float SinkDepth = -10;
    private const float SinkSeconds = 0.6f;
    private const float HitVibration = 50;

    private readonly List<Vector3> mListBackPath = [];
    private Vector3 mPosProj;
    private Vector3 mProjScale = Vector3.One;
    /// <summary>
    /// Blocks running and further knock-backs while above zero. It is float.MaxValue during the
    /// knock-back tween, then KnockBackPause, which OnFixedUpdate counts down to 0.
    /// </summary>
    private float mBackHitTime;
    private Tween? mTweenerY;
    private Tween? mTweenerBack;

    /// <summary>The wall announced itself with the point that the beam aims at.</summary>
    public void DisplayProjShadow(object[] objs)
    {
        if (objs.FirstOrDefault() is not Vector3 point) return;
        mPosProj = point;
        ShowBeam(true);
    }

    public void CrossSpeedUp(object[] objs)
    {
        if (mIsHighSpeed) return;
        ChangeSpeedIndex(true);
        mSpeed = SpeedVals[mSpeedIndex];
        JellySceneLogic.Instance.SetRunTransposerZ(2);
    }

    public void OnUpdate(float dt)
    {
        if (!mTransProj.SceneObject.ActiveSelf) return;
        Vector3 beam = mTransProj.Position;
        // Stretches the beam along its depth by the level distance to the aim point, whose height
        // is replaced by the beam's own. From (0, 1, 0) to (3, 5, 4) the length is 5.
        mProjScale = new Vector3(1, 1, Vector3.Distance(beam, new Vector3(mPosProj.X, beam.Y, mPosProj.Z)));
        mTransProj.LocalScale = mProjScale;
        mTransShadow.Position = mTransEnd.Position;
        // The aim point is beside or behind the role, so the wall has been reached and the beam
        // goes dark until another point is announced.
        if (Vector3.Dot(Transform.Forward, mPosProj - Transform.Position) <= 0)
        {
            ShowBeam(false);
            return;
        }

        mRoleShadow?.OnUpdate(dt);
    }

    protected override void OnContactBegan(Contact contact)
    {
        SceneObject other = contact.Other.SceneObject;
        if (other.Layer == JellyAssets.Bullet) HitWall(other.Transform);
        else if (other.Layer == JellyAssets.Water) Sink();
    }

    private void HitWall(Transform piece)
    {
        // Sent before the checks below, so the piece is reported even when the role is at high
        // speed and is not thrown back.
        EventManager.Instance.Notify(ListenID.JELLY_HIT_OBSTCALE_SUB_ITEM, JellyObstacle.PieceId(piece));
        if (mIsHighSpeed || mBackHitTime > 0 || !mIsMove) return;
        TLogger.Log("Back");
        ShowBeam(false);

        // A piece stands at "Node"/group/piece below its wall.
        if (piece.Parent?.Parent?.Parent?.Find("ObstacleCommon/WayPoint") is not { ChildCount: > 0 } back) return;
        mRigidbody.Velocity = Vector3.Zero;
        (Transform.Position, Transform.Rotation) = (back.Child(0).Position, Quaternion.Look(back.Forward));
        // Holds the role for as long as the tween lasts, whatever the frame rate; only the tween's
        // completion replaces it with the real pause.
        mBackHitTime = float.MaxValue;
        mListBackPath.Clear();
        mListBackPath.AddRange(back.Children.Select(point => point.Position));
        mTweenerBack?.Kill();
        mTweenerBack = Transform.TweenLocalPath(mListBackPath, KnockBackSeconds).Eased(Ease.Linear).OnComplete(() =>
        {
            mTweenerBack = null;
            mBackHitTime = KnockBackPause;
            ShowBeam(true);
        });

        // Costs one tier, never going below the first. Only the target speed drops here; mCurSpeed
        // eases down to it once the role runs again.
        ChangeSpeedIndex(false);
        mSpeed = SpeedVals[mSpeedIndex];
        JellySceneLogic.Instance.SetRunTransposerZ(3);
        Host.Supporter.Vibrate(HitVibration);
        Host.Supporter.PlaySe("Crash9");
        EventManager.Instance.Notify(ListenID.JELLY_BATTLE_HIT_OBSTACLE);
    }

    private void Sink()
    {
        // Stops OnFixedUpdate from steering the role further while the rice sinks.
        mIsMove = false;
        SetEffects(run: false, speed: false);
        mTweenerY?.Kill();
        mTweenerY = mTransRice.TweenLocalPosition(Axis.Y, SinkDepth, SinkSeconds);
        SectionLogic.NotifyFail();
    }

    /// <summary>The last waypoint is reached: the jump into the boat is a tween, so nothing may pull at the body.</summary>
    private void MoveFinish()
    {
        TLogger.Log("Finish");
        mNode.LocalScale = Vector3.One;
        mBlendVal = 0;
        SetBlend(0, 0);
        mRigidbody.UsesGravity = false;
        mConstantForce?.Enabled = false;
        mRigidbody.Velocity = Vector3.Zero;
        SectionLogic.NotifyFinish();
        Host.Supporter.PlaySe("Terminus8");
    }

    /// <summary>Both the sinking and the knock-back: a reset during either must not be pulled back to the wall or the water.</summary>
    private void KillTweens()
    {
        mTweenerY?.Kill();
        mTweenerBack?.Kill();
        (mTweenerY, mTweenerBack) = (null, null);
    }
}
