namespace Brickyard.Lorvek;

/// <summary>The points of one food, which pop up and sink away.</summary>
public sealed class ScorePre : Component
{
    public Text scoreText = null!;

    /// <summary>Set in the template and not driven by code.</summary>
    public NumberUI? numberUI;

    public void Show(int score)
    {
        scoreText.Value = "+" + Config.GetNumberFormat(score);
        Transform.LocalScale = new Vector3(0.5f);
        Transform.TweenScale(1.3f, 0.3f).Eased(Ease.OutBack).OnComplete(() =>
            Transform.TweenLocalPosition(Axis.Y, 0, 0.7f).Eased(Ease.OutBack).OnComplete(() => SceneObject.Destroy()));
    }
}
