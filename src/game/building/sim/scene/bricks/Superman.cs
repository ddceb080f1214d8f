namespace Brickyard;

/// <summary>A brick-thrower: the jet-pack mason or the stone giant, who hovers at a source while the boost lasts.</summary>
public sealed class Superman : PooledObj
{
    public const int NoKind = 0;
    public const int MasonKind = 1;
    public const int GiantKind = 2;

    public Animator animator = null!;

    /// <summary>One throw.</summary>
    public Clip tweenClip = null!;

    public Transform brickStartPos = null!;

    /// <summary>Shown while it travels.</summary>
    public SceneObject flyEffect = null!;

    private const float TravelSeconds = 1;

    private static readonly Vector3 HighInTheSky = new(0, 80, 0);

    /// <summary>Arriving or at work.</summary>
    public bool Active { get; private set; }

    /// <summary>It has arrived and may throw.</summary>
    public bool Ready { get; private set; }

    /// <param name="animationTime">Seconds for one throw.</param>
    public void Show(Transform targetPoint, float animationTime)
    {
        Active = true;
        (Transform.Position, Transform.Rotation) = (HighInTheSky, targetPoint.Rotation);
        FlyTo(targetPoint.Position, () =>
        {
            Ready = true;
            animator.Speed = tweenClip.Seconds / animationTime;
            animator.Trigger("play");
        });
    }

    public void Hide()
    {
        Active = Ready = false;
        animator.Speed = 1;
        animator.Trigger("wait");
        FlyTo(HighInTheSky, () =>
        {
            DestroyObj();
            AskForRatingOnce();
        });
    }

    public void SuperManUpdate(float delta) { }

    private static void AskForRatingOnce()
    {
        UserData user = GameData.Instance.MainUserData;
        if (!Configs.ChannelConfig.IsSupportComment || user.IOSCommentTime > 0 || user.AtBuilding != 0) return;
        EventCenter.Broadcast(EGameEvent.home_OpenIOSCommentWidget);
        user.Commentpopup();
    }

    private void FlyTo(Vector3 target, Action arrived)
    {
        // It can be sent away while it is still arriving.
        Transform.KillTweens();
        flyEffect.SetActive(true);
        Transform.TweenPosition(target, TravelSeconds).OnComplete(() =>
        {
            flyEffect.SetActive(false);
            arrived();
        });
    }
}
