namespace Brickyard;

/// <summary>Replaces the loose bricks of each completed combine group by one mesh.</summary>
public sealed class BuildingCombineMeshControll : Component
{
    /// <summary>The layer groups' nodes are its direct children.</summary>
    public Transform bricksParent = null!;

    private bool isListening;

    public void Init()
    {
        if (!isListening) EventCenter.AddListener<string, string>(EGameEvent.home_BrickBLGroupBricksFinish, OnMeshShow);
        isListening = true;
    }

    public void OnMeshShow(string layerGroupName, string groupName)
    {
        Transform node = bricksParent.Find($"{layerGroupName}/{groupName}") ?? bricksParent.Child(groupName);
        List<Brick> loose = node.GetAllInChildren<Brick>();
        Utils.MergeMesh(node, ConfigModel.GetCombineGroupBricks(groupName));
        ConfigModel.FinishCombineGroup(groupName);
        for (int i = loose.Count - 1; i >= 0; i--) loose[i].DestroyObj();
    }

    protected override void OnDestroyed()
    {
        if (isListening) EventCenter.RemoveListener<string, string>(EGameEvent.home_BrickBLGroupBricksFinish, OnMeshShow);
    }
}
