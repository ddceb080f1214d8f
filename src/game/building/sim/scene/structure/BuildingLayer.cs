namespace Brickyard;

/// <summary>One stage of a building.</summary>
public sealed class BuildingLayer : Component
{
    public BLayerGroup[] groups = [];

    public int GetLayerBrickCount() => groups.Sum(group => group.GetGroupBricksCount());

    /// <summary>Restores that many of its bricks.</summary>
    public void LayerStart(int count) =>
        Building.Building.Distribute(count, groups, group => group.GetGroupBricksCount(), (group, share) => group.GroupStart(share));
}
