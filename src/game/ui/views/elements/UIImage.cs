/*
 * Binds the Image that its node must carry when it is created, and passes changes of colour,
 * alpha, sprite and size straight to it.
 */
namespace Brickyard;

/// <summary>An image of a small game's screen.</summary>
public class UIImage : UIElement
{
    public Image image { get; private set; } = null!;

    public override void OnCreate() => image = gameObject.Require<Image>();

    public virtual void SetColor(Color color) => image.Color = color;

    public void SetAlpha(float alpha) => image.Alpha = alpha;

    public virtual void SetSprit(Sprite? sprite) => image.Sprite = sprite;

    public virtual void ResetSize() => image.SetNativeSize();
}
