namespace Brickyard.Content.Screens;

/// <summary>The tools along the bottom of the workshop, and the way back to the site above them.</summary>
internal static class ToolList
{
    private const float RowWidth = 236;
    private const float RowHeight = 360;

    public static SceneObject Of() =>
        Ui.RecyclingList("HScrollView", 1000, RowHeight + 20, Row(), spacing: 16, horizontal: true).Pin(Anchor.Bottom, 0, 250)
            .Has(out RecyclingList recycling).With(new ToolSelectView { scrollView = recycling })
            .Children(Ui.RoundButton("ReturnToPage0Btn", ButtonStyle.Danger, Icons.Home, 120).Pin(Anchor.TopRight, -10, 80));

    private static SceneObject Row() =>
        Ui.Cell("Item", RowWidth, RowHeight).Pressable().With<ToolBuildScrollItem>(out var row).Has(out row.bgButton).Children(
            Ui.Selection("Selected").Inactive().As(out row.selected),
            Ui.Badge("Index", 64, ButtonStyle.Neutral).Pin(Anchor.TopLeft, 34, -30).Says("1").Has("Text", out row.indexText),
            Ui.Icon("Logo", Icons.Piece, 150).At(0, 60).Has(out row.logoImage),
            Ui.Sticker("Count", 84).Pin(Anchor.TopRight, -30, -34).Says("x1").Has("Text", out row.brickNumText),
            Ui.Label("Message", TextStyle.Body with { Size = 38 }, 210, 56).At(0, -70).Keyed("locked", out row.toolMessage),
            Ui.Node("CantUnlock", RowWidth, RowHeight).As(out row.cantunLock).Children(
                Ui.Icon("Lock", Icons.Lock, 70).At(0, -130)),
            Ui.Node("CanUnlock", RowWidth, RowHeight).Inactive().As(out row.canunLock).Children(
                Ui.Button("AdButton", ButtonStyle.Gold, Icons.Coin, width: 204, height: 96).At(0, -126).Says("0")
                    .Has(out row.adButton).Has(out row.adImage).Has("Text", out row.toolPrice).With(out row.adButtonScale).Inactive()),
            Ui.Button("UseButton", ButtonStyle.Go, width: 204, height: 96).At(0, -126).Keyed("workshop.use").Has(out row.useButton).Inactive())
        .Tweak(_ => (row.gray, row.orange) = (Palette.Ink.Shade(1.6f), Tints.Orange));
}
