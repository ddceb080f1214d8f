/*
 * Assembles the whole tree of the home screen: the scene's input layer, the bars, the floating
 * buttons and tags, and the popups and effects above them. Build calls one small method per piece
 * and nests the results. The work buttons are shared, as the top bar gets the same objects that
 * the screen shows. Pieces that run by themselves, such as the confetti, carry their own
 * component.
 */
using Brickyard.Content.Buildings;

namespace Brickyard.Content.Screens;

/// <summary>The template of <see cref="HomeWindow"/>.</summary>
public static partial class HomeScreen
{
    /// <summary>The bursts and the side guides show over the windows too.</summary>
    private const int PopupOrder = UiRoots.PanelOrder + 100;

    /// <summary>
    /// Two nodes here are called "Popup": one inside "Maingame", and one directly under the root
    /// with its own draw order. A search by name alone can hit the wrong one.
    /// </summary>
    public static SceneObject Build()
    {
        // Put in a list because it is used twice, by the top bar and as children of "FullView".
        // Calling WorkButtons again could give the bar objects that are not on the screen.
        List<SceneObject> workButtons = [.. WorkButtons()];
        return Ui.FullScreen(UIConstDefine.HomeWindow)
            .Children(Ui.FullScreen("Maingame").Children(
                Ui.FullScreen("BaseUI").Children(
                    Ui.Blocker("InputReceiver").With<SceneInputReceiver>(),
                    Ui.FullScreen("Full").Children(HomeParts.NumberPool("Numtweens")),
                    Ui.FullScreen("Top").Children(Ui.FullScreen("Static").Children(TopBar(workButtons))),
                    BottomBar()),
                Ui.FullScreen("FullView").Children(HubButton(), DoubleEarning()).Children(workButtons).Children(SceneWidgets())
                    .Children(RepairMarker())
                    .Children(BoxTag(), TruckTag()),
                Ui.FullScreen("Popup").Children(Confetti(), HomeParts.Guide("NewHandHelpWindow", new NewHandHelpWidget()))
                    .Children(HomeDialogs.BoxQuestion(), HomeDialogs.StarterGift()).Children(Popups())))
            .Children(CanteenViews())
            .Children(Ui.FullScreen("Popup").DrawnAt(PopupOrder).Children(
                ReviewHint(),
                HomeParts.GoldBurst("GetGoldBigEffect"),
                HomeParts.DiamondBurst("GetDiamonBigEffect"),
                HomeParts.Guide("NormalNewHandWidget", new NormalNewHandWidget(), bubbleY: 720)))
            .OnLayer(Layers.UI);
    }

    /// <summary>
    /// The outer node takes the slot; the button fills it at the same size.
    /// </summary>
    private static SceneObject HubButton() =>
        Ui.Node("MinigameBtn", HomeLayout.Tile, HomeLayout.Tile).InLeftSlot(0).Children(
            Ui.TileButton("Button", ButtonStyle.Pink, Icons.Gamepad, HomeLayout.Tile).Keyed("home.games"));

    /// <summary>
    /// The component sits on the active outer node and only the inner one starts inactive, so the
    /// effect can be switched on from outside it. The bursts repeat every 2.4 and 3.1 seconds, so
    /// the two sides coincide only every 74.4 seconds if they start together.
    /// </summary>
    private static SceneObject Confetti() =>
        Ui.FullScreen("BuildingFinishEffect").With<CaiSeEffect>(out var confetti).Children(
            Ui.FullScreen("Confetti").Inactive().As(out confetti.effect).Children(
                Effects.Confetti("Left").InUi(300).RepeatedEvery(2.4f).At(-380, -420).Tilted(-14),
                Effects.Confetti("Right").InUi(300).RepeatedEvery(3.1f).At(380, -420).Tilted(14)));

    // The frame must be the button's first child, so the button itself is the dark backdrop.
    private static SceneObject ReviewHint() =>
        Ui.Modal("BtnReview").Pressable(givesWay: false).Inactive().Children(
            Ui.Card("Frame", 880, 1020).At(0, 99).Children(
                Ui.CardTitle("Title", style: ButtonStyle.Gold).Keyed("home.landmark"),
                Ui.Well("Well", 740, 680).At(0, 50).Children(Ui.Rays("Rays", 660)),
                Ui.Node("Node").Children(HomeWindow.HintedBuildings.Select(id =>
                    Ui.Icon($"Building{id}", BuildingPictures.SpriteOf(id), 600).At(0, 50).Children(
                        Ui.Label("Name", TextStyle.Title, 720).At(0, -392).Keyed($"building{id}")))),
                Ui.Label("Tip", TextStyle.Note, 720).At(0, -410).Keyed("home.tapToContinue")));
}
