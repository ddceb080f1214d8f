namespace Brickyard;

/// <summary>A switch that shows one of two pictures.</summary>
public sealed class SpriteButton : Component
{
    public Button button = null!;
    public Image image = null!;
    public Sprite? enableSprite;
    public Sprite? disableSprite;

    public void Change(bool enable) => image.Sprite = enable ? enableSprite : disableSprite;
}
