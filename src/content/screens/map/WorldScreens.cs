/*
 * Builds three screens about the worlds, each tied to a component whose fields are filled while
 * the tree is made. Welcome is a full screen in two steps that starts hidden. Worlds is a popup
 * with one cell per world, made by World, and collects the cells' components at the end. Buildings
 * is a popup around a recycling list, which gets a single row from BuildingRow as its pattern. The
 * cells and rows carry all their states at once, and the states that exclude each other start
 * inactive in the same place.
 */
namespace Brickyard.Content.Screens;

/// <summary>The welcome to a new world, the list of the worlds and the list of a world's buildings.</summary>
public static class WorldScreens
{
    /// <summary>
    /// Shared by the world cells and the building rows. It leaves 50 on each side in the worlds
    /// popup of 880 and 60 in the buildings popup of 900.
    /// </summary>
    private const float RowWidth = 780;

    /// <summary>A locked building shows its outline only.</summary>
    internal static readonly Color Silhouette = new(0.23f, 0.18f, 0.29f, 0.42f);

    /// <summary>The whole screen is its button: the first tap completes the story, the next goes on.</summary>
    public static SceneObject Welcome() =>
        Ui.FullScreen("NewWorldWelcomeWidget").With<NewWorldWelcomeWidget>(out var welcome).Inactive().Children(
            Ui.Modal("Mask").Pressable(givesWay: false).Silent().Has(out welcome.skinButton),
            Ui.FullScreen("Step1").As(out welcome.step1).Children(
                Ui.Card("Card", 900, 1240).TakingTaps(false).Children(
                    Ui.CardTitle("Title", style: ButtonStyle.Neutral).Keyed("welcome.title"),
                    Ui.Well("Picture", 760, 520).At(0, 270).Children(
                        Ui.Rays("Rays", 560),
                        Ui.Image("Icon", Icons.Globe, 460, 460).Has(out welcome.iconImage).With(new UiIdle { growth = 0.03f })),
                    Ui.Label("Story", TextStyle.Body with { Size = 44 }, 740, 330).At(0, -230).Aligned(Alignment.TopLeft)
                        .With<TextConsoleSimulator>(out var typing).Has(out typing.m_TextComponent)
                        .Tweak(_ => welcome.consoleSimulator = typing),
                    // The words blink, outlined so that they read on the card as they fade; the hand beside them keeps tapping.
                    Ui.Label("Tap", ButtonStyle.Neutral.Text(44), 520, 70).At(-40, -490).Keyed("home.tapToContinue")
                        .Has(out welcome.clickText),
                    Ui.Hand("Hand").At(185, -480).Scaled(0.6f).Inner("Image", hand => hand.TakingTaps(false)))),
            Ui.FullScreen("Step2").Inactive().As(out welcome.step2).Children(
                Ui.Ribbon("Go", 820, ButtonStyle.Go).At(0, 300).Keyed("welcome.go")));

    /// <summary>
    /// The order of the two cells matters, since their components are gathered into an array
    /// afterwards. The close button is first held in a local because the popup component is created
    /// inside the call and has no name yet.
    /// </summary>
    public static SceneObject Worlds() =>
        PopupParts.Popup("WorldPopupWidget", new WorldPopupWidget(), 880, 1040, "worlds.title", ButtonStyle.Neutral, out Button close)
            .OnCard(World("land", 0).At(0, 190), World("seaLand", 1).At(0, -200))
            .Tweak(root =>
            {
                // Runs after OnCard, when the cells are in the tree; earlier the search would find
                // none. Inactive objects are included so that a hidden popup or cell does not
                // shorten the array. World gives its index only to the cell's name and picture,
                // not to the component, so the place in this array is what tells the worlds apart.
                var popup = root.Require<WorldPopupWidget>();
                (popup.returnButton, popup.buttons) = (close, [.. root.GetAllInChildren<SelectWorldButton>(includeInactive: true)]);
            });

    /// <summary>
    /// Unlike Worlds, this needs no step at the end: every field is filled by an out argument on
    /// the way.
    /// </summary>
    public static SceneObject Buildings()
    {
        // Held in a local so that its fields can be passed as out arguments below.
        var popup = new BuildingSelectWidget();
        // The list is 1200 high and a row with its gap takes 248, so a little under five rows show
        // at once. The two Has calls take different parts of the same list, chosen by the type of
        // the field. Lowered by 40 in a card of 1400, it leaves 140 for the title and 60 at the
        // bottom.
        return PopupParts.Popup("BuildingSelectWidget", popup, 900, 1400, "worlds.buildings", ButtonStyle.Neutral, out popup.returnButton)
            .OnCard(Ui.RecyclingList("List", RowWidth + 40, 1200, BuildingRow(), spacing: 18).At(0, -40).Has(out popup.scrollView)
                .Has(out popup.scorllViewRect));
    }

