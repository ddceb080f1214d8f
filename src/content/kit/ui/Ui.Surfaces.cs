namespace Brickyard.Content;

// What other pieces stand on.
public static partial class Ui
{
    private const float RibbonHeight = 152;

    /// <summary>The cream card of a dialog. Its frame takes 32 pixels at the top and sides and 56 at the bottom.</summary>
    public static SceneObject Card(string name, float width, float height) => Image(name, UiSprites.Card, width, height).TakingTaps();

    /// <summary>A coloured tile; without a style, a dark one.</summary>
    public static SceneObject Panel(string name, float width, float height, ButtonStyle? style = null) =>
        Image(name, style?.Panel ?? UiSprites.DarkPanel, width, height).TakingTaps();

    /// <summary>A raised white entry of a list or grid.</summary>
    public static SceneObject Cell(string name, float width, float height) => Image(name, UiSprites.Cell, width, height);

    /// <summary>A hollow in a card, to hold a picture or a list.</summary>
    public static SceneObject Well(string name, float width, float height) => Image(name, UiSprites.Well, width, height);

    /// <summary>A golden frame around its parent, to mark the chosen cell.</summary>
    public static SceneObject Selection(string name) => Image(name, UiSprites.SelectionFrame).Stretch(-8, -2, -8, -8);

    /// <summary>A banner with the child "Text".</summary>
    public static SceneObject Ribbon(string name, float width = 700, ButtonStyle? style = null)
    {
        style ??= ButtonStyle.Neutral;
        return Image(name, style.Ribbon, width, RibbonHeight).Children(Label("Text", style.Text(62)).Stretch(80, 46, 80, 12));
    }

    /// <summary>A <see cref="Ribbon"/> that lies across the top edge of its card. Leave the card's top 110 pixels to it.</summary>
    public static SceneObject CardTitle(string name, float width = 680, ButtonStyle? style = null) =>
        Ribbon(name, width, style).Pin(Anchor.Top, 0, -14);

    /// <summary>A speech bubble with the children "Tail", which points down unless told otherwise, and "Text".</summary>
    public static SceneObject Bubble(string name, float width, float height, bool pointsUp = false, float tailX = 0)
    {
        SceneObject tail = Image("Tail", UiSprites.BubbleTail).Pivoted(Anchor.Top);
        return Image(name, UiSprites.Bubble, width, height).Children(
            pointsUp ? tail.Pin(Anchor.Top, tailX, -10).Tilted(180) : tail.Pin(Anchor.Bottom, tailX, 17),
            Label("Text", TextStyle.Body).Stretch(32, 30, 32, 16));
    }
}
