namespace Brickyard;

// The run: the drag, the walls passed one by one, and the end.
public sealed partial class Level67Pose
{
    /// <summary>World units per second per second, speeding up and slowing down alike.</summary>
    private const float Acceleration = 3;

    /// <summary>The moving node stops here, in world z.</summary>
    private const float TravelEnd = -1000;

    /// <summary>How far past the last wall the role walks before the level is won.</summary>
    private const float PastLastWall = 3;

    private const float WinTurnSeconds = 0.3f;
    private const float FinishViewDelay = 1.5f;

    /// <summary>
    /// The wall's blow. Its pieces are triggers, so that any touch counts, and they shove nothing away; and the figure, let go on its
    /// two straight legs, would stay standing at the wall where it is to fall. So the blow that a solid wall would give the figure is
    /// given here: back along the way the walls come, and a little up.
    /// </summary>
    private static readonly Vector3 WallBlow = new(0, 0.5f, -2.5f);

    private int curIndex;
    private float cachaMousePosX;
    private float curAnimator = StartPose;
    private bool mIsMove;
    private float mCurSpeed;
    private float mTargetSpeed;

    /// <summary>The battle view's start button.</summary>
    public void NotifyStart()
    {
        extLevelStatus = 1;
        mIsMove = true;
        cachaMousePosX = Pointer.Position.X;
    }

    /// <summary>A bonus wall passed in the right pose.</summary>
    public void NotifySpeedUp() => mTargetSpeed = MathF.Min(mTargetSpeed + 1, MAX_SPEED);

    /// <summary>A bonus wall reached in the wrong pose: the level is still won, but the role does not turn.</summary>
    public void NotifyRateTouch() => CommonFinish(false);

    /// <summary>A part of the role ran into a wall piece: it falls, and the level is lost.</summary>
    public void BeHit(SceneObject part, Collider wall)
    {
        if (extLevelStatus != 1) return;
        SetRoleBodies(kinematic: false);
        if (mRole.IsAlive())
        {
            mRole.GetInChildren<FullBodyIK>()?.Enabled = false;
            mRole.GetInChildren<Body>()?.Push(WallBlow);
        }
        girl?.Enabled = false;
        extLevelStatus = 2;
        mIsMove = false;
        HideShadow();
        IsSettle = true;
        EventManager.Instance.Notify(ListenID.HIDE_FIT_BATTLE_VIEW);
        EventManager.Instance.Notify(ListenID.OPEN_FIT_FAIL_VIEW);
        OnEndGame(false);
    }

    /// <summary>The level is won: the role cheers, and the finish view follows after a moment.</summary>
    public void CommonFinish(bool normalEnd)
    {
        IsSettle = IsWon = true;
        HideShadow();
        girl?.Reset();
        girl?.Play(WinState);
        if (normalEnd)
        {
            mRole?.Transform.TweenLocalRotation(ShadowTurn, WinTurnSeconds);
            moveSceneNode.Position -= new Vector3(0, 0, PastLastWall);
        }
        SetRoleBodies(kinematic: true);
        extLevelStatus = 2;
        mIsMove = false;
        StartRoutine(OpenFinishLater());
        OnEndGame(true);
    }

    /// <summary>Counts the level and stores the number of the one to play next.</summary>
    public void OnEndGame(bool isWin)
    {
        if (isWin)
        {
            Host.Supporter.UBDAEvent(EventName("VH_LevelCompente_", curLevel));
            curLevel++;
        }
        else
        {
            Host.Supporter.UBDAEvent(EventName("VH_VHLevelFail_", curLevel));
        }
        SaveLvData(curLevel);
    }

    protected override void OnFrame()
    {
        if (extLevelStatus == 1)
        {
            DragPose();
            PassWalls();
        }
        if (!mIsMove) return;
        float dt = Clock.Delta;
        mCurSpeed = Maths.MoveTowards(mCurSpeed, mTargetSpeed, Acceleration * dt);
        Vector3 place = moveSceneNode.Position;
        moveSceneNode.Position = place with { Z = Maths.MoveTowards(place.Z, TravelEnd, mCurSpeed * dt) };
    }

    /// <summary>Sets the walls going once the bonus walls lie behind the level's own.</summary>
    private void OnStart() => FitSectionLogic.Instance.Init(() =>
    {
        EventManager.Instance.Notify(ListenID.OPEN_FIT_BATTLE_VIEW);
        mCurSpeed = mTargetSpeed = MIN_SPEED;
        mIsMove = false;
        extLevelStatus = -1;
    });

    /// <summary>Dragging to the right lowers the pose, to the left raises it; only the sideways position counts.</summary>
    private void DragPose()
    {
        float x = Pointer.Position.X;
        if (Pointer.WasPressed) cachaMousePosX = x;
        if (!Pointer.IsHeld) return;
        float d = x - cachaMousePosX;
        cachaMousePosX = x;
        curAnimator = Maths.Clamp01(curAnimator - d / speed);
        UpdateAnimator(curAnimator);
    }

    /// <summary>At most one wall a frame; the shadow moves on to the next, and the last one ends the level a little later.</summary>
    private void PassWalls()
    {
        if (mRole.IsGone() || obsNode.ChildCount == 0) return;
        Vector3 role = mRole.Transform.Position;
        if (role.Z < obsNode.Children[curIndex].Position.Z) return;
        curIndex++;
        int count = obsNode.ChildCount;
        if (curIndex < count)
        {
            Transform next = obsNode.Children[curIndex];
            if (mShadowRole.IsAlive())
            {
                mShadowRole.Transform.SetParent(next, keepWorldPose: true);
                mShadowRole.Transform.Position = new Vector3(role.X, role.Y, next.Position.Z);
            }
        }
        else if (role.Z >= obsNode.Children[count - 1].Position.Z + PastLastWall)
        {
            CommonFinish(true);
            FitSectionLogic.Instance.NotifyDisplayTreasure(role);
        }
        curIndex = Math.Clamp(curIndex, 0, count - 1);
    }

    private IEnumerator<Wait> OpenFinishLater()
    {
        yield return Wait.Seconds(FinishViewDelay);
        EventManager.Instance.Notify(ListenID.HIDE_FIT_BATTLE_VIEW);
        EventManager.Instance.Notify(ListenID.OPEN_FIT_FINISH_VIEW);
    }
}
