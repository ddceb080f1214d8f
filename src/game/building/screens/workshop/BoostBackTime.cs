namespace Brickyard;

/// <summary>A label that shows the time a boost has left, as minutes and seconds; the minutes do not wrap at an hour.</summary>
public sealed class BoostBackTime : Component
{
    public Image logo = null!;
    public Text text = null!;

    public void UpdateTime(float seconds) => text.Value = Utils.SecondToMin(seconds);

    /// <summary>Shows the picture "Home/" + name at its own size.</summary>
    public void SetUp(string name)
    {
        logo.Sprite = UIRes.LoadSpriteResources($"Home/{name}", resident: true);
        logo.SetNativeSize();
    }
}
