/*
 * Builds the object trees of the three screens that close a level; JellyContent registers each
 * under its view's panel path. The trees hold layout, first texts and clips, and no game logic.
 * Finish stacks a title, an award card and a column of buttons, and takes the boat's part of the
 * card from BoatBlock. Clips reach their targets by path, such as "Card/Picture/Boat" in Switch,
 * so names and nesting must change together with them.
 */
namespace Brickyard.Content.Jelly;

/// <summary>The three views that end a level: the win with its award and boat, the fall into the water, and the sail home.</summary>
public static class EndViews
{
    /// <summary>
    /// Sets how many wells Finish builds, Slot0 to Slot2. Three wells of 150 with gaps of 30 make a
    /// row 510 wide, from x = -195 to 315, just clear of the label that ends at -212. A fourth
    /// would widen the row to 690 and run it into the label.
    /// </summary>
    private const int TicketSlots = 3;

    /// <summary>
    /// Tells the player that just the flat sushi gets over the rails, and to swipe down for it. It
    /// rests on CourseTrack.RailGap: the inner edges are 2 x 0.65 = 1.3 apart, and a narrower jelly
    /// drops between them.
    /// </summary>
    private const string FlatOverRails = "只有扁寿司能过双轨：向下滑！";

    /// <summary>
    /// The backdrop comes first so that it lies behind the content, and the rays refuse taps
    /// because they are decoration. The column's three steps need 150 + 150 + 110 plus two gaps of
    /// 26, or 462, which fits the 480 of "Btns"; a taller button or another step needs more room
    /// there. "+0" and "1" are plain starting texts, while the worded labels go through Translated.
    /// </summary>
    public static SceneObject Finish() =>
        Ui.FullScreen("View_JellyFinish").Children(
            Ui.Modal("Backdrop"),
            Ui.FullScreen("Content").Children(
                Ui.Node("Step1", 900, 300).Pin(Anchor.Top, 0, -330).Children(
                    Ui.Rays("Rays", 700).At(0, -40).TakingTaps(false),
                    Ui.Label("Title", TextStyle.Huge, 900, 140).At(0, 30).Translated("过关啦！"),
                    Ui.Ribbon("Ribbon", 620, ButtonStyle.Gold).At(0, -100),
                    Ui.Label("TmpLvl", TextStyle.Light with { Size = 54 }, 460, 80).At(0, -92).Says("1")),
                Ui.Card("Step2", 900, 820).At(0, 60).Children(
                    Ui.Label("TxtAward", TextStyle.Reward with { Size = 96 }, 420, 120).At(50, 300).Says("+0")
                        .Children(Ui.Icon("Image", Icons.GameCoins, 130).Pin(Anchor.Left, -60, 0)),
                    Ui.Label("TicketLabel", TextStyle.Body, 220, 80).At(-322, 170).Translated("彩票"),
                    Ui.Row("ObjBg", 30).At(60, 170).Children(Enumerable.Range(0, TicketSlots).Select(i =>
                        Ui.Image($"Slot{i}", UiSprites.Well, 150, 110).Children(Ui.Icon("Mark", Icons.Ticket, 96).Tilted(-8)))),
                    BoatBlock().At(0, -150)),
                Ui.Node("Btns", 900, 480).Pin(Anchor.Bottom, 0, 280).Children(
                    Ui.Column("Layout", 26).Children(
                        Ui.Node("Step3", 600, 150).Children(
                            Ui.Button("BtnAd", ButtonStyle.Video, width: 600, height: 150).Translated("双倍领取")
                                .Children(Ui.Sticker("Times", 110).Pin(Anchor.TopRight, -10, -10).Says("x2"))),
                        Ui.Node("Step4", 600, 150).Children(Ui.Button("BtnNext", ButtonStyle.Go, Icons.Right, 600, 150).Translated("下一关")),
                        Ui.Node("Step5", 600, 110)
                            .Children(Ui.Button("BtnSkip", ButtonStyle.Orange, Icons.Hammer, 460, 110).Translated("去建造"))),
                    Ui.RoundButton("BtnShare", ButtonStyle.Neutral, Icons.Heart, 100).Pin(Anchor.TopRight, 0, 0))),
            CoinWidgets.Counter(),
            CoinWidgets.Flight()).ForSmallGame();

