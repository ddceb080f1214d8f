/*
 * Builds the race view as a tree of named nodes. Content holds the touch layer, the level label
 * and two groups: InfoNode for the start screen and GameNode for the running race. Both groups
 * have a round button at the same spot in the top right corner, so they are meant to be shown in
 * turn, not together. The coin counter and the pause popup stand outside Content and so don't
 * depend on its being shown.
 */
namespace Brickyard.Content.Jelly;

/// <summary>The race HUD: the start screen's buttons and, once running, the race bar and the perfect-pass dial. Nothing over the
/// middle of the screen takes a tap, so that every drag there shapes the jelly.</summary>
public static class BattleHud
{
    /// <summary>
    /// The length of the stretch that the two runners' icons share, both starting at its left end.
    /// The flag is placed from it too: 560 / 2 + 40 puts it 320 right of the middle, 40 past the
    /// stretch's end.
    /// </summary>
    private const float RaceWidth = 560;

    /// <summary>The most that the start screen's hint may take beside its sign, inside the screen's margins.</summary>
    private const float HintWidth = 780;

    /// <summary>
    /// Later children lie over earlier ones. Touch therefore comes first, beneath the buttons, and
    /// the pause popup last, over everything else.
    /// </summary>
    public static SceneObject Build() =>
        Ui.FullScreen("View_JellyBattle").Children(
            Ui.FullScreen("Content").Children(
                Ui.FullScreen("Touch").With<JellyTouch>(),
                Ui.Label("TmpLvl", TextStyle.Heading, 520, 90).Pin(Anchor.Top, 0, -280).Says("1"),
                InfoNode(),
                GameNode()),
            CoinWidgets.Counter(),
            SharedPopups.Pause()).ForSmallGame();

    /// <summary>
    /// The hint's text doesn't wrap and is as wide as its words, up to HintWidth. With the sign's
    /// 100 and the gap of 16, the line takes at most 896.
    /// </summary>
    private static SceneObject InfoNode() =>
        Ui.FullScreen("InfoNode").Children(
            Ui.RoundButton("BtnSetting", ButtonStyle.Neutral, Icons.Gear, 120).Pin(Anchor.TopRight, -90, -96),
            Ui.TileButton("BtnBuild", ButtonStyle.Orange, Icons.Home, 168).Pin(Anchor.Left, 120, 120).Translated("主页")
                .Children(Ui.Icon("Mask", Icons.Lock, 70).Pin(Anchor.TopRight, -10, -10)),
            Ui.TileButton("BtnSkin", ButtonStyle.Pink, Icons.Shirt, 168).Pin(Anchor.Right, -120, 120).Translated("皮肤"),
            Ui.TileButton("BtnSign", ButtonStyle.Teal, Icons.Calendar, 168).Pin(Anchor.Right, -120, -90).Translated("签到")
                .Children(Ui.Badge("ObjRed").Says("!")),
            // The sign stands just before its words, under the jelly: above them it would cover the jelly's face.
            Ui.Node("Hint", 700, 300).Pin(Anchor.Bottom, 0, 560).Children(
                Ui.Row("Line", 16).At(0, -90).Children(
                    Ui.Node("Sign", 100, 100).Children(Ui.Icon("Swipe", Icons.Swipe, 100).Tilted(90).TakingTaps(false)
                        .With(new UiIdle { swing = new Vector2(0, 14), seconds = 1.4f })),
                    Ui.Label("Text", TextStyle.Light, 700, 80).Translated("下滑变扁 · 上滑变高").Set<Text>(text => text.Wraps = false)
                        .With(new ContentFitter { FitsWidth = true, MaxSize = new Vector2(HintWidth, float.MaxValue) }))),
            Ui.Button("BtnStart", ButtonStyle.Go, Icons.Play, 560, 176).Pin(Anchor.Bottom, 0, 300).Translated("开始")
                .With(new UiIdle { growth = 0.04f, seconds = 1.2f }));

    /// <summary>
    /// Apart from the pause button, the pictures here let taps through to the touch layer; a new
    /// one must do the same or it will swallow drags. The dial's needle, named Image, has its pivot
    /// near its foot and stands at (0, -40) like the dial, so turning it sweeps it around the
    /// dial's middle.
    /// </summary>
    private static SceneObject GameNode() =>
        Ui.FullScreen("GameNode").Children(
            Ui.RoundButton("BtnPlay", ButtonStyle.Neutral, Icons.Pause, 120).Pin(Anchor.TopRight, -90, -96),
            Ui.Node("Race", RaceWidth + 120, 96).Pin(Anchor.Top, 0, -170).Children(
                Ui.Image("Track", UiSprites.Track, RaceWidth + 60, 36).TakingTaps(false),
                Ui.Icon("Goal", Icons.Flag, 84).At(RaceWidth / 2 + 40, 18).TakingTaps(false),
                Ui.Node("Node", RaceWidth, 96).Children(
                    Ui.Image("Escaper", "Sprites/jelly/runner", 84, 84).Pin(Anchor.Left, 0, 6).TakingTaps(false),
                    Ui.Image("Role", "Sprites/jelly/skin-salmon", 96, 96).Pin(Anchor.Left, 0, 10).TakingTaps(false))),
            Ui.Node("ObjFill", 240, 160).Pin(Anchor.TopLeft, 150, -330).Children(
                Ui.Image("Dial", UiSprites.Circle, 240, 240).At(0, -40).Tinted(Palette.Card.WithAlpha(0.85f)).TakingTaps(false)
                    .Children(Ui.Image("Zone", UiSprites.Ring, 210, 210).Tinted(Palette.Gold).TakingTaps(false)),
                Ui.Icon("Fire", Icons.Fire, 64).At(0, 40).TakingTaps(false),
                Ui.Box("Image", 16, 100, Palette.Danger).Pivoted(new Vector2(0.5f, 0.05f)).At(0, -40).TakingTaps(false)),
            Ui.Label("TmpCross", TextStyle.Heading with { Size = 80 }, 700, 110).Pin(Anchor.Top, 0, -420).Says("x1"));
}
