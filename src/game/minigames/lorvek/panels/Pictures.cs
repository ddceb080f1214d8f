namespace Brickyard.Lorvek;

/// <summary>Icons of skins and heads, loaded by the name that their table gives.</summary>
public static class Pictures
{
    public static string IconAddress(string icon) => Config.UIResHeadPath + "Icon/" + icon + ".png";

    /// <summary>Shows the icon on the image when it arrives; a whole texture becomes a sprite.</summary>
    public static void ShowIcon(Image image, string icon) => ResManager.LoadAssetAsync(IconAddress(icon), loaded =>
    {
        if (!image.IsAlive()) return;
        if (loaded is Sprite sprite) image.Sprite = sprite;
        else if (loaded is Texture texture) image.Sprite = new Sprite(texture);
    });
}
