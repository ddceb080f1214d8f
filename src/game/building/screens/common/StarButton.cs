/*
 * Holds a star's number, given through Init, and swaps its picture between liked and disliked
 * sprites loaded by path at each call.
 */
namespace Brickyard;

/// <summary>One star of the rating popup.</summary>
public sealed class StarButton : Component
{
    public int index;
    public Button button = null!;
    public Image image = null!;

    public void Init(int id) => index = id;

    public void Like() => image.Sprite = UIRes.LoadSpriteResources("Construction/Like", resident: true);

    public void DisLike() => image.Sprite = UIRes.LoadSpriteResources("Construction/Dislike", resident: true);
}
