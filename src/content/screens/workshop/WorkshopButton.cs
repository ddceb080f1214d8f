namespace Brickyard.Content.Screens;

/// <summary>The home screen's tile that leads into the workshop, under its lock until the tutorial opens it.</summary>
internal static class WorkshopButton
{
    public static SceneObject Of() =>
        Ui.Node("ToolBuildButton", HomeLayout.Tile, HomeLayout.Tile).With<ToolBuildButton>(out var tile).Children(
            Ui.Node("View", HomeLayout.Tile, HomeLayout.Tile).Inactive().As(out tile.view).Children(
                // The mark sits on the tile, as part of it.
                Ui.TileButton("Button", ButtonStyle.Teal, Icons.Anvil, HomeLayout.Tile).Keyed("workshop.title")
                    .Has(out tile.button).Children(
                    Ui.Badge("NoBuilding", 64, ButtonStyle.Go).Says("!").Inactive().As(out tile.noBuilding)
                        .With(new UiIdle { growth = 0.12f, seconds = 0.8f })),
                Ui.Node("Finish").Inactive().As(out tile.buildingFinish),
                Ui.Node("Process").Inactive().As(out tile.buildingProcess),
                Ui.Image("Lock", ButtonStyle.Grey.Round, HomeLayout.Tile, HomeLayout.Tile).Pressable().Has(out tile.lockButton)
                    .Children(Ui.Icon("Icon", Icons.Lock, 80))));

    /// <summary>Says how many tool pieces a day of the sign-in gave, and leads to the workshop.</summary>
    public static SceneObject PiecesPopup() =>
        PrizeDialog.Of("GetToolPsWidget", "workshop.pieces", Icons.Piece, 960, 120, out GetToolPsWidget popup)
            .InWell(Ui.Label("Amount", TextStyle.Reward with { Size = 96 }, 600).At(0, -170).Has(out popup.text))
            .OnCard(
                Ui.Button("GetReward", ButtonStyle.Go, Icons.Anvil, width: 520, height: 150).At(0, -300).Keyed("workshop.goForge")
                    .Has(out popup.getRewardButton),
                Ui.CloseButton("Close").Has(out popup.closeBtn));
}
