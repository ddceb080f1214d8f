namespace Brickyard.Content.Screens;

/// <summary>The home screen's tile that leads into the workshop, under its lock until the tutorial opens it.</summary>
internal static class WorkshopButton
{
    public static SceneObject Of() =>
        Ui.Node("ToolBuildButton", HomeLayout.Tile, HomeLayout.Tile).With<ToolBuildButton>(out var tile).Children(
            Ui.Node("View", HomeLayout.Tile, HomeLayout.Tile).Inactive().As(out tile.view).Children(
                Ui.TileButton("Button", ButtonStyle.Teal, Icons.Anvil, HomeLayout.Tile).Keyed("workshop.title").Has(out tile.button),
                Ui.Badge("NoBuilding", 64, ButtonStyle.Go).Says("!").Inactive().As(out tile.noBuilding)
                    .With(new UiIdle { growth = 0.12f, seconds = 0.8f }),
                Ui.Node("Finish").Inactive().As(out tile.buildingFinish),
                Ui.Node("Process").Inactive().As(out tile.buildingProcess),
                Ui.Image("Lock", ButtonStyle.Grey.Round, HomeLayout.Tile, HomeLayout.Tile).Pressable().Has(out tile.lockButton)
                    .Children(Ui.Icon("Icon", Icons.Lock, 80))));

    /// <summary>Says how many tool pieces a day of the sign-in gave, and leads to the workshop.</summary>
    public static SceneObject PiecesPopup() =>
        Ui.FullScreen("GetToolPsWidget").Inactive().With<GetToolPsWidget>(out var popup).Children(
            Ui.Modal("Mask").Pressable(givesWay: false).Silent().Has(out popup.bgImage).Has(out popup.bgMask),
            Ui.Card("Card", 880, 960).Has(out popup.popupCenterRect).Children(
                Ui.CardTitle("Title", style: ButtonStyle.Gold).Keyed("workshop.pieces"),
                Ui.Well("Prize", 740, 500).At(0, 120).Children(
                    Ui.Rays("Rays", 500),
                    Ui.Icon("Icon", Icons.Piece, 280).At(0, 50).With(new UiIdle { growth = 0.05f }),
                    Ui.Label("Amount", TextStyle.Reward with { Size = 96 }, 600).At(0, -170).Has(out popup.text)),
                Ui.Button("GetReward", ButtonStyle.Go, Icons.Anvil, width: 520, height: 150).At(0, -300).Keyed("workshop.goForge")
                    .Has(out popup.getRewardButton),
                Ui.CloseButton("Close").Has(out popup.closeBtn)));
}
