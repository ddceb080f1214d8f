namespace Brickyard.Content.Screens;

/// <summary>The tools along the bottom of the workshop, and the way back to the site above them.</summary>
internal static class ToolList
{
    // Every tool fits between the margins: four rows and their gaps make the list's width, so nothing is cut at its ends.
    private const float RowWidth = 230;
    private const float RowHeight = 360;
    private const float Gap = 16;
    private const int Tools = 4;
    private const float Width = Tools * RowWidth + (Tools + 1) * Gap;

    /// <summary>The word of the tool in use: the kit's orange, deep enough to read on the row's cream.</summary>
    private static readonly Color InUse = Color.Hex(0xC4500A);

    public static SceneObject Of() =>
        Ui.RecyclingList("HScrollView", Width, RowHeight + 20, Row(), spacing: Gap, horizontal: true).Pin(Anchor.Bottom, 0, 250)
            .Has(out RecyclingList recycling).With(new ToolSelectView { scrollView = recycling })
            .Children(Ui.RoundButton("ReturnToPage0Btn", ButtonStyle.Danger, Icons.Home, 120).Pin(Anchor.TopRight, -60, 80));

    private static SceneObject Row() =>
        Ui.Cell("Item", RowWidth, RowHeight).Pressable().With<ToolBuildScrollItem>(out var row).Has(out row.bgButton).Children(
            Ui.Selection("Selected").Inactive().As(out row.selected),
            Ui.Icon("Logo", Icons.Piece, 150).At(0, 60).Has(out row.logoImage),
            // Over the picture, under the marks: a tool that is not offered yet shows faded, with its lock.
            Ui.Node("CantUnlock", RowWidth, RowHeight).As(out row.cantunLock).Children(
                Ui.Image("Dim", UiSprites.Square, 180, 180).At(0, 60).Tinted(new Color(1, 1, 1, 0.55f)),
                Ui.Icon("Lock", Icons.Lock, 72).At(58, 10)),
            Ui.Badge("Index", 64, ButtonStyle.Neutral).Pin(Anchor.TopLeft, 34, -30).Says("1").Has("Text", out row.indexText),
            Ui.Sticker("Count", 84).Pin(Anchor.TopRight, -30, -34).Says("x1").Has("Text", out row.brickNumText),
            Ui.Label("Message", TextStyle.Body with { Size = 38 }, 210, 56).At(0, -70).Keyed("locked", out row.toolMessage),
            Ui.Node("CanUnlock", RowWidth, RowHeight).Inactive().As(out row.canunLock).Children(
                Ui.Button("AdButton", ButtonStyle.Gold, Icons.Coin, width: 204, height: 96).At(0, -126).Says("0")
                    .Has(out row.adButton).Has(out row.adImage).Has("Text", out row.toolPrice).With(out row.adButtonScale).Inactive()),
            Ui.Button("UseButton", ButtonStyle.Go, width: 204, height: 96).At(0, -126).Keyed("workshop.use").Has(out row.useButton)
                .Inactive())
        .Tweak(_ => (row.gray, row.orange) = (Palette.Ink.Shade(1.6f), InUse));
}
