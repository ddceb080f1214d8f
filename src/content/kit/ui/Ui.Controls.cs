namespace Brickyard.Content;

// Pieces that hold a value.
public static partial class Ui
{
    private const float ChoiceHeight = 96;

    /// <summary>The picture of a switch in one position, with the child "Knob".</summary>
    public static SceneObject Switch(string name, bool on) =>
        Image(name, on ? UiSprites.SwitchOn : UiSprites.SwitchOff).Children(Image("Knob", UiSprites.Knob, 100, 100).At(on ? 42 : -42, 0));

    /// <summary>A working switch, whose first child is "Off" and whose second is "On".</summary>
    public static SceneObject Toggle(string name, bool on = false) =>
        Node(name, 200, 112).With<TouchArea>().Children(Switch("Off", false).As(out var offMark), Switch("On", true).As(out var onMark))
            .With(new Toggle { OffMark = offMark, OnMark = onMark, GivesUnderPress = true })
            .Set<Toggle>(toggle => toggle.SetSilently(on));

    /// <summary>A <see cref="ProgressBar"/> that is driven through a slider component and takes no taps.</summary>
    public static SceneObject SliderBar(string name, float width, float height = 56, ButtonStyle? style = null) =>
        ProgressBar(name, width, height, style).Has("Fill", out Image fill).With(new Slider { Bar = fill, Interactable = false });

    /// <summary>A slider to drag, with the children "Fill" and "Travel/Handle".</summary>
    public static SceneObject Slider(string name, float width, ButtonStyle? style = null)
    {
        const float height = 48;
        return Track(name, width, height).TakingTaps().Set<Image>(track => track.TapMargin = height / 2)
            .Children(
                BarFill("Fill", height, style).Has(out Image fill),
                Node("Travel").Stretch(height / 2, 0, height / 2, 0).Children(Image("Handle", UiSprites.Knob).As(out var handle)))
            .With(new Slider { Bar = fill, Handle = handle.RectNode });
    }

    /// <summary>A choice among texts, with the children "Text", "Arrow" and "List".</summary>
    public static SceneObject Dropdown(string name, float width, params IEnumerable<string> options) =>
        Cell(name, width, ChoiceHeight).TakingTaps()
            .Children(
                Label("Text", TextStyle.Body).Stretch(28, 14, 84, 6).Aligned(Alignment.Left).Has(out Text caption),
                Icon("Arrow", Icons.Down, 48).Tinted(Palette.Ink).Pin(Anchor.Right, -48, 4),
                Hugging("List", new ColumnLayout { Padding = new Insets(14, 22, 14, 14) })
                    .With(new Image { Sprite = Sprites.Get(UiSprites.Bubble) })
                    .Pivoted(Anchor.Top).Pin(Anchor.Bottom).Inactive().As(out var list)
                    .Children(Node("Item", width - 28, ChoiceHeight).Pressable().Silent().Inactive().Has(out Button item)
                        .Children(Label("Text", TextStyle.Body).Stretch(14))))
            .With(new Dropdown { Options = [.. options], Caption = caption, List = list, ItemTemplate = item });
}
