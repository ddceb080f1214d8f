namespace Brickyard;

/// <summary>Keeps its object across scene loads.</summary>
public class DontDestoryOnLoadSence : Component
{
    protected override void OnCreated() => SceneObject.KeepAcrossScenes();
}
