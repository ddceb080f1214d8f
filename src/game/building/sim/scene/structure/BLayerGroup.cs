namespace Brickyard;

/// <summary>Combine groups that the workers reach by the same circuits.</summary>
public sealed class BLayerGroup : Component
{
    public BLGroupBricks[] bricks = [];

    /// <summary>One circuit for each brick source; the first serves those that have none.</summary>
    public WayPath[] path = [];

    /// <summary>The combine group at which the last restore stopped.</summary>
    public int BricksIndex { get; private set; }

    public int GetGroupBricksCount() => bricks.Sum(group => group.BrickCount);

    /// <summary>Restores that many of its bricks.</summary>
    public void GroupStart(int count)
    {
        Building.Building.Distribute(count, bricks, group => group.BrickCount, (group, share) => group.BricksStart(share));
        BricksIndex = Math.Max(0, Array.FindLastIndex(bricks, group => group.nextBrickIndex > 0));
    }
}
