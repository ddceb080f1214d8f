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

    /// <summary>The price with its coin, and the word that stands in its place once there is no next level to buy.</summary>
    public SceneObject? cost;

    public SceneObject? atLimit;

    public void SetButton(bool enable)
    {
        buttonImage.TakesTaps = enable;
        imageMask.SceneObject.SetActive(!enable);
    }

    /// <summary>At the limit the grey card says so, rather than show a price that gold cannot buy.</summary>
    public void SetAtLimit(bool reached)
    {
        if (atLimit == null || atLimit.ActiveSelf == reached) return;
        atLimit.SetActive(reached);
        cost?.SetActive(!reached);
    }

    public void SetValue(int level, string value) => (lvText.Value, goldText.Value) = ($"LV.{level + 1}", value);

    public void Show() { }
}
