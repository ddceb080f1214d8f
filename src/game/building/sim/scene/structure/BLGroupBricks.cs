namespace Brickyard;

/// <summary>A combine group: the bricks of one file, which is named as this object. Once all are laid they become one mesh.</summary>
public sealed class BLGroupBricks : Component
{
    private string m_blayerGroupName = "";
    private int finishBrickCount;
    private bool isMerging;

    /// <summary>Raised when the group has no brick left to hand out, which may be more than once.</summary>
    public Signal OnBricksFinish { get; } = new();

    public int BrickCount { get; private set; }

    /// <summary>The next record to hand out. Bricks between the laid ones and this are being carried or are in the air.</summary>
    public int nextBrickIndex { get; private set; }

    public bool IsExhausted => nextBrickIndex >= BrickCount;

    public void Init(string layerGroupName)
    {
        m_blayerGroupName = layerGroupName;
        BrickCount = ConfigModel.GetCombineGroupBrickCount(layerGroupName, SceneObject.Name);
    }

    /// <summary>Restores the first <paramref name="index"/> bricks. A full group is shown merged before its sources hear that it
    /// has nothing left to hand out.</summary>
    public void BricksStart(int index)
    {
        finishBrickCount = nextBrickIndex = index;
        if (IsExhausted) AnnounceComplete();
        else for (int i = 0; i < index; i++) CreatBrick(i);
        Finish();
    }

    /// <summary>The next brick, standing at its final place; null when there is none left.</summary>
    public Brick? GetBrick()
    {
        if (IsExhausted) return null;
        if (!isMerging) GetInParent<BuildingCombineMeshControll>()?.Prepare(SceneObject.Name);
        isMerging = true;
        Brick brick = CreatBrick(nextBrickIndex++);
        brick.AddEventOnFinish(BrickFinish);
        return brick;
    }

    public Brick CreatBrick(int index)
    {
        Brick brick = ObjRes.CreatObj<Brick>("Brick");
        Record(index).GetBrick(Transform, brick);
        return brick;
    }

    public string GetBrickMaterialName() => Record(0).m;

    /// <summary>Raises <see cref="OnBricksFinish"/> if the group is exhausted, and says whether it is.</summary>
    public bool Finish()
    {
        if (IsExhausted) OnBricksFinish.Raise();
        return IsExhausted;
    }

    public void BrickFinish()
    {
        if (++finishBrickCount >= BrickCount) AnnounceComplete();
    }

    private BrickData Record(int index) => ConfigModel.GetBrickData(m_blayerGroupName, SceneObject.Name, index);

    private void AnnounceComplete() => EventCenter.Broadcast(EGameEvent.home_BrickBLGroupBricksFinish, m_blayerGroupName, SceneObject.Name);
}
