using Brickyard.DrawGame;

namespace Brickyard;

/// <summary>The runner: it dashes along a path of its own, then along the race ahead of the role, until it is caught or gets
/// away.</summary>
public sealed class JellyEscaper : Component
{
    private const float SplineSpeedFactor = 3;
    private const float SlowFactor = 0.5f;
    private const float Acceleration = 2;
    private const float TurnRate = 0.75f;

    /// <summary>The first race waypoint it heads for after its own path.</summary>
    public int StartIndex = 1;

    /// <summary>Units a second; below the role's, so that it can be caught.</summary>
    public int Speed = 3;

    /// <summary>Added to the run's coins when it is caught.</summary>
    public int AwardNum = 1;

    private readonly List<Vector3> mListPos = [];
    private float mCurSpeed;
    private float mTargetSpeed;
    private bool mIsMove;
    private Vector3 mStartPos;
    private Quaternion mStartRota;
    private Transform mNode = null!;
    private TriggerAction mTriggerAction = null!;
    private PathFollower mSplineController = null!;
    private WayPath? mSpline;
    private bool mIsUpdating;

    public int mWayIndex { get; private set; }

    public void InitInfo(Transform targetWay, WayPath spline)
    {
        mNode = Child("Node");
        mSplineController = SceneObject.GetOrAdd<PathFollower>();
        mSplineController.Enabled = false;
        mSpline = spline;
        (mStartPos, mStartRota) = (Transform.Position, Transform.Rotation);
        mTriggerAction = Child("Range").SceneObject.GetOrAdd<TriggerAction>();
        mTriggerAction.OnEnter = OnEnterEvent;
        mListPos.Clear();
        mListPos.AddRange(targetWay.Children.Select(point => point.Position));
        if (!mIsUpdating) UpdateManager.Instance.AddUpdateCallBack(OnUpdate);
        mIsUpdating = true;
        NotifyReset();
    }

    public void NotifyReset()
    {
        mWayIndex = Math.Clamp(StartIndex, 0, Math.Max(0, mListPos.Count - 1));
        mSplineController.Stop();
        mSplineController.Enabled = false;
        (Transform.Position, Transform.Rotation) = (mStartPos, mStartRota);
        SceneObject.SetActive(true);
        mNode.TrySetActive(true);
        mTriggerAction.TrySetActive(true);
        mIsMove = false;
    }

    /// <summary>The race starts: first its own path, three times as fast.</summary>
    public void NotifyMove()
    {
        if (mSpline == null) return;
        mSplineController.Enabled = true;
        mSplineController.Travel(mSpline, Speed * SplineSpeedFactor, OnSplineEnd);
    }

    public void NotifySlowSpeed()
    {
        if (mIsMove) mTargetSpeed = Speed * SlowFactor;
    }

    public void NotifyNormalSpeed()
    {
        if (mIsMove) mTargetSpeed = Speed;
    }

    /// <summary>Moved every frame at once, so that its pace does not hang on the physics step.</summary>
    public void OnUpdate(float dt)
    {
        if (!mIsMove || mListPos.Count == 0) return;
        mCurSpeed = Maths.MoveTowards(mCurSpeed, mTargetSpeed, Acceleration * dt);
        Vector3 way = mListPos[mWayIndex];
        Vector3 next = Maths.MoveTowards(Transform.Position, way, mCurSpeed * dt);
        if (next != way)
        {
            Transform.Rotation = Maths.Slerp(Transform.Rotation, Quaternion.Look(way - next), mCurSpeed * dt * TurnRate);
        }
        else if (++mWayIndex >= mListPos.Count)
        {
            // It got away.
            mWayIndex = mListPos.Count - 1;
            mIsMove = false;
            mNode.TrySetActive(false);
            mTriggerAction.TrySetActive(false);
        }

        Transform.Position = next;
    }

    public void OnEnterEvent(Collider col)
    {
        if (!JellyAssets.IsRole(col) || JellySectionLogic.Instance.IsSettle) return;
        Host.Supporter.PlaySe("Gold1");
        SceneObject.SetActive(false);
        mIsMove = false;
        JellySectionLogic.Instance.PropNum += AwardNum;
        EventManager.Instance.Notify(ListenID.JELLY_BATTLE_HIDE_ESCAPERICON);
        GameSpawnManager.Instance.SpawnEffect(JellyAssets.RunnerCaught, effect =>
        {
            (effect.Position, effect.Rotation) = (Transform.Position, Transform.Rotation);
            effect.SceneObject.SetActive(true);
        });
    }

    protected override void OnDestroyed()
    {
        if (mIsUpdating) UpdateManager.Instance.RemoveUpdateCallBack(OnUpdate);
        mIsUpdating = false;
    }

    private void OnSplineEnd()
    {
        mIsMove = true;
        mSplineController.Stop();
        mSplineController.Enabled = false;
        mCurSpeed = mTargetSpeed = Speed;
    }
}
