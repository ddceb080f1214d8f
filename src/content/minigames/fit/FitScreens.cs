/*
 * Builds the fit game's user interface as trees of named nodes, one method for each screen, with
 * no game logic of its own. Labels that hold a number or a multiplier start from a literal given
 * by Says, while wording goes through Translated. Battle also takes in the pose guide, whose parts
 * PoseGuide hands to a FitPoseGuide component, and Skins takes its list cell from SkinItem.
 * Several controls share one place on a card, so the code that shows a screen has to choose
 * between them.
 */
namespace Brickyard.Content.Fit;

/// <summary>The fit game's screens: the start and play screen, the fail and finish cards, and the skin list.</summary>
public static class FitScreens
{
    /// <summary>
    /// Items holds this many icons, named Coin0 to Coin4.
    /// </summary>
    private const int FlyingCoins = 5;
    private const float ButtonWidth = 620;

    /// <summary>
    /// SwipeColumn is both the text's inset and the hand's room. The bubble starts at -410, so the
    /// column ends at -230; the hand sits at -410 + 90 + 6 = -314, and its 96 width with a swing of
    /// 28 reaches from -390 to -238, short of the words.
    /// </summary>
    private const float TipWidth = 820, TipAt = 500, SwipeColumn = 180, SwipeSwing = 28;

    /// <summary>The level's drag over the whole sweep, in pixels, and so the strip's spacing from one key pose to the next.</summary>
    private const float DragRange = 600;
    /// <summary>
    /// There is one step fewer than there are key poses: five keys would give 600 / 4 = 150. The
    /// sweep needs at least two keys, or this divides by zero and yields infinity.
    /// </summary>
    private static readonly float PoseStep = DragRange / (FitPose.Keys.Length - 1);
    /// <summary>
    /// The guide and BtnStart are both 170 high and their offsets, 320 and 150, lie 170 apart, so
    /// they meet without overlapping. Change a height together with the offsets above it, TipAt
    /// included.
    /// </summary>
    private const float GuideWidth = 860, GuideHeight = 170, GuideAt = 320, ArrowSize = 56, TargetSize = 140;

    /// <summary>
    /// InfoNode groups what belongs to the start, GameNode the running count, the multiplier and
    /// the flying coins. The pose guide stands between them as a sibling, so hiding either group
    /// leaves it alone.
    /// </summary>
    public static SceneObject Battle() =>
        Ui.FullScreen("View_FitBattle").Children(
            Ui.FullScreen("Content").Children(
                Ui.FullScreen("InfoNode").Children(
                    CoinWidgets.Counter(),
                    Ui.RoundButton("BtnReturn", ButtonStyle.Orange, Icons.Home).Dock(Anchor.TopRight, 40, 40),
                    Ui.TileButton("BtnSkin", ButtonStyle.Rare, Icons.Shirt).Pin(Anchor.Right, -120, 330).Translated("换装"),
                    // The hand swings in a column of its own, clear of the words.
                    Ui.Bubble("Tip", TipWidth, 140, pointsUp: true).Pin(Anchor.Bottom, 0, TipAt)
                        .Inner("Text", text => text.Stretch(SwipeColumn, 16, 36, 10))
                        .Styled(TextStyle.Body with { Size = 40 }).Translated("左右滑动，摆出墙洞的姿势"),
                    Ui.Icon("Swipe", Icons.Swipe, 96).Pin(Anchor.Bottom, -TipWidth / 2 + SwipeColumn / 2 + 6, TipAt + 4)
                        .With(new UiIdle { swing = new Vector2(SwipeSwing, 0), seconds = 1.2f }),
                    Ui.Button("BtnStart", ButtonStyle.Go, Icons.Play, ButtonWidth, 170).Pin(Anchor.Bottom, 0, 150).Translated("开始")),
                PoseGuide(),
                Ui.FullScreen("GameNode").Children(
                    Ui.Pill("GameCoin", Icons.GameCoin, 300, 96).Pin(Anchor.Top, 0, -110).Says("0"),
                    Ui.Label("TmpCross", TextStyle.Huge with { Size = 150 }, 600, 200).Pin(Anchor.Top, 0, -380).Says("x1"),
                    Ui.FullScreen("Items").Children(
                        Enumerable.Range(0, FlyingCoins).Select(i => Ui.Icon($"Coin{i}", Icons.GameCoin, 90)))))).ForSmallGame();

