namespace Brickyard.Content;

/// <summary>The pieces that screens are made of. Pictures and labels let taps through; cards and controls take them.</summary>
public static partial class Ui
{
    /// <summary>The room between the screen's edge and what stands on it.</summary>
    public const float Margin = 32;

    private const float DimAlpha = 0.75f;

    /// <summary>An empty rectangle.</summary>
    public static SceneObject Node(string name, float width = 100, float height = 100) =>
        new SceneObject(name).With<RectNode>().Sized(width, height);

    /// <summary>An empty rectangle that fills its parent.</summary>
    public static SceneObject FullScreen(string name) => Node(name).Stretch();

    /// <summary>A sprite at its own size. A nine-sliced one can then be given any other.</summary>
    public static SceneObject Image(string name, string sprite) =>
        Node(name).With(new Image { Sprite = Sprites.Get(sprite), TakesTaps = false }).Set<Image>(image => image.SetNativeSize());

    public static SceneObject Image(string name, string sprite, float width, float height) => Image(name, sprite).Sized(width, height);

    /// <summary>A picture fitted into a square without distortion, whatever sprite the game later gives it.</summary>
    public static SceneObject Icon(string name, string sprite, float size = 96) =>
        Image(name, sprite, size, size).Set<Image>(image => image.KeepsAspect = true);

    /// <summary>A rounded box of plain colour.</summary>
    public static SceneObject Box(string name, float width, float height, Color color) =>
        Image(name, UiSprites.Box, width, height).Tinted(color);

    /// <summary>Shows what a camera draws into a texture of this size.</summary>
    public static SceneObject RawImage(string name, float width, float height) =>
        Node(name, width, height).With(new RawImage { TakesTaps = false });

    /// <summary>Fills its parent unseen and takes the taps.</summary>
    public static SceneObject Blocker(string name) => FullScreen(name).With<TouchArea>();

    /// <summary>Fills its parent, darkens what is behind and takes the taps.</summary>
    public static SceneObject Modal(string name) => Backdrop(name, UiSprites.Square).Tinted(Palette.Ink.Shade(0.55f).WithAlpha(DimAlpha));

    /// <summary>Fills its parent with a picture and takes the taps.</summary>
    public static SceneObject Backdrop(string name, string sprite = UiSprites.BlueBackdrop) => Image(name, sprite).Stretch().TakingTaps();

    /// <summary>Give it words with <c>Says</c>, <c>Keyed</c> or <c>Translated</c>. They wrap and shrink to stay inside it.</summary>
    public static SceneObject Label(string name, TextStyle style, float width = 640, float? height = null) =>
        Node(name, width, height ?? style.Size * 1.4f)
            .With(new Text { InlineSprites = Assets.Load<SpriteAtlas>(KitPack.InlineIcons) }).Styled(style);
}
