namespace Brickyard;

// The role that the player poses, and its shadow that waits in the next wall.
public sealed partial class Level67Pose
{
    public const string ActState = "act";
    public const string WinState = "win";

    /// <summary>Where a new role's pose starts, in the middle of the range.</summary>
    public const float StartPose = 0.5f;

    /// <summary>The role stands a little above its point, clear of the floor.</summary>
    private static readonly Vector3 RoleLift = new(0, 0.1f, 0);

    /// <summary>The shadow is made facing along the wall, and turned to face as the role does.</summary>
    private static readonly Vector3 ShadowTurn = new(0, 90, 0);

    private string mRolePath = "";
    private string mShadowRolePath = "";
    private SceneObject? mRole;
    private SceneObject? mShadowRole;

    /// <summary>Counts the roles asked for, so that a template which arrives after its role was given up is turned away.</summary>
    private int mCreation;

    public Animator? girl { get; private set; }
    public Animator? girlCopy { get; private set; }
    public Fit_RoleCfg? mRoleCfg { get; private set; }

    /// <summary>The pose last given to the role, 0..1; the bonus walls hold it against their own.</summary>
    public float PoseVal { get; private set; } = StartPose;

    /// <summary>The skin view's close button: the role is made again in the skin now in use.</summary>
    public void NotifySwitchRole()
    {
        ReleaseRole();
        CommonCreateRole(() => { });
    }

    /// <summary>Makes the role at the start point and its shadow at the first wall, both at the middle pose.</summary>
    public void CommonCreateRole(Action done)
    {
        IsSwitch = true;
        mRoleCfg = ConfigData.fit_role.GetById(FitGameInfoLogic.Instance.RoleId);
        if (mRoleCfg == null) return;
        Fit_RoleCfg row = mRoleCfg;
        int creation = ++mCreation;
        mRolePath = row.Path;
        AdrResManager.LoadAssetAsync<SceneObject>(mRolePath, template =>
        {
            if (this.IsGone() || creation != mCreation)
            {
                AdrResManager.Release(row.Path);
                return;
            }
            MakeRole(template);
            mShadowRolePath = row.ShadowRolePath;
            AdrResManager.LoadAssetAsync<SceneObject>(mShadowRolePath, shadow =>
            {
                if (this.IsGone() || creation != mCreation || mRole.IsGone())
                {
                    AdrResManager.Release(row.ShadowRolePath);
                    return;
                }
                MakeShadow(shadow);
                IsSwitch = false;
                done();
            });
        });
    }

    /// <summary>Both go at once, so that a new pair can be made in the same frame.</summary>
    public void ReleaseRole()
    {
        mCreation++;
        if (mRole.IsAlive()) mRole.DestroyNow();
        if (mShadowRole.IsAlive()) mShadowRole.DestroyNow();
        (mRole, mShadowRole, girl, girlCopy) = (null, null, null, null);
        if (mRolePath != "") AdrResManager.Release(mRolePath);
        if (mShadowRolePath != "") AdrResManager.Release(mShadowRolePath);
        (mRolePath, mShadowRolePath) = ("", "");
    }

    /// <summary>Holds both figures at a point of the pose sweep.</summary>
    public void UpdateAnimator(float s)
    {
        girlCopy?.Play(ActState, s);
        girl?.Play(ActState, s);
        PoseVal = s;
    }

    private void MakeRole(SceneObject template)
    {
        mRole = Template.Instantiate(template, startPoint);
        (mRole.Transform.LocalPosition, mRole.Transform.LocalRotation) = (RoleLift, Quaternion.Identity);
        girl = mRole.GetInChildren<Animator>();
        girl?.Play(ActState, StartPose);
        foreach (Collider part in mRole.GetAllInChildren<Collider>())
            part.SceneObject.GetOrAdd<EventAdapter>().OnTriggerEnterEvent = BeHit;
        foreach (Body body in mRole.GetAllInChildren<Body>()) body.Kinematic = true;
    }

    private void MakeShadow(SceneObject template)
    {
        Transform firstWall = obsNode.Children[0];
        mShadowRole = Template.Instantiate(template, firstWall);
        Vector3 role = mRole!.Transform.Position;
        mShadowRole.Transform.Position = new Vector3(role.X, role.Y, firstWall.Position.Z);
        mShadowRole.Transform.LocalEulerAngles = ShadowTurn;
        girlCopy = mShadowRole.GetInChildren<Animator>();
        girlCopy?.Play(ActState, StartPose);
    }

    private void HideShadow() => mShadowRole.TrySetActive(false);

    private void SetRoleBodies(bool kinematic)
    {
        if (mRole.IsGone()) return;
        foreach (Body body in mRole.GetAllInChildren<Body>(includeInactive: true)) body.Kinematic = kinematic;
    }
}
