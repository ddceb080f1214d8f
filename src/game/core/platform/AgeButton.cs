namespace Brickyard;

/// <summary>Makes its button open the age-rating notice.</summary>
public class AgeButton : Component
{
    protected override void OnCreated() =>
        Require<Button>().Clicked.Add(() => Template.Instantiate(Assets.Require<SceneObject>("AgePage")).KeepAcrossScenes());
}
