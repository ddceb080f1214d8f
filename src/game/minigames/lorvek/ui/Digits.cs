namespace Brickyard.Lorvek;

/// <summary>The pictures of the digits that the counters are made of.</summary>
public static class Digits
{
    public static string AddressOf(int digit) => Config.UIResHeadPath + "UI/Combo/icon_combo" + digit + ".png";

    /// <summary>The picture arrives later the first time; anything that is no texture leaves the image as it was.</summary>
    public static void Show(RawImage image, int digit) => ResManager.LoadAssetAsync(AddressOf(digit), loaded =>
    {
        if (loaded is Texture texture && image.IsAlive()) image.Texture = texture;
        else if (loaded is Sprite sprite && image.IsAlive()) (image.Texture, image.Uv) = (sprite.Texture, sprite.Uv);
    });
}
