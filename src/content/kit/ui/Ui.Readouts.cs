namespace Brickyard.Content;

// Pieces that show a number or draw the eye.
public static partial class Ui
{
    private static readonly Vector2 FingerTip = new(0.17f, 0.875f);

    /// <summary>A dark counter with the children "Text" and, if it has an icon, "Icon" on its left end.</summary>
    public static SceneObject Pill(string name, string? icon = null, float width = 280, float height = 72) =>
        Image(name, UiSprites.Pill, width, height).RoundEnded().Children(
            icon == null ? null : Icon("Icon", icon, height * 1.36f).Pin(Anchor.Left, height * 0.3f),
            Label("Text", TextStyle.Light with { Size = height * 0.62f }).Stretch(icon == null ? 18 : height, 4, 18, 4));

    /// <summary>A bar with the children "Fill", whose image's fill amount is the progress, and "Text".</summary>
    public static SceneObject ProgressBar(string name, float width, float height = 56, ButtonStyle? style = null) =>
        Track(name, width, height).Children(
            BarFill("Fill", height, style).Set<Image>(image => (image.Fill, image.FillAmount) = (FillMode.Rightwards, 0)),
            Label("Text", TextStyle.Small with { Size = MathF.Max(30, height * 0.6f) }).Stretch(12, 0, 12, 0));

    /// <summary>A mark, red unless told otherwise, on the top right corner of its parent, with the child "Text".</summary>
    public static SceneObject Badge(string name, float width = 60, ButtonStyle? style = null)
    {
        style ??= ButtonStyle.Danger;
        return Image(name, style.Badge, width, 58).Pin(Anchor.TopRight, -14, -14)
            .Children(Label("Text", style.Text(34)).Stretch(8, 6, 8, 4));
    }

    /// <summary>A starburst for "x3" or "New", with the child "Text".</summary>
    public static SceneObject Sticker(string name, float size = 140) =>
        Image(name, UiSprites.RedBurst, size, size).Tilted(-12)
            .Children(Label("Text", ButtonStyle.Danger.Text(size * 0.38f)).Stretch(size * 0.18f));

    /// <summary>A hand that keeps tapping. The node's position is the fingertip; the picture is its child "Image".</summary>
    public static SceneObject Hand(string name) =>
        Node(name, 0, 0).Children(
            Image("Image", UiSprites.Hand).Pivoted(FingerTip).With(new UiIdle { swing = new Vector2(18, -30), seconds = 0.8f }));

    /// <summary>Slowly turning light, to stand behind a reward.</summary>
    public static SceneObject Rays(string name, float size, Color? color = null) =>
        Image(name, UiSprites.Rays, size, size).Tinted(color ?? Palette.Gold).With(new UiIdle { degreesPerSecond = -18 });

    private static SceneObject Track(string name, float width, float height) => Image(name, UiSprites.Track, width, height).RoundEnded();

    private static SceneObject BarFill(string name, float trackHeight, ButtonStyle? style) =>
        Image(name, (style ?? ButtonStyle.Go).Fill).Stretch(trackHeight * 0.1f).RoundEnded();

    /// <summary>Lets a sliced sprite's ends grow with its height, as far as they fit.</summary>
    private static SceneObject RoundEnded(this SceneObject node) => node.Set<Image>(image => image.DetailScale = 4);
}
