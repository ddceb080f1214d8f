/*
 * Lays out the foot of the home screen: three upgrade cards, the tap button with its flying coins,
 * and the buttons that lead on. BottomBar attaches UIButtomBar first and then fills its fields
 * from the children. Card builds each upgrade from the same parts, and the name passed for its
 * video button is also the path by which the worker card finds that button again. Inside Card, the
 * IconCaption must be added after the children, because only they set card.goldText.
 */
using Brickyard.UITween;
using static Brickyard.Content.Screens.HomeLayout;

namespace Brickyard.Content.Screens;

// The upgrade cards, the tap button and the way on.
public static partial class HomeScreen
{
    private const float CardWidth = 328;
    private const float CardHeight = 256;
    /// <summary>
    /// Columns -1, 0 and 1 land at -344, 0 and 344, with gaps of 16; the row is 3 × 328 + 2 × 16 =
    /// 1016 wide.
    /// </summary>
    private const float CardStep = CardWidth + 16;
    /// <summary>
    /// Should not be a multiple of 3, or the spread in TapButton puts several coins on the same
    /// spot.
    /// </summary>
    private const int FlyingCoins = 8;

    /// <summary>From the tap button to the gold counter's coin.</summary>
    private static readonly Vector3 CoinFlight = new(-450, Screen.Size.Y + HomeLayout.FirstRow - TapRow, 0);

    /// <summary>
    /// The next button starts at -300 + 1300 = 1000 right of the screen's middle. Being 720 wide,
    /// its left edge is then at 640, outside a screen up to 1280 wide. At rest the two offsets of
    /// 300 cancel and it stands in the middle. Its pulse starts disabled.
    /// </summary>
    private static SceneObject BottomBar() =>
        Ui.FullScreen("Buttom").With<UIButtomBar>(out var bar).Children(
            Ui.FullScreen("UpgradeButtons").AsTransform(out bar.buttons).Children(
                Card("UpgradeButtonSpeed", ButtonStyle.Teal, Icons.Speed, "home.speed", "BtnSpeedAd", -1).Has(out bar.speedButton),
                Card("UpgradeButtonWorker", ButtonStyle.Orange, Icons.Workers, "home.workers", "BtnWorkerAd", 0).Has(out bar.workerButton)
                    .Inner(
                        "BtnWorkerAd", ad => ad.With(new WorkerAdLvUpButton { button = ad.Require<Button>() }, out bar.workerAdLvUpButton)),
                Card("UpgradeButtonEarn", ButtonStyle.Rare, Icons.Earning, "home.earning", "BtnEarnAd", 1).Has(out bar.earnButton)),
            Ui.Button("ClickAdBtn", ButtonStyle.Video, width: 250, height: 116).Pin(Anchor.Bottom, 383, TapRow).Keyed("home.auto"),
            TapButton(),

            // The button comes to rest 300 to the right of its parent's middle.
            Ui.Node("Next").Pin(Anchor.Bottom, -300, 300).Children(
                Ui.Button("NextButton", ButtonStyle.Go, Icons.Right, 720, 176).At(1300, 0).Keyed("home.next")
                    .With(new ButtonScaleEffect { Enabled = false }).AsTransform(out bar.nextButtonTrans).Has(out bar.nextButton)),
            Ui.Button("JumpNewSection", ButtonStyle.Gold, Icons.Globe, 520).Pin(Anchor.Bottom, 0, 560).Keyed("home.nextWorld").Inactive()
                .Has(out bar.JumpNewSection));

