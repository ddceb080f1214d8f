namespace Brickyard;

/// <summary>A short message that rises and disappears.</summary>
public class View_Tips : Component
{
    public const string TemplateAddress = AdrResManager.Root + "View/ViewTips.prefab";

    private const float RiseTo = 200;

    public Text textTips = null!;

    /// <summary>Seconds that it rises.</summary>
    public float desTime = 2;

    public void OnShow(string t)
    {
        SceneObject.SetActive(true);
        textTips.Value = t;
        RectNode.TweenAnchoredPosition(Axis.Y, RiseTo, desTime).OnComplete(SceneObject.Destroy);
    }
}