    /// <summary>
    /// BtnGoTo and BtnShare have the same centre, and both are built active, so just one of them
    /// should be left showing.
    /// </summary>
    public static SceneObject Fail() =>
        Ui.FullScreen("View_FitFail").Children(
            Ui.Modal("Mask").Faded(0.3f),
            Ui.Card("FailParent", 880, 900).At(0, 280).Children(
                Ui.CardTitle("Title", style: ButtonStyle.Danger).Translated("撞墙啦"),
                Ui.Well("Picture", 720, 300).At(0, 190).Children(
                    Ui.Image("Miss", FitPictures.MissSprite, FitPictures.MissWidth, FitPictures.MissHeight)),
                Ui.Label("Tip", TextStyle.Body, 720, 90).At(0, -20).Translated("摆对姿势才能穿过墙洞"),
                Ui.Button("BtnNo", ButtonStyle.Go, Icons.Retry, ButtonWidth, 160).At(0, -170).Translated("再试一次"),
                Ui.Button("BtnGoTo", ButtonStyle.Orange, Icons.Hammer, ButtonWidth, 130).At(0, -330).Translated("去盖房子"),
                Ui.Button("BtnShare", ButtonStyle.Video, Icons.Like, 300).At(0, -330).Translated("分享"))).ForSmallGame();

    /// <summary>
    /// BtnGoTo and BtnShare again share one place. The hand comes last so that it draws over the
    /// buttons; at (260, -300) it rests on the lower right of BtnNext, which spans -310 to 310
    /// across and -315 to -165 in height.
    /// </summary>
    public static SceneObject Finish() =>
        Ui.FullScreen("View_FitFinish").Children(
            Ui.Modal("Mask").Faded(0.3f),
            Ui.Card("WinParent", 880, 1080).At(0, 240).Children(
                Ui.CardTitle("Title", style: ButtonStyle.Gold).Translated("过关啦"),
                Ui.Well("IconMoney", 720, 400).At(0, 230).Children(
                    Ui.Rays("Rays", 420),
                    Ui.Icon("Icon", Icons.GameCoins, 230).At(0, 40),
                    Ui.Label("TmpCoin", TextStyle.Reward with { Size = 90 }, 600, 120).At(0, -130).Says("x0")),
                Ui.Button("BtnReward", ButtonStyle.Video, width: ButtonWidth, height: 160).At(0, -70).Translated("双倍领取")
                    .Children(Ui.Sticker("Times", 110).Pin(Anchor.TopRight, -10, -10).Says("x2")),
                Ui.Button("BtnNext", ButtonStyle.Go, Icons.Right, ButtonWidth, 150).At(0, -240).Translated("下一关"),
                Ui.Button("BtnGoTo", ButtonStyle.Orange, Icons.Hammer, ButtonWidth, 120).At(0, -390).Translated("去盖房子"),
                Ui.Button("BtnShare", ButtonStyle.Video, Icons.Like, 300).At(0, -390).Translated("分享"),
                Ui.Hand("ObjFinger").At(260, -300))).ForSmallGame();

