namespace Brickyard.Lorvek;

/// <summary>Base of the food game's panels: it fades through the canvas group on its own object.</summary>
public class UIBase : Component
{
    public CanvasGroup? canvasGroup { get; private set; }

    public virtual void OnShow() { }

    public virtual void Init() => canvasGroup = SceneObject.Get<CanvasGroup>();

    public virtual void Hide() => SceneObject.SetActive(false);

    public virtual void UIOnDestory()
    {
        Hide();
        UIManager.instance.Remove(this);
    }
}
