/*
 * Builds a scrolling list window together with one hidden sample row. Build creates the window
 * object first and fills its fields while the tree grows: the column that takes the rows, the
 * close button and the sample. Row holds every face a list entry can have, all switched off.
 */
namespace Brickyard.Content.Screens;

/// <summary>The template of <see cref="BuildingSelectWindow"/>, the older list of the player's world.</summary>
public static class BuildingListWindow
{
    /// <summary>
    /// The scroll area is 60 wider, which leaves 30 on each side of a row and still fits the card
    /// of 900.
    /// </summary>
    private const float RowWidth = 800;
    private const float RowHeight = 220;

    /// <summary>
    /// Returns a new tree with its own window object at each call.
    /// </summary>
    public static SceneObject Build()
    {
        // Needed before the tree, since the column below is built first and already writes into
        // it.
        var window = new BuildingSelectWindow();
        // Only the column's transform goes to the window; it starts without rows.
        SceneObject rows = Ui.Column("Rows", 16).Tweak(node => window.itemlist = node.Transform);
        // The sample row stands beside the card, not in the column, so it never counts as an entry
        // of the list.
        return Ui.FullScreen("BuildingSelectWindow").With(window).Children(
                Ui.Modal("Mask"),
                Ui.Card("Card", 900, 1500).Children(
                    Ui.CardTitle("Title", style: ButtonStyle.Neutral).Keyed("worlds.buildings"),
                    Ui.CloseButton("Close").Has(out window.m_btnClose),
                    Ui.Scroll("List", RowWidth + 60, 1300, rows).At(0, -40)),
                Row().As(out window.Item))
            .OnLayer(Layers.UI);
    }

    /// <summary>
    /// The cell and its four faces, "bluebg", "graybg", "GoToMainland" and "comingSoon", all start
    /// inactive, so a copy shows nothing until both the cell and a face are switched on. None of
    /// the inner parts is handed out here, so they are reached through the cell: keep their names
    /// and nesting. In "bluebg" the name spans 220 to 540 from the left and the buttons start at
    /// 580.
    /// </summary>
    private static SceneObject Row() =>
        Ui.Cell("Item", RowWidth, RowHeight).Pressable().Inactive().Children(
            Ui.Node("bluebg", RowWidth, RowHeight).Inactive().Children(
                Ui.Node("Head", 180, 180).Pin(Anchor.Left, 110, 0).Children(
                    Ui.Image("Image", Icons.Home, 180, 180).Set<Image>(image => image.Fill = FillMode.Upwards)),
                Ui.Label("name", TextStyle.Title with { Size = 40 }, 320, 60).Pin(Anchor.Left, 380, 60).Aligned(Alignment.Left)
                    .Keyed("building0"),
                Ui.Node("type", 80, 80).Pin(Anchor.Left, 178, 62).Children(
                    Ui.Icon("Completebg", Icons.Tick, 68).Inactive(),
                    Ui.Icon("Proceed", Icons.Hammer, 68).Inactive()),
                Ui.SliderBar("Slider", 300, 44, ButtonStyle.Orange).Pin(Anchor.Left, 380, -30).Inactive().Children(
                    Ui.Icon("Worker", Icons.Worker, 60).Pin(Anchor.BottomLeft, 24, -36),
                    Ui.Label("Worke", TextStyle.Title with { Size = 36 }, 120, 48).Pin(Anchor.BottomLeft, 110, -36)
                        .Aligned(Alignment.Left)),
                Ui.Node("Schedule", 200, 120).Pin(Anchor.Right, -120, 0).Children(
                    Ui.Button("VisitBtn", ButtonStyle.Neutral, width: 200, height: 110).Keyed("map.visit").Inactive(),
                    Ui.Button("BuildBtn", ButtonStyle.Go, width: 200, height: 110).Keyed("map.build").Inactive())),
            Ui.Node("graybg", RowWidth, RowHeight).Inactive().Children(
                Ui.Image("Shape", Icons.Home, 180, 180).Pin(Anchor.Left, 110, 0).Tinted(WorldScreens.Silhouette),
                Ui.Icon("Lock", Icons.Lock, 80).Pin(Anchor.Left, 178, -58),
                Ui.Label("name", TextStyle.Title with { Size = 40 }, 440, 60).Pin(Anchor.Left, 420, 0).Keyed("building0")),
            Ui.Image("GoToMainland", ButtonStyle.Cream.Panel, RowWidth - 20, RowHeight - 20).Pressable().Inactive().Children(
                Ui.Image("Image", Icons.Globe, 170, 170).Pin(Anchor.Left, 110, 0),
                Ui.Label("text", TextStyle.Title with { Size = 48 }, 420, 80).Pin(Anchor.Left, 440, 0).Keyed("seaLand")),
            Ui.Label("comingSoon", TextStyle.Note with { Size = 36 }, 700, 80).Keyed("worlds.more").Inactive());
}
