namespace Brickyard;

/// <summary>One of the three upgrade cards of the bottom bar.</summary>
public sealed class UpgradeButton : Component
{
    public Button button = null!;
    public Image buttonImage = null!;

    /// <summary>A sibling of the button, not a child: it must swallow the taps that the button refuses.</summary>
    public Image imageMask = null!;

    public Text lvText = null!;
    public Text goldText = null!;

    public void SetButton(bool enable)
    {
        buttonImage.TakesTaps = enable;
        imageMask.SceneObject.SetActive(!enable);
    }

    public void SetValue(int level, string value) => (lvText.Value, goldText.Value) = ($"LV.{level + 1}", value);

    public void Show() { }
}
