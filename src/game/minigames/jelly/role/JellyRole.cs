namespace Brickyard;

/// <summary>
/// The jelly sushi that the player steers. It runs along the waypoints by itself; the player only squeezes it between a flat
/// shape and a tall one so that it fits the hole of the next wall.
/// </summary>
public sealed partial class JellyRole : Component
{
    /// <summary>The shape of "Node" when dragged all the way down: wide and low. Depth stays 1.</summary>
    public Vector3 MinScale = new(1.6f, 0.4f, 1);

    /// <summary>The shape when dragged all the way up: narrow and tall.</summary>
    public Vector3 MaxScale = new(0.4f, 1.6f, 1);

    /// <summary>The blend towards <see cref="MinScale"/> (x) and towards <see cref="MaxScale"/> (y).</summary>
    public Vector2 Range = new(-100, 100);

    private Transform mTransRice = null!;
    private MeshRenderer? mSkin;
    private Animator? mAnimator;
    private Animator? mSushiAnimator;
    private Transform mNode = null!;
    private Transform mTransProj = null!;
    private Transform mTransEnd = null!;
    private Transform mTransShadow = null!;
    private JellyRoleShadow? mRoleShadow;
    private Body mRigidbody = null!;
    private SteadyForce? mConstantForce;
    private Action? mInitCallBack;
    private int mLoadPartCount;
    private bool mIsBound;

    public Vector3 StartPos { get; set; }

    public Quaternion StartRota { get; set; }

    private static JellySectionLogic SectionLogic => JellySectionLogic.Instance;

    /// <param name="targetWay">The section's waypoints.</param>
    /// <param name="callBack">Runs once, when the role's three effects have been placed.</param>
    public void InitInfo(Transform targetWay, Action callBack)
    {
        FindParts();
        mListPos.Clear();
        mListPos.AddRange(targetWay.Children.Select(point => point.Position));
        SpeedVals = ConfigData.jelly_global.GetById(4)?.FloatValues is { Length: > 0 } speeds ? speeds : [DefaultSpeed];
        MAXSPEED = SpeedVals[^1];

        (mInitCallBack, mLoadPartCount) = (callBack, 3);
        LoadEffect(JellyAssets.RunTrail, Transform, effect => mObjRunEft = effect);
        LoadEffect(JellyAssets.SpeedBurst, Transform, effect => mObjSpeedEft = effect);
        LoadEffect(JellyAssets.SpeedAura, mNode, effect => mObjSpeedEft2 = effect);

        ResetInfo();
        ChangeListener(true);
        UpdateManager.Instance.AddFixedUpdateCallBack(OnFixedUpdate);
        UpdateManager.Instance.AddUpdateCallBack(OnUpdate);
        mBMSScaleVal = BMSCenter.Data.Scale_Val;
    }

    /// <summary>Before the role is destroyed.</summary>
    public void Release()
    {
        ChangeListener(false);
        UpdateManager.Instance.RemoveFixedUpdateCallBack(OnFixedUpdate);
        UpdateManager.Instance.RemoveUpdateCallBack(OnUpdate);
        foreach (SceneObject? effect in (SceneObject?[])[mObjRunEft, mObjSpeedEft, mObjSpeedEft2])
            if (effect.IsAlive()) GameSpawnManager.Instance.DespawnEffect(effect);
        (mObjRunEft, mObjSpeedEft, mObjSpeedEft2) = (null, null, null);
        KillTweens();
    }

    /// <summary>The body's animator goes to the state at once.</summary>
    public void PlayAni(string aniName) => mAnimator?.Play(aniName);

    /// <summary>The sushi's own animator, where it has one.</summary>
    public void SushiAni(string aniName) => mSushiAnimator?.Play(aniName);

    public void StartTurn(object[] objs) => PlayAni("JellyRole_Turn");

    /// <summary>The finger left the screen: the jelly wobbles.</summary>
    public void NotifyShakeAni()
    {
        if (mIsMove) PlayAni("JellyRole_Shake");
    }

    /// <summary>The jump has landed in the boat.</summary>
    public void DisplayFinishAni()
    {
        PlayAni("JellyRole_Finish");
        SetEffects(run: false, speed: false);
    }

    private void FindParts()
    {
        mTransRice = Child("Rice");
        mSkin = mTransRice.GetAllInChildren<MeshRenderer>(includeInactive: true).Find(mesh => mesh.Mesh?.BlendShapes.Length > 0);
        mAnimator = Find("Rice/Node")?.Get<Animator>();
        mSushiAnimator = Find("Rice/Node") is { ChildCount: > 0 } body ? body.Child(0).Get<Animator>() : null;
        mNode = Child("Node");
        mTransProj = mNode.Child("Proj");
        mTransEnd = mTransProj.Child("End");
        mTransShadow = mNode.Child("Shadow");
        mRoleShadow = mTransShadow.GetInChildren<JellyRoleShadow>(includeInactive: true);
        mRigidbody = Require<Body>();
        mConstantForce = Get<SteadyForce>();
        ShowBeam(false);
        mRoleShadow?.InitInfo();
    }

    private void LoadEffect(string address, Transform parent, Action<SceneObject> keep) =>
        GameSpawnManager.Instance.SpawnEffect(address, effect =>
        {
            if (IsDestroyed || parent.IsGone())
            {
                GameSpawnManager.Instance.DespawnEffect(effect);
                return;
            }

            effect.SetParent(parent, keepWorldPose: false);
            (effect.LocalPosition, effect.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
            effect.SceneObject.SetActive(false);
            keep(effect.SceneObject);
            if (--mLoadPartCount > 0) return;
            Action? ready = mInitCallBack;
            mInitCallBack = null;
            ready?.Invoke();
        });

    private void ChangeListener(bool enable)
    {
        if (mIsBound == enable) return;
        mIsBound = enable;
        EventManager events = EventManager.Instance;
        events.ChangeListener(enable, ListenID.JELLY_BATTLE_DISPLAY_SHADOW, DisplayProjShadow);
        events.ChangeListener(enable, ListenID.JELLY_BATTLE_CROSS_OBSTACLE, CrossSpeedUp);
        events.ChangeListener(enable, ListenID.JELLY_BATTLE_ROLE_TURN, StartTurn);
    }

    private void SetEffects(bool run, bool speed)
    {
        mObjRunEft.TrySetActive(run);
        mObjSpeedEft.TrySetActive(speed);
        mObjSpeedEft2.TrySetActive(speed);
    }

    private void ShowBeam(bool shown)
    {
        mTransProj.TrySetActive(shown);
        mTransShadow.TrySetActive(shown);
    }
}