    // The pivot is high so that the tutorial's hand, which stands below it, stays on the screen.
    private static SceneObject Card(string name, ButtonStyle style, string icon, string key, string videoButton, int column) =>
        Ui.Node(name, CardWidth, CardHeight).Pivoted(new Vector2(0.5f, 0.9f)).Pin(Anchor.Bottom, column * CardStep, 20 + CardHeight * 0.9f)
            .With<UpgradeButton>(out var card).Children(
                Ui.Panel("Button", CardWidth, CardHeight, style).Pressable().Has(out card.button).Has(out card.buttonImage).Children(
                    Ui.Image("Glow", UiSprites.Glow, 190, 150).Faded(0.5f).At(-88, 62),
                    Ui.Icon("Icon", icon, 124).At(-88, 66),
                    Ui.Label("Name", style.Text(38), 170, 48).At(62, 86).Keyed(key),
                    Ui.Label("Level", TextStyle.Reward with { Size = 44 }, 170, 54).At(62, 36).Has(out card.lvText),
                    PriceTag("Price", ButtonStyle.Go)),
                PriceTag("Mask", ButtonStyle.Grey).Has(out card.imageMask)
                    .Children(Ui.Node("Blocker", CardWidth, CardHeight).At(0, 56).With<TouchArea>()),
                // The price keeps left of where the video button comes up, so that it stays readable beside it.
                Ui.Node("Cost", 230, 80).At(-22, -48).As(out card.cost).Children(
                    Ui.Icon("Icon", Icons.Coin, 60).As(out var coin),
                    Ui.Label("Text", TextStyle.Light).Stretch().Has(out card.goldText))
                    .With(new IconCaption { icon = coin.RectNode, text = card.goldText }),
                Ui.Label("AtLimit", TextStyle.Light, 260, 80).At(0, -48).Keyed("home.atLimit").Inactive().As(out card.atLimit),
                Ui.RoundButton(videoButton, ButtonStyle.Video, Icons.Video, 100).At(128, -56).Inactive()
                    .Children(Ui.Badge("Levels", 68).Pin(Anchor.Top, 4, 2).Says("+3")));

    /// <summary>
    /// Used for the green price and the grey mask, so that the mask covers the price exactly. The
    /// offset of -56 is undone by the mask's "Blocker" at +56, which centres that touch area on the
    /// whole card.
    /// </summary>
    private static SceneObject PriceTag(string name, ButtonStyle style) => Ui.Image(name, style.Button, 296, 112).At(0, -56);

    /// <summary>
    /// The swinging hammer takes the place of the still one: its pivot lies 40 left of and 46 below
    /// the icon's middle, which turns (-134, 20) into (-174, -26). Its clip ends on the angle it
    /// began with, 24, so the loop does not jump. The coins start at (i × 3 % 8 - 4) × 24, giving
    /// -96, -24, 48, -72 and so on: eight different places, but not in order from left to right.
    /// </summary>
    private static SceneObject TapButton() =>
        Ui.Image("ClickBtn", ButtonStyle.Gold.Button, 480, 156).Pressable().Pin(Anchor.Bottom, 0, TapRow).Children(
            Ui.Icon("ImgIcon", Icons.Hammer, 132).At(-134, 20),
            Ui.Icon("ImgAnimator", Icons.Hammer, 132).Pivoted(new Vector2(0.2f, 0.15f)).At(-174, -26).Inactive()
                .Animated(new Clip("hammer", 0.3f).Looping().Turn(Axis.Z, 24, 30, -28, 0, 24)),
            Ui.Label("GoldText", ButtonStyle.Gold.Text(48), 300, 120).At(60, 12).Keyed("home.tap"),
            Ui.Label("TxtTime", ButtonStyle.Gold.Text(64), 300, 116).At(66, 10).Inactive(),
            Ui.Node("Items").Children(Enumerable.Range(0, FlyingCoins).Select(i =>
                Ui.Icon($"Coin{i}", Icons.Coin, 72).Inactive().With(new UITweenPosition
                {
                    from = new Vector3((i * 3 % FlyingCoins - FlyingCoins / 2) * 24, 40, 0),
                    to = CoinFlight,
                    duration = 0.7f,
                    method = UITweenerBase.Method.EaseIn,
                }))));
}
