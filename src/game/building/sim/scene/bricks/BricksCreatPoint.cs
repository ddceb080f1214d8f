namespace Brickyard;

/// <summary>A brick source: the heap at which workers queue. It hands out the building's bricks in order, also to a flyer and the
/// truck.</summary>
public sealed partial class BricksCreatPoint : Component
{
    /// <summary>Which of a layer group's circuits is this source's.</summary>
    public int BrickPointIndex;

    /// <summary>All of the building's, in the order of a restore: a source that ran dry early would send its workers home.</summary>
    public BLayerGroup[] bLGroups = [];

    public BrickHeap brickHeap = null!;
    public Transform supermanPoint = null!;

    private Superman? m_super;
    private float timer_supermanBrick;
    private int CurGroupIndex;
    private int CurBricksIndex;

    public int TotalBrickCount { get; private set; }

    /// <summary>Whether any of its combine groups has a brick that is still to be handed out.</summary>
    public bool HasBrickLeft => bLGroups.Any(layer => layer.bricks.Any(group => !group.IsExhausted));

    /// <summary>The combine group at the cursor; null past the last.</summary>
    private BLGroupBricks? CurrentGroup => CurGroupIndex < bLGroups.Length ? bLGroups[CurGroupIndex].bricks[CurBricksIndex] : null;

    public void InitWhenBuilding() => brickHeap.BuildStart();

    /// <summary>For the site to bind to <see cref="workerFinish"/>: the heap goes once there is nothing left to take from it, and
    /// stays while temporary workers leave a source that its own workers have yet to reach.</summary>
    public void HideHeapWhenDone()
    {
        if (!HasBrickLeft) brickHeap.Hide();
    }

    public void PointStart(int finishCount, float workerSpeed)
    {
        this.workerSpeed = workerSpeed;
        TotalBrickCount += bLGroups.Sum(group => group.GetGroupBricksCount());
        SkipExhaustedGroups();
        SetBrickHeapColor();
    }

    /// <returns>Null once the building has no brick left to hand out.</returns>
    public Brick? GetBrick()
    {
        if (SkipExhaustedGroups()) SetBrickHeapColor();
        if (CurrentGroup is not { } group) return null;
        brickHeap.GetBrick();
        return group.GetBrick();
    }

    public void SetBrickHeapColor()
    {
        if (CurrentGroup is { } group) brickHeap.SetUp(MatRes.BuildingMat(group.GetBrickMaterialName()) ?? Material.Default);
    }

    public void UpdateBrickGold(bool active) => brickHeap.UpdateGoldBrick(active);

    /// <summary>Call it every frame. A flyer that is at work stays, whatever kind is asked for, until none is.</summary>
    public void UpdateSuperman(int kind, float delta)
    {
        const float Interval = ConfigModel.TIME_SUPERMAN_DURATION;
        if (kind == Superman.NoKind)
        {
            m_super?.Hide();
            m_super = null;
            return;
        }

        if (m_super == null)
        {
            m_super = ObjRes.CreatObj<Superman>(kind == Superman.MasonKind ? "Superman" : "TheHulk");
            m_super.Show(supermanPoint, Interval);
            timer_supermanBrick = Interval;
        }
        else if (timer_supermanBrick > Interval)
        {
            timer_supermanBrick -= Interval;
            if (m_super.Ready) ADBrickCreat(m_super.brickStartPos.Position);
        }

        timer_supermanBrick += delta;
    }

    /// <summary>Throws the next brick from that point.</summary>
    /// <returns>False when there is none.</returns>
    public bool ADBrickCreat(Vector3 start)
    {
        if (GetBrick() is not { } brick) return false;
        brick.SetUp(start);
        brick.BrickEnale();
        return true;
    }

    /// <returns>Whether the cursor moved.</returns>
    private bool SkipExhaustedGroups()
    {
        bool moved = false;
        while (CurrentGroup?.Finish() == true)
        {
            moved = true;
            if (++CurBricksIndex == bLGroups[CurGroupIndex].bricks.Length) (CurGroupIndex, CurBricksIndex) = (CurGroupIndex + 1, 0);
        }

        return moved;
    }
}
