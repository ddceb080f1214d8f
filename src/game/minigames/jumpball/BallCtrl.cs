namespace Brickyard;

/// <summary>The jump ball: it falls, bounces on rings, scores the rings that it falls past, and sprints through a ring after a
/// streak.</summary>
public sealed partial class BallCtrl : Component
{
    public const string DangerTag = "DangerAbs";
    public const string CollisionPath = AdrResManager.Root + "DownStepBallGame/collision.prefab";

    /// <summary>Units per second: the top falling speed, and the speed of every bounce.</summary>
    public int JumpLimit = 4;

    /// <summary>From this many rings in a row without a bounce on, the ball sprints.</summary>
    public int LimitDirecCount = 2;

    /// <summary>Times the top speed: 2 while sprinting.</summary>
    public float speed = 1;

    public Vector3 jumpdown = new(1.2f, 0.8f, 1.2f);
    public Vector3 jumpup = new(0.8f, 1.2f, 0.8f);
    public bool inSprint;

    /// <summary>The trail that shows while it sprints; a copy hangs under the ball.</summary>
    public SceneObject? sprintEffect;

    /// <summary>What squashes: the ball's looks, so that its collider keeps its size.</summary>
    public Transform? model;

    private const float SquashSeconds = 0.2f;

    private Body mBody = null!;
    private SceneObject? efectIns;

    /// <summary>The velocity of the last step, at the top speed.</summary>
    public Vector3 limitVel { get; private set; }

    private static DownStepGameLogic Logic => DownStepGameLogic.Instance;

    public void ActiveGame(object[]? data = null) => (mBody.UsesGravity, mBody.Kinematic) = (true, false);

    /// <summary>Freezes it where it is; it forgets what it touched, so a revived ball meets its ring anew.</summary>
    public void UnActiveGame(object[]? data = null) => (mBody.UsesGravity, mBody.Kinematic) = (false, true);

    public void DoSprint(object[]? data = null)
    {
        ShowSprintEffect();
        ActiveGame();
    }

    public void ShowSprintEffect()
    {
        efectIns.TrySetActive(true);
        (speed, inSprint) = (2, true);
    }

    public void HideSprintEffect()
    {
        efectIns.TrySetActive(false);
        (speed, inSprint) = (1, false);
    }

    protected override void OnCreated()
    {
        mBody = Require<Body>();
        model ??= Transform;
        if (sprintEffect != null)
        {
            efectIns = Template.Instantiate(sprintEffect, Transform);
            efectIns.SetActive(false);
        }

        UpdateManager.Instance.AddFixedUpdateCallBack(onFixUpdate);
        EventManager events = EventManager.Instance;
        events.AddListener(ListenID.GAME_BALL_ACTIVE, ActiveGame);
        events.AddListener(ListenID.GAME_BALL_INACTIVE, UnActiveGame);
        events.AddListener(ListenID.GAME_BALL_SPRINT, DoSprint);
    }

    protected override void OnDestroyed()
    {
        UpdateManager.Instance.RemoveFixedUpdateCallBack(onFixUpdate);
        EventManager events = EventManager.Instance;
        events.RemoveListener(ListenID.GAME_BALL_ACTIVE, ActiveGame);
        events.RemoveListener(ListenID.GAME_BALL_INACTIVE, UnActiveGame);
        events.RemoveListener(ListenID.GAME_BALL_SPRINT, DoSprint);
    }

    /// <summary>Each physics step while the ball is in play: the speed cap, then the rings that it has fallen past.</summary>
    public void onFixUpdate(float deltaTime)
    {
        if (!Logic.Init) return;

        Vector3 velocity = mBody.Velocity;
        limitVel = velocity.Normalized * JumpLimit * speed;
        if (velocity.Length() > limitVel.Length()) mBody.Velocity = limitVel;
        CountPassedRings();
    }
}
