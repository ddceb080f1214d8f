namespace Brickyard;

/// <summary>Replaces the loose bricks of each completed combine group by one mesh.</summary>
public sealed class BuildingCombineMeshControll : Component
{
    /// <summary>The layer groups' nodes are its direct children.</summary>
    public Transform bricksParent = null!;

    // The meshes of the groups that are being laid, worked out while their bricks are in the air.
    private readonly Dictionary<string, Task<Mesh>> merging = [];
    private bool isListening;

    public void Init()
    {
        if (!isListening) EventCenter.AddListener<string, string>(EGameEvent.home_BrickBLGroupBricksFinish, OnMeshShow);
        isListening = true;
    }

    /// <summary>Begins the merge of a group on another thread, so that the frame in which its last brick lands need not do it.</summary>
    public void Prepare(string groupName)
    {
        if (!merging.ContainsKey(groupName)) merging[groupName] = Utils.StartMerge(ConfigModel.GetCombineGroupBricks(groupName));
    }

    public void OnMeshShow(string layerGroupName, string groupName)
    {
        Transform node = bricksParent.Find($"{layerGroupName}/{groupName}") ?? bricksParent.Child(groupName);
        List<Brick> loose = node.GetAllInChildren<Brick>();
        Utils.MergeMesh(
            node, ConfigModel.GetCombineGroupBricks(groupName), merging.Remove(groupName, out Task<Mesh>? started) ? started : null);
        ConfigModel.FinishCombineGroup(groupName);
        for (int i = loose.Count - 1; i >= 0; i--) loose[i].DestroyObj();
    }

    protected override void OnDestroyed()
    {
        if (isListening) EventCenter.RemoveListener<string, string>(EGameEvent.home_BrickBLGroupBricksFinish, OnMeshShow);
    }
}
