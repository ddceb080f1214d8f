namespace Brickyard.Content;

// Buttons. Each gives way under the press and has the building game's click sound.
public static partial class Ui
{
    /// <summary>The shadow and lip below the face, in a button of the sprite's own height.</summary>
    private const float ButtonLip = 22;

    /// <summary>A button's corners and lip grow with its height up to this.</summary>
    private const float ChunkiestButton = 1.2f;

    /// <summary>A button with the child "Text" and, if it has an icon, "Icon". The two are kept centred side by side.</summary>
    public static SceneObject Button(string name, ButtonStyle style, string? icon = null, float width = 420, float height = 144)
    {
        icon ??= style.Icon;
        SceneObject button = Image(name, style.Button, width, height).Pressable().Has(out Image picture);
        picture.DetailScale = MathF.Min(ChunkiestButton, height / picture.PreferredHeight);
        float lip = ButtonLip * picture.DetailScale, face = height - lip;

        SceneObject? sign = icon == null ? null : Icon("Icon", icon, MathF.Min(face * 0.76f, 120));
        button.Children(sign, Label("Text", style.Text(Math.Clamp(face * 0.48f, 38, 68))).Stretch(24, lip + 4, 24, 8).Has(out Text text));
        return sign == null ? button : button.With(new IconCaption { icon = sign.RectNode, text = text });
    }

    /// <summary>A round button with the child "Icon".</summary>
    public static SceneObject RoundButton(string name, ButtonStyle style, string icon, float size = 128) =>
        Image(name, style.Round, size, size).Pressable().Children(Icon("Icon", icon, size * 0.58f).At(0, size * 0.045f));

    /// <summary>The red cross on the top right corner of its card.</summary>
    public static SceneObject CloseButton(string name) =>
        RoundButton(name, ButtonStyle.Danger, Icons.Close, 116).Pin(Anchor.TopRight, -36, -36);

    /// <summary>A square button for side bars and menus: a large "Icon" with "Text" across its lower edge.</summary>
    public static SceneObject TileButton(string name, ButtonStyle style, string icon, float size = 152) =>
        Image(name, style.Button, size, size).Pressable().Children(
            Icon("Icon", icon, size * 0.66f).At(0, size * 0.1f),
            Label("Text", TextStyle.Small with { Size = MathF.Max(TextStyle.Small.Size, size * 0.19f) })
                .Across(Anchor.Bottom, size * 0.3f, gap: 0, sideInset: -10));
}
