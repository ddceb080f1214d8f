namespace Brickyard.Content.Screens;

/// <summary>The home screen's tile that leads into the canteen and counts down to a full helicopter.</summary>
internal static class CanteenButton
{
    public const float ProcessHeight = 52;

    public static SceneObject Of() =>
        Ui.Node("TemWButton", HomeLayout.Tile, HomeLayout.Tile).With<TemWButton>(out var tile).Children(
            Ui.Node("View", HomeLayout.Tile, HomeLayout.Tile).Inactive().As(out tile.view).Children(
                Ui.TileButton("Button", ButtonStyle.Orange, Icons.Meal, HomeLayout.Tile).Keyed("canteen.title")
                    .Has(out tile.button).Children(
                    Ui.Badge("Full", 64, ButtonStyle.Go).Says("!").Inactive().As(out tile.finishView)
                        .With(new UiIdle { growth = 0.12f, seconds = 0.8f })),
                // The count-down hangs under the tile, in the room that the home screen leaves below it.
                Ui.Pill("Process", Icons.Clock, 168, ProcessHeight).Pin(Anchor.Bottom, 0, -ProcessHeight / 2).Says("00:00").Inactive()
                    .As(out tile.processView).Has("Text", out tile.timeText),
                Ui.Image("Lock", ButtonStyle.Grey.Round, HomeLayout.Tile, HomeLayout.Tile).Pressable().Inactive().Has(out tile.lockButton)
                    .Children(Ui.Icon("Icon", Icons.Lock, 80))));
}
