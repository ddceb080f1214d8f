namespace Brickyard.Screw;

/// <summary>Starts the puzzle in a scene of its own, without the building game: no host services and no one to tell the end.</summary>
public sealed class NingluosiTest : Component
{
    public ModelType1 Type;
    public SceneObject? uiroot;
    public SceneObject? sceneroot;

    protected override void OnFirstFrame()
    {
        string id = Enum.IsDefined(Type) ? Type.ToString() : nameof(ModelType1.Car);
        new NingLuoSiContrl().Show(id, "", null, uiroot, sceneroot);
    }
}