    /// <summary>
    /// Positions are measured from the card's middle, so its 960 reach from 480 down to -480. The
    /// picture ends at 35, the advice fills 25 to -85, and the buttons fill -120 to -270 and -305
    /// to -415. Little is left between them, so a taller element means moving those below it.
    /// </summary>
    public static SceneObject Fail() =>
        Ui.FullScreen("View_JellyFail").Children(
            Ui.Card("Content", 880, 960).Children(
                Ui.CardTitle("Title", 600, ButtonStyle.Neutral).Translated("掉进水里了"),
                Ui.Well("Picture", 700, 330).At(0, 200).Children(
                    Ui.Image("Splash", "Sprites/jelly/splash", 600, 310).TakingTaps(false)),
                // The water is only ever met on the rails, so the card can say what keeps the sushi up there.
                Ui.Label("Why", TextStyle.Body, 740, 110).At(0, -30).Translated(FlatOverRails),
                Ui.Button("BtnRestart", ButtonStyle.Go, Icons.Retry, 560, 150).At(0, -195).Translated("再试一次"),
                Ui.Button("BtnSkip", ButtonStyle.Orange, Icons.Hammer, 460, 110).At(0, -360).Translated("去建造"),
                Ui.RoundButton("BtnShare", ButtonStyle.Neutral, Icons.Heart, 96).Pin(Anchor.TopLeft, 60, -60))).ForSmallGame();

    /// <summary>The card sails off with the boat ("out"), while the button below it is the only thing to press.</summary>
    public static SceneObject Switch() =>
        Ui.FullScreen("View_JellySwitch").Children(
            Ui.Modal("Backdrop"),
            Ui.FullScreen("ToBuildUI").Animated(
                new Clip("in", 0.5f).Then("idle").Part("Card").Scale(Keys.At((0, 0.6f), (0.6f, 1.08f), (1, 1))),
                new Clip("idle", 2).Looping().Part("Card/Picture/Boat").Turn(Axis.Z, Keys.Wave(4)),
                new Clip("out", 0.8f).Held().Part("Card").Move(Axis.X, Keys.Ramp(0, 1400, Ease.InQuad)).Turn(Axis.Z, Keys.Ramp(0, -12)))
                    .Children(
                Ui.Card("Card", 900, 900).At(0, 60).Children(
                    Ui.CardTitle("Title", 640, ButtonStyle.Gold).Translated("寿司船启航"),
                    Ui.Well("Picture", 740, 420).At(0, 110).Children(
                        Ui.Rays("Rays", 420).TakingTaps(false),
                        Ui.Image("Boat", "Sprites/jelly/js_chuan4", 560, 380).TakingTaps(false)),
                    Ui.Label("Note", TextStyle.Body, 740, 120).At(0, -190).Translated("小船载着寿司去帮你盖房子啦！"))),
            Ui.FullScreen("Content").Children(
                Ui.Button("BtnClose", ButtonStyle.Go, Icons.Hammer, 560, 150).At(0, -270).Translated("去建造"),
                Ui.RoundButton("BtnShare", ButtonStyle.Neutral, Icons.Heart, 96).At(-380, 450))).ForSmallGame();

    /// <summary>
    /// "ObjUnknow", "ObjNew" and "ObjTip" share the spot (230, 60) as alternatives: all are built
    /// here, and they overlap when shown together. "Shake" returns to "idle" and turns the icon but
    /// not its disc. The bar's parts are renamed before Inner is called, because Inner looks up the
    /// new name "ImgFill" to hang the glow on it.
    /// </summary>
    private static SceneObject BoatBlock() =>
        Ui.Node("ObjBoat", 820, 420).Children(
            Ui.Image("ImgBoat", "Sprites/jelly/js_chuan1", 360, 250).At(-200, 40).TakingTaps(false),
            Ui.Node("ObjUnknow", 200, 200).At(230, 60).Animated(
                new Clip("idle", 1.6f).Looping().Part("Icon").Scale(Keys.Wave(0.05f, around: 1)),
                new Clip("Shake", 0.6f).Then("idle").Part("Icon").Turn(Axis.Z, Keys.Wobble(18))).Children(
                Ui.Image("Disc", UiSprites.Circle, 190, 190).Tinted(Palette.Ink.WithAlpha(0.25f)),
                Ui.Icon("Icon", Icons.Question, 130)),
            Ui.Node("ObjNew", 220, 220).At(230, 60).Children(
                Ui.Rays("Rays", 300).TakingTaps(false),
                Ui.Image("ImgRole", "Sprites/jelly/skin-salmon", 200, 200)),
            Ui.Label("ObjTip", TextStyle.Note, 360, 90).At(230, 60).Translated("寿司全部到手啦"),
            Ui.ProgressBar("ObjFill", 680, 64, ButtonStyle.Pink).At(0, -150).Rename("Fill", "ImgFill").Rename("Text", "TmpFill")
                .Inner(
                    "ImgFill", fill => fill.Children(Ui.Image("ObjFillEft", UiSprites.Glow, 90, 90).Pin(Anchor.Left).TakingTaps(false))));
}
