/*
 * Lays out the lottery screen from a few shared measures, so that the drum, its outlet, the chute
 * and the prize window stay in line. Build places the parts from back to front, and the smaller
 * methods make the balls, the top prize, the lever, the window and the tickets. A ball's way leads
 * from the Exit at the drum's foot along P0, P1 and P2 to the window. Only layout, colliders and
 * clips are set here; the draw itself is run from elsewhere through the objects' names.
 */
namespace Brickyard.Content.Jelly;

/// <summary>The lottery machine: a glass drum of balls, a lever, a chute down to the prize window, and the sushi to be won on
/// top.</summary>
public static class LotteryView
{
    /// <summary>
    /// The drum's collider, rim, outlet, chute and lever are all placed from this radius, so the
    /// machine keeps its shape when it changes. The starting grid in Balls has a fixed height and
    /// must be checked by hand.
    /// </summary>
    private const float DrumRadius = 300;
    /// <summary>
    /// Sizes both the picture and the physics body, so balls touch where they seem to touch.
    /// </summary>
    private const float BallRadius = 56;
    /// <summary>
    /// Height of the drum's middle; its foot is at 170 - 300 = -130.
    /// </summary>
    private const float DrumY = 170;
    /// <summary>
    /// Middle of the prize window and end of the path. The chute spans from the drum's foot to here
    /// with 40 to spare at each end: it is 170 + 470 - 300 + 80 = 420 high around -300, so it
    /// reaches from -90 to -510.
    /// </summary>
    private const float WindowY = -470;

    /// <summary>Nine balls, three of each colour but one, in the order they lie in the drum.</summary>
    private static readonly int[] BallLabels = [2, 3, 4, 5, 3, 4, 5, 2, 3];

    /// <summary>
    /// The lever swings down by 70 degrees in the first third or so and takes the rest of the clip
    /// to come back, then goes over to the clip named idle. That name has to match Rest, and the
    /// part name has to match the Lever node below.
    /// </summary>
    private static readonly Clip Pull = new Clip("HandelStart", 0.7f).Then("idle").Part("Lever")
        .Turn(Axis.Z, Keys.At((0, 0), (0.35f, -70), (1, 0)));
    /// <summary>
    /// A slight sway that repeats while nobody pulls.
    /// </summary>
    private static readonly Clip Rest = new Clip("idle", 2).Looping().Part("Lever").Turn(Axis.Z, Keys.Wave(3));

    /// <summary>
    /// Order matters here, as later children are drawn over earlier ones. The drum, balls, chute
    /// and lever come before ObjMask and are dimmed by it, while the window, the prize, the tickets
    /// and the buttons come after it and stay bright. The Exit sits at 170 - (300 - 56) = -74, just
    /// where the middle of a ball lies when it rests on the drum's foot.
    /// </summary>
    public static SceneObject Build() =>
        Ui.FullScreen("View_JellyRoll").Children(
            Ui.Backdrop("Backdrop", UiSprites.PurpleBackdrop),
            Ui.FullScreen("Content").Children(
                Ui.Ribbon("Title", 700, ButtonStyle.Pink).Pin(Anchor.Top, 0, -230).Translated("幸运抽奖"),
                PrizeOnTop().Pin(Anchor.Top, 0, -420),
                Ui.Image("ObjRoll", UiSprites.Circle, DrumRadius * 2 + 40, DrumRadius * 2 + 40).At(0, DrumY)
                    .Tinted(Color.Hex(0xD8F3FF).WithAlpha(0.55f))
                    .TakingTaps(false).With(new BoxCollider2D { Size = new Vector2(DrumRadius * 2 + 40, DrumRadius * 2 + 40) })
                    .Children(Ui.Image("Rim", UiSprites.Ring, DrumRadius * 2 + 60, DrumRadius * 2 + 60).Tinted(Color.Hex(0xFF6FAE))
                        .TakingTaps(false)),
                Balls().At(0, DrumY),
                Ui.Image("Glass", UiSprites.Shine, 360, 360).At(-110, DrumY + 130).Faded(0.6f).TakingTaps(false),
                Ui.Node("Exit", BallRadius * 2 + 30, BallRadius * 2 + 30).At(0, DrumY - (DrumRadius - BallRadius))
                    .With(new BoxCollider2D { Size = new Vector2(BallRadius * 2 + 30, BallRadius * 2 + 30) }),
                Ui.Image("Chute", UiSprites.Track, 150, DrumY - WindowY - DrumRadius + 80).At(0, (DrumY - DrumRadius + WindowY) / 2)
                    .Tilted(0).Tinted(Color.Hex(0xFFB3D6)).TakingTaps(false),
                Ui.Node("Path").Children(
                    Ui.Node("P0").At(0, DrumY - DrumRadius - 20), Ui.Node("P1").At(0, (DrumY - DrumRadius + WindowY) / 2), Ui.Node("P2")
                        .At(0, WindowY)),
                Lever().At(DrumRadius + 90, DrumY - 40),

                // It dims the machine while a prize shows; its group keeps the dimming soft when the code lights it fully.
                Ui.Image("ObjMask", UiSprites.Square).Stretch().Tinted(Palette.Ink).TakingTaps(false)
                    .With(new CanvasGroup { Alpha = 0.6f, TakesTaps = false }),
                Ui.Image("Window", UiSprites.Well, 360, 240).At(0, WindowY).TakingTaps(false),
                PrizeWindow().At(0, WindowY),
                Ui.Image("GetBall", "Sprites/jelly/choujiang_2", BallRadius * 2, BallRadius * 2).TakingTaps(false),
                Ui.Label("TmpVal", TextStyle.Reward with { Size = 90 }, 360, 120).At(40, WindowY).Says("+0")
                    .Children(Ui.Icon("Image", Icons.GameCoins, 120).Pin(Anchor.Left, -50, 0)),
                Ui.Image("ObjLight", UiSprites.Glow, 900, 900).At(0, WindowY).Tinted(Color.Hex(0xFFF3B0)).TakingTaps(false),
                Ui.Image("ImgBest", "Sprites/jelly/skin-ikura", 260, 260).At(0, WindowY).TakingTaps(false),
                Ui.RawImage("RawImage", 800, 800).At(0, WindowY).TakingTaps(false),
                Tickets().Pin(Anchor.Bottom, 0, 290),
                Ui.Node("Btns", 900, 170).Pin(Anchor.Bottom, 0, 200).Children(
                    Ui.Row("Layout", 40).Children(
                        Ui.Button("BtnAd", ButtonStyle.Video, width: 420, height: 150).Translated("再抽三次"),
                        Ui.Button("BtnClose", ButtonStyle.Go, Icons.Right, 380, 150).Translated("继续")))),
            CoinWidgets.Counter(),
            CoinWidgets.Flight()).ForSmallGame();

