/*
 * Builds the three pieces of interface for ornaments: a tile button, a gift popup and a list
 * popup. Each is tied to its own component, whose fields are filled through out arguments as the
 * tree is built. List passes one Row to a recycling list as its pattern, and the row's component
 * switches between four actions that share one place.
 */
namespace Brickyard.Content.Screens;

/// <summary>The home screen's ornament button, the gift popup of a free ornament and the list of the building's ornaments.</summary>
public static class OrnamentScreens
{
    /// <summary>
    /// The list is 40 wider, so it takes 820 of the card's 900.
    /// </summary>
    private const float RowWidth = 780;
    /// <summary>
    /// With the gap of 18, the five ornaments of a building take 5 * 218 - 18 = 1072, so they fit
    /// the list's height of 1120 without scrolling.
    /// </summary>
    private const float RowHeight = 200;

    // The row's button, wide enough for a lock and "Repair" at a readable size.
    private const float ActionWidth = 240;
    /// <summary>
    /// Measured from the row's right edge to the button's middle. The button thus ends 15 inside
    /// the edge and starts at 780 - 135 - 120 = 525, while the name and the help text both end at
    /// 510.
    /// </summary>
    private const float ActionX = -135;

    /// <summary>
    /// The component and the Button it refers to sit on the same tile.
    /// </summary>
    public static SceneObject Button() =>
        Ui.TileButton("Reward", ButtonStyle.Teal, Icons.Gift, HomeLayout.Tile).Keyed("ornament.button").With<OrnamentButton>(out var button)
            .Has(out button.ornamentButton);

    /// <summary>
    /// Offers the prize through a large button with changeable faces, and a plain grey button below
    /// it.
    /// </summary>
    public static SceneObject Popup()
    {
        // Needs a name, as almost every part below writes into one of its fields.
        var popup = new OrnamentPopupWidget();
        // The order inside "AdButton" matters: "FreeFace" and "Cover" start inactive and hide the
        // video face when switched on, yet come before the icon and the texts, which therefore
        // stay readable on top of them.
        return PopupParts.Popup("OrnamentPopupWidget", popup, 880, 1060, "ornament.new", ButtonStyle.Teal, out popup.returnButton).OnCard(
                Ui.Well("Prize", 740, 540).At(0, 140).Children(
                    Ui.Rays("Rays", 540).At(0, 10),
                    Ui.Image("Logo", Icons.Gift, 300, 300).At(0, 56).With(new UiIdle { growth = 0.05f }).Has(out popup.logoImage),
                    Ui.Label("Amount", TextStyle.Reward with { Size = 96 }, 680).At(0, -176).Has(out popup.goldNumText)
                        .Children(Ui.Icon("Coin", Icons.Coin, 90).Pin(Anchor.Left, 110, 0))),
                Ui.Image("AdButton", ButtonStyle.Video.Button, 600, 164).At(0, -246).Pressable().Has(out popup.adButton)
                    .With(out popup.adButtonScale).Children(
                        Ui.Image("FreeFace", ButtonStyle.Go.Button).Stretch().Inactive().As(out popup.freeFace),
                        Ui.Image("Cover", ButtonStyle.Grey.Button).Stretch().Inactive().As(out popup.adMask),
                        Ui.Icon("Logo", Icons.Video, 104).At(-212, 12).As(out popup.adlogo),
                        Ui.Label("AdText", ButtonStyle.Video.Text(62)).Stretch(150, 28, 50, 10).Keyed("ornament.triple")
                            .As(out popup.mObjAdTxt),
                        Ui.Label("NormalText", ButtonStyle.Go.Text(62)).Stretch(50, 28, 50, 10).Keyed("ornament.take")
                            .As(out popup.mObjNormalTxt)),
                Ui.Button("Normal", ButtonStyle.Grey, width: 420, height: 116).At(0, -400).Keyed("ornament.take")
                    .Has(out popup.mNormalBtn));
    }

    /// <summary>
    /// Starts with the pattern row only; the entries come from whoever feeds the scroll view.
    /// </summary>
    public static SceneObject List()
    {
        // Receives the close button from Popup and the scroll view from the list.
        var list = new OrnamentWidget();
        // Lowered by 40 in a card of 1320, the list leaves 140 above for the title and 60 below.
        return PopupParts.Popup("OrnamentWidget", list, 900, 1320, "ornament.title", ButtonStyle.Teal, out list.returnButton)
            .OnCard(Ui.RecyclingList("List", RowWidth + 40, 1120, Row(), spacing: 18).At(0, -40).Has(out list.scrollView));
    }

    /// <summary>
    /// "Have", "Can", "Cant" and "AdUnlock" lie on one another and start inactive, so only one
    /// should be on at a time. "Can" hands out both its object, to show it, and its Button, to
    /// listen to it. "Cant" is made not interactable, so it only displays the locked state.
    /// "AdUnlock" hands out just its Button, through which its object has to be reached.
    /// </summary>
    private static SceneObject Row() =>
        Ui.Cell("Row", RowWidth, RowHeight).With<DynamicScrollViewOranamentItem>(out var row).Children(
            Ui.Well("Frame", 170, 170).Pin(Anchor.Left, 105, 0).Children(Ui.Image("Logo", Icons.Gift, 150, 150).Has(out row.oLogo)),
            Ui.Label("Name", TextStyle.Title with { Size = 42 }, 300, 64).Pin(Anchor.Left, 360, 34).Aligned(Alignment.Left)
                .Keyed("Fountain", out row.oName),
            // Clear of the row's button on the right, which starts 525 from the left edge.
            Ui.Label("Help", TextStyle.Note with { Size = 32 }, 310, 56).Pin(Anchor.Left, 355, -36).Aligned(Alignment.Left)
                .Keyed("ornament.help", out row.help),
            Ui.Node("Have", ActionWidth, 120).Pin(Anchor.Right, ActionX, 0).Inactive().As(out row.haveOrnament).Children(
                Ui.Icon("Tick", Icons.Tick, 90).At(0, 20),
                Ui.Label("Text", TextStyle.Note with { Size = 30 }, 220, 44).At(0, -44).Keyed("ornament.owned")),
            Ui.Button("Can", ButtonStyle.Go, width: ActionWidth, height: 112).Pin(Anchor.Right, ActionX, 0).Keyed("use").Inactive()
                .As(out row.canOrnament).Has(out row.buttonOrna),
            Ui.Button("Cant", ButtonStyle.Grey, Icons.Lock, width: ActionWidth, height: 112).Pin(Anchor.Right, ActionX, 0)
                .Keyed("use").Inactive()
                .As(out row.cantOrnament).Set<Button>(button => button.Interactable = false),
            Ui.Button("AdUnlock", ButtonStyle.Video, width: ActionWidth, height: 112).Pin(Anchor.Right, ActionX, 0)
                .Keyed("ornament.unlock").Inactive()
                .Has(out row.adUnlockButton));
}
