namespace Brickyard;

/// <summary>The age-rating notice, which its one button closes.</summary>
public class AgePage : Component
{
    protected override void OnFirstFrame() => Child<Button>("AgePage/R/Btn").Clicked.Add(SceneObject.Destroy);
}