    /// <summary>
    /// The balls start in a grid of three columns and three rows that neither overlap nor touch the
    /// drum. Columns are 2.2 radii apart (123) and rows 2.1 (118), both more than a ball's width of
    /// 112. Ball 5, for example, is in column 2 and row 1, at about (123, -22). Each label picks a
    /// sprite, and PrizeWindow has a picture for labels 2 to 5 only.
    /// </summary>
    private static SceneObject Balls() =>
        Ui.Node("Balls", DrumRadius * 2, DrumRadius * 2).With(new Drum2D { Radius = DrumRadius, OutletDelay = 1 }).Children(
            BallLabels.Select((label, i) => Ui.Image($"Ball{i}", $"Sprites/jelly/choujiang_{label}", BallRadius * 2, BallRadius * 2)
                .At((i % 3 - 1) * 2.2f * BallRadius, -140 + i / 3 * 2.1f * BallRadius).TakingTaps(false)
                .With(new Body2D { Radius = BallRadius })));

    /// <summary>
    /// The icon and its halo share one centre, with the tick at the icon's lower right.
    /// </summary>
    private static SceneObject PrizeOnTop() =>
        Ui.Node("ObjTop", 700, 220).Children(
            Ui.Image("Halo", UiSprites.Glow, 320, 320).At(-160, 0).TakingTaps(false),
            Ui.Image("ImgIcon", "Sprites/jelly/skin-ikura", 200, 200).At(-160, 0).TakingTaps(false),
            Ui.Icon("ObjHad", Icons.Tick, 90).At(-90, -60),
            Ui.Label("Tmp", TextStyle.Light, 380, 120).At(150, 0).Translated("抽中就归你！"));

    /// <summary>
    /// The Lever node has its pivot at the foot, so the clips turn it about the base instead of
    /// about its middle.
    /// </summary>
    private static SceneObject Lever() =>
        Ui.Node("ObjHandel", 120, 320).Animated(Rest, Pull).Children(
            Ui.Image("Base", UiSprites.Circle, 90, 90).Tinted(Color.Hex(0xD1407F)).TakingTaps(false),
            Ui.Node("Lever", 40, 260).Pivoted(new Vector2(0.5f, 0)).Children(
                Ui.Box("Bar", 26, 230, Color.Hex(0xB7C4DE)).At(0, 115).TakingTaps(false),
                Ui.Image("Knob", UiSprites.Circle, 86, 86).At(0, 240).Tinted(Color.Hex(0xFF5A52)).TakingTaps(false)));

    /// <summary>The window opens with a puff in the colour of the ball that came down.</summary>
    private static SceneObject PrizeWindow() =>
        Ui.Node("ObjSplit", 360, 240).Animated(new Clip("open", 0.5f).Part("ObjMatch").Scale(Keys.At((0, 0.2f), (0.6f, 1.25f), (1, 1))))
            .Children(
            Ui.Node("ObjMatch", 240, 240).Children(
                Enumerable.Range(2, 4).Select(label => Ui.Image($"{label}", $"Sprites/jelly/choujiang_{label}", 220, 220).TakingTaps(false)
                    .Children(Ui.Rays("Rays", 420).TakingTaps(false)))));

    /// <summary>
    /// One slot is made for each of the view's MAXCOUNT tickets, so the row follows that number.
    /// The sparkle in each slot starts inactive and has to be switched on when its ticket is spent.
    /// </summary>
    private static SceneObject Tickets() =>
        Ui.Node("Tickets", 900, 300).Children(
            Ui.Row("ObjBg", 30).At(0, 90).Children(Enumerable.Range(0, View_JellyRoll.MAXCOUNT).Select(i =>
                Ui.Image($"Slot{i}", UiSprites.Well, 150, 110).Children(
                    Ui.Icon("Mark", Icons.Ticket, 96).Tilted(-8),
                    Effects.Sparkle("Used", Palette.Gold).InUi().Inactive()))),
            Ui.Button("BtnRoll", ButtonStyle.Go, Icons.Ticket, 520, 160).At(0, -80).Translated("抽奖"));
}
