namespace Brickyard.Content.Screens;

/// <summary>The building game's two windows that only show a text.</summary>
public static class MessageWindows
{
    // The plate's lip, which the tail continues.
    private static readonly Color PlateLip = Color.Hex(0x2B2138);

    /// <summary>It takes no taps. The tail shows only when the toast points at something.</summary>
    public static SceneObject Toast() =>
        Ui.Node("MsgWindow").With<MsgWindow>(out var window).Children(
            Ui.Image("Plate", UiSprites.DarkPanel, 920, 176).At(0, 160).Has(out window.plate).Children(
                Ui.Image("Tail", UiSprites.BubbleTail).Pivoted(Anchor.Top).Pin(Anchor.Bottom, 0, 17).Tinted(PlateLip).Inactive()
                    .Has(out window.tail),
                Ui.Icon("Icon", Icons.Info, 88).Pin(Anchor.Left, 84, 6),
                Ui.Label("Text", TextStyle.Light with { Size = 42 }).Stretch(148, 28, 40, 16).Has(out window.text))).OnLayer(Layers.UI);

    public static SceneObject Waiting() =>
        Ui.FullScreen("FullMsgWindow").With<FullMsgWindow>(out var window).Children(
            Ui.Modal("Mask"),
            Ui.Icon("Icon", Icons.Gear, 200).At(0, 130).With(new UiIdle { degreesPerSecond = -120 }),
            Ui.Label("Text", TextStyle.Heading, 940, 200).At(0, -100).Has(out window.text)).OnLayer(Layers.UI);
}
