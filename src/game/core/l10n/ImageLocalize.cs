namespace Brickyard;

/// <summary>Shows the picture that the language names for a key, at the picture's own size.</summary>
public class ImageLocalize : Localize
{
    public Image image = null!;

    public void ShowWithKey(string newKey)
    {
        KeyChange(newKey);
        OnLocalize();
    }

    public override void OnLocalize()
    {
        image.Sprite = UIRes.LoadSpriteResources("Home/" + localizeVale, resident: true);
        image.SetNativeSize();
    }
}
