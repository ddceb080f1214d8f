namespace Brickyard;

/// <summary>The notice that the phone's permissions were refused; its button asks again.</summary>
public sealed class PremissionWidget : Component
{
    public SceneObject child = null!;

    public void Show() => child.SetActive(true);

    public void OnClick()
    {
        child.SetActive(false);
        AndroidUtils.Instance.CheckPermission();
    }

    protected override void OnCreated() => EventCenter.AddListener(EGameEvent.Android_PremissionError, Show);

    protected override void OnDestroyed() => EventCenter.RemoveListener(EGameEvent.Android_PremissionError, Show);
}