    /// <summary>
    /// "Unlock", "Soon" and "Progress" share one place and start inactive, so at most one should be
    /// on at a time. Only the picture is pressable, and it supplies both the image and the button.
    /// The first world shows building 0 and any other index building 8, so a third world would need
    /// its own case here.
    /// </summary>
    private static SceneObject World(string name, int index) =>
        Ui.Cell($"World{index}", RowWidth, 360).With<SelectWorldButton>(out var world).Children(
            Ui.Image("Picture", Content.Buildings.BuildingPictures.SpriteOf(index == 0 ? 0 : 8), 300, 300).Pin(Anchor.Left, 170, 0)
                .Pressable().Has(out world.worldImage).Has(out world.button),
            Ui.Label("Name", TextStyle.Title with { Size = 50 }, 300, 80).Pin(Anchor.Left, 500, 100).Keyed(name, out world.wName),
            Ui.Image("Locker", Icons.Lock, 110, 110).Pin(Anchor.TopRight, -70, -70).Has(out world.locker),
            Ui.Node("Unlock", 420, 120).Pin(Anchor.Left, 540, -40).Inactive().As(out world.unlockNameObj).Children(
                Ui.Label("Text", TextStyle.Note with { Size = 34 }, 420, 110).Keyed("worlds.unlockName", out world.unlockName)),
            Ui.Sticker("Soon", 150).Pin(Anchor.Left, 540, -40).Keyed("worlds.soon").Inactive().As(out world.isOpen),
            Ui.Node("Progress", 420, 120).Pin(Anchor.Left, 540, -40).Inactive().As(out world.worldProcess).Children(
                Ui.ProgressBar("Bar", 400, 56, ButtonStyle.Go).At(0, -30).Has("Fill", out world.loading),
                Ui.Label("Text", TextStyle.Note with { Size = 34 }, 420, 50).At(0, 30).Keyed("worlds.progress", out world.textProcess)));

    /// <summary>
    /// The locked view, the unlocked view and the "More" text all start inactive, so a fresh row is
    /// blank until it is filled. "Shade" lies under "Logo" at the same size and place: the logo
    /// fills upwards and the pale shade shows the rest. "Finish" and "Working" also share a place
    /// and exclude each other. The name ends at 395 + 165 = 560 from the left, exactly where
    /// "Finish" starts (780 - 120 - 100), so neither can grow without an overlap.
    /// </summary>
    private static SceneObject BuildingRow() =>
        Ui.Cell("Row", RowWidth, 230).With<DynamicScrollViewBuildingItem>(out var row).Children(
            Ui.Node("Lock", RowWidth, 230).Inactive().As(out row.lockView).Children(
                Ui.Image("Shape", Icons.Home, 190, 190).Pin(Anchor.Left, 115, 0).Tinted(Silhouette).Has(out row.lockedLogo),
                Ui.Icon("Lock", Icons.Lock, 84).Pin(Anchor.Left, 185, -62),
                Ui.Label("Text", TextStyle.Title with { Size = 40 }, 440, 70).Pin(Anchor.Left, 470, 0).Keyed("locked")),
            Ui.Label("More", TextStyle.Note with { Size = 34 }, 440, 70).Pin(Anchor.Left, 470, -60).Keyed("worlds.more").Inactive()
                .As(out row.moreText),
            Ui.Node("Unlocked", RowWidth, 230).Inactive().As(out row.unlockView).Children(
                Ui.Image("Shade", Icons.Home, 190, 190).Pin(Anchor.Left, 115, 0).Tinted(new Color(1, 1, 1, 0.4f))
                    .Has(out row.buildingShade),
                Ui.Image("Logo", Icons.Home, 190, 190).Pin(Anchor.Left, 115, 0).Set<Image>(image => image.Fill = FillMode.Upwards)
                    .Has(out row.buildingLogo),
                Ui.Label("Name", TextStyle.Title with { Size = 42 }, 330, 64).Pin(Anchor.Left, 395, 50).Aligned(Alignment.Left)
                    .Keyed("building0", out row.bName),
                Ui.ProgressBar("Process", 300, 44, ButtonStyle.Orange).Pin(Anchor.Left, 380, -30).Has("Fill", out row.process),
                Ui.Node("Finish", 200, 120).Pin(Anchor.Right, -120, 0).Inactive().As(out row.finishView).Children(
                    Ui.Button("Visit", ButtonStyle.Neutral, width: 200, height: 110).Keyed("map.visit").Has(out row.reviewButton)),
                Ui.Pill("Working", Icons.Worker, 200, 72).Pin(Anchor.Right, -120, 0).Inactive().As(out row.workingView)
                    .Has("Text", out row.curMaxWorker)));
}
