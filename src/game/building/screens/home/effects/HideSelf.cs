namespace Brickyard;

/// <summary>Lets a template bind "hide this object" to a press or an animation event.</summary>
public sealed class HideSelf : Component
{
    public void OnHide() => SceneObject.SetActive(false);
}
