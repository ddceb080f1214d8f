using Brickyard.DrawGame;

namespace Brickyard;

/// <summary>A bonus wall: green while the role holds the pose that it asks for, red while not. Passed in the right pose, it pays.</summary>
public sealed class FitRate : FitPropBase
{
    /// <summary>How far the role's pose may be from the wall's, in the 0..1 of the pose sweep; exactly this far still fits.</summary>
    public const float PoseTolerance = 0.02f;

    /// <summary>Within this squared distance of the wall's origin, in world units, the pose is judged.</summary>
    private const float JudgeRadiusSquared = 1;

    // Floats that should be exactly the tolerance apart come out a hair over it.
    private const float Rounding = 1e-5f;

    public float TargetVal;
    public Material? MatRed;
    public Material? MatGreen;

    private TriggerAction? mFinishNode;
    private TriggerAction? mShadowNode;
    private bool mIsCheck;
    private Transform? mTransRole;
    private Level67Pose? mLevel67Pose;
    private MeshRenderer? mRenderer;

    /// <summary>The last difference between the role's pose and the wall's.</summary>
    public float mVal { get; private set; }

    public override void OnCreate()
    {
        mFinishNode = Relay("FitRateCommon/Finish", OnTriggerFinish);
        mShadowNode = Relay("FitRateCommon/ShadowCol", OnTriggerShadow);
        mRenderer = Child("Color").SceneObject.GetInChildren<MeshRenderer>(includeInactive: true);
    }

    public override void NotifyReset()
    {
        mFinishNode.TrySetActive(true);
        mShadowNode.TrySetActive(true);
        mIsCheck = false;
        Paint(MatRed);
    }

    public override void OnUpdate(float deltaTime)
    {
        if (!mIsCheck || mTransRole.IsGone() || mLevel67Pose.IsGone()) return;
        mVal = MathF.Abs(mLevel67Pose.PoseVal - TargetVal);
        bool fits = mVal <= PoseTolerance + Rounding;
        Paint(fits ? MatGreen : MatRed);
        if (fits || Vector3.DistanceSquared(Transform.Position, mTransRole.Position) >= JudgeRadiusSquared) return;
        mIsCheck = false;
        mLevel67Pose.NotifyRateTouch();
    }

    /// <summary>The role comes near: from here on the wall shows whether the pose fits, and the shadow has done its work.</summary>
    private void OnTriggerShadow(Collider other)
    {
        if (!IsRole(other)) return;
        mLevel67Pose = Level67Pose.Instance;
        if (mLevel67Pose == null || mLevel67Pose.IsSettle) return;
        mShadowNode.TrySetActive(false);
        mIsCheck = true;
        mTransRole = other.SceneObject.GetInParent<Animator>()?.Transform ?? other.Transform;
        mLevel67Pose.girlCopy?.SceneObject.TrySetActive(false);
    }

    /// <summary>The role is through.</summary>
    private void OnTriggerFinish(Collider other)
    {
        if (!IsRole(other)) return;
        mIsCheck = false;
        SceneObject.SetActive(false);
        Level67Pose.Instance?.NotifySpeedUp();
        FitSectionLogic.Instance.RateCount++;
        EventManager.Instance.Notify(ListenID.REFRESH_FIT_RATE_VALUE);
    }

    private void Paint(Material? look)
    {
        if (mRenderer != null && look != null) mRenderer.Material = look;
    }

    private TriggerAction Relay(string path, Action<Collider> enter)
    {
        TriggerAction relay = Child(path).SceneObject.GetOrAdd<TriggerAction>();
        relay.OnEnter = enter;
        return relay;
    }
}