    /// <summary>
    /// BtnAd, BtnUse, BtnCost and ImgSelect lie on the same spot at the same size, one for each
    /// state of the chosen skin, so only one should be active at a time. RawImage follows Stage at
    /// the same centre to draw over its rays. The grid is built with a single cell, not one for
    /// each skin.
    /// </summary>
    public static SceneObject Skins() =>
        Ui.FullScreen("View_FitSkin").Children(
            Ui.Backdrop("Backdrop"),
            Ui.FullScreen("Content").Children(
                Ui.Ribbon("Title", 620, ButtonStyle.Rare).Pin(Anchor.Top, 0, -200).Translated("换装"),
                Ui.Well("Stage", 780, 820).Pin(Anchor.Top, 0, -720).Children(Ui.Rays("Rays", 700).Faded(0.5f)),
                Ui.RawImage("RawImage", 760, 800).Pin(Anchor.Top, 0, -720),
                Ui.RoundButton("BtnClose", ButtonStyle.Danger, Icons.Close, 120).Dock(Anchor.TopRight, 40, 40),
                Ui.Card("Bottoms", 1000, 560).Dock(Anchor.Bottom, 0, 40).Children(
                    Ui.Scroll("Scroll View", 920, 300, Ui.Grid("Content", 4, 200, 200).Children(SkinItem())).Pin(Anchor.Top, 0, -170),
                    Ui.Button("BtnAd", ButtonStyle.Video, width: ButtonWidth, height: 150).Dock(Anchor.Bottom, 0, 80).Translated("免费解锁"),
                    Ui.Button("BtnUse", ButtonStyle.Go, Icons.Shirt, ButtonWidth, 150).Dock(Anchor.Bottom, 0, 80).Translated("穿上"),
                    Ui.Button("BtnCost", ButtonStyle.Gold, Icons.GameCoin, ButtonWidth, 150).Dock(Anchor.Bottom, 0, 80)
                        .Rename("Text", "TmpCost").Says("0"),
                    Ui.Image("ImgSelect", ButtonStyle.Grey.Button, ButtonWidth, 150).Dock(Anchor.Bottom, 0, 80).Children(
                        Ui.Icon("Tick", Icons.Tick, 90).Pin(Anchor.Left, 110, 6),
                        Ui.Label("Text", ButtonStyle.Grey.Text(54), 360, 100).At(50, 6).Translated("使用中")))),
            CoinWidgets.Counter()).ForSmallGame();

    /// <summary>
    /// The role's poses in a row, each as far from the next as the drag between them, with a frame that follows the role's pose and
    /// a light under the pose that the next hole asks for.
    /// </summary>
    private static SceneObject PoseGuide()
    {
        // The component is taken out here but filled in at the end, once the nodes it points to
        // exist.
        SceneObject guide = Ui.Node("PoseGuide", GuideWidth, GuideHeight).Pin(Anchor.Bottom, 0, GuideAt).With<FitPoseGuide>(
            out FitPoseGuide look);
        // The arrows sit on the frame's lower corners, under the poses, pointing the way the finger should go.
        SceneObject marker = Ui.Image("Marker", UiSprites.SelectionFrame, PoseStep + 8, GuideHeight - 16).Children(
            Ui.Icon("DragLeft", Icons.Left, ArrowSize).At(-PoseStep / 2, -GuideHeight / 2 + ArrowSize / 2).Inactive(),
            Ui.Icon("DragRight", Icons.Right, ArrowSize).At(PoseStep / 2, -GuideHeight / 2 + ArrowSize / 2).Inactive());
        // Starts hidden, as no hole has asked for a pose yet.
        SceneObject target = Ui.Image("Target", UiSprites.Circle, TargetSize, TargetSize).Tinted(Palette.Gold).Inactive();
        // Order is depth here: the light comes before the poses to glow beneath them, and the
        // marker comes last to frame them from above.
        guide.Children(
            Ui.Well("Back", GuideWidth, GuideHeight).Faded(0.85f),
            target,
            Ui.Node("Poses").Stretch().Children(FitPose.Keys.Select((_, key) =>
                Ui.Image($"Pose{key}", FitPictures.PoseSprite(key), FitPictures.PoseWidth, FitPictures.PoseHeight)
                    .At(FitPoseGuide.PlaceOf(FitPose.KeyTime(key), DragRange), 0))),
            marker);
        // Must be the same range that PlaceOf was given for the pictures, or the frame would drift
        // away from the poses.
        look.Spread = DragRange;
        look.Marker = marker.Require<RectNode>();
        look.MarkerLook = marker.Require<Graphic>();
        look.Target = target.Require<RectNode>();
        // Both arrows are looked up by name, so these strings must match the icons' names above.
        // They start inactive.
        look.DragLeft = marker.Child("DragLeft").SceneObject;
        look.DragRight = marker.Child("DragRight").SceneObject;
        return guide;
    }

    /// <summary>
    /// BtnClick comes last and stretches over the whole cell, so a press anywhere on it counts,
    /// whether or not the selection frame shows.
    /// </summary>
    private static SceneObject SkinItem() =>
        Ui.Cell("Item", 200, 200).Children(
            Ui.Image("Icon", Icons.Shirt, 176, 176),
            Ui.Selection("ObjSelect"),
            Ui.Node("BtnClick").Stretch().Pressable());
}
