namespace Brickyard;

/// <summary>Shows one of several models, by the tool that the workshop announces.</summary>
public abstract class ToolStand : Component
{
    public SceneObject[] workers = [];

    protected static int Skin => GameData.Instance.MainUserData.Skin;

    public abstract void WorkerChange(int id);

    /// <summary>An index outside the models shows none.</summary>
    protected static void ShowOnly(SceneObject[] models, int index)
    {
        for (int i = 0; i < models.Length; i++) models[i].SetActive(i == index);
    }

    protected override void OnCreated() => EventCenter.AddListener<int>(EGameEvent.toolBuild_UpdateBuildToolId, WorkerChange);

    protected override void OnDestroyed() => EventCenter.RemoveListener<int>(EGameEvent.toolBuild_UpdateBuildToolId, WorkerChange);
}
