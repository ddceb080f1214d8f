namespace Brickyard;

/// <summary>Logs how many meshes its object is made of.</summary>
public class CalBrickCount : Component
{
    protected override void OnFirstFrame()
    {
        Log.Info(SceneObject.Name);
        Log.Info($"{GetAllInChildren<MeshRenderer>().Count}");
    }
}
