using Brickyard.Screw;

namespace Brickyard.Content.Screw;

/// <summary>The puzzle's screens: the progress icons and two buttons in play, the signs, and the windows of the two endings.</summary>
/// <remarks>Nothing here covers the screen while a screw is driven: a press on the screen's middle must reach the play.</remarks>
internal static class ScrewScreens
{
    /// <summary>Over the building's windows; the repair window has closed by then.</summary>
    private const int Order = UiRoots.PanelOrder + 10;

    private const float CardWidth = 880;

    /// <summary>From the corner to the close button's middle: half the button and the screen's margin.</summary>
    private const float CloseInset = 58 + 32;

    public static SceneObject Build() =>
        Ui.FullScreen(NingLuoSiContrl.UiName).DrawnAt(Order).With<NingLuoSixml>().With(Tuned(), out var play).Children(
            Ui.Panel("Progress", 760, 150, ButtonStyle.Cream).Pin(Anchor.Top, 0, -130).Children(
                Ui.Row("LoSiIconList", spacing: 18).As(out SceneObject icons)),
            Ui.CloseButton("closebtn").Pin(Anchor.TopRight, -CloseInset, -CloseInset).OnClick(play.Close_OnClick).As(out play.closebtn),
            Ui.Button("returnbtn", ButtonStyle.Video, Icons.Video, width: 400, height: 130).Pin(Anchor.BottomLeft, 262, 120)
                .Keyed("screw.auto").OnClick(play.ZiDongZuZhuang_OnClick).As(out play.returnbtn),
            Ui.Bubble("Hint", 560, 170).Pin(Anchor.BottomRight, -312, 140)
                .Children(Ui.Icon("Screwdriver", Icons.Screwdriver, 80).At(-200, 10))
                .Inner("Text", text => text.Stretch(110, 24, 24, 18)).Keyed("screw.hint").As(out play.hint),
            Cue(play),
            Sign("taibangle", ButtonStyle.Go, Icons.Tick, "screw.good").As(out play.taibangle),
            Missed(play).As(out play.meininghao),
            Failure(play).As(out play.ShiBaiWindow),
            Success(play).As(out play.ChengGongWindow))
            .Tweak(_ => play.LoSiIconList = icons.Transform);

    /// <summary>A release is good after 1.33 to 2.13 seconds of holding: it sits right from 0.08 deep and sinks no more from 0.1.</summary>
    private static NingLuoSi Tuned() => new()
    {
        MeiNingHao = 0.08f, NingHaoLeColor = 0.1f, NingHaoLe = 0.13f, LuoSiDaoPosSpeed = 0.06f, LuoSiDaoLuoSiMoveTime = 0.8f,
        LuoSiDaoRotateSpeed = 360, LinJianSpeed = 5,
        Car = Place(ModelType1.Car), FanMaiJi = Place(ModelType1.FanMaiJi), HuaBan = Place(ModelType1.HuaBan),
        LaJiTong = Place(ModelType1.LaJiTong), streetli = Place(ModelType1.streetli), WuRenJi = Place(ModelType1.WuRenJi),
        ZiXingChe = Place(ModelType1.ZiXingChe), chair = Place(ModelType1.chair),
    };

    private static Vector3 Place(ModelType1 type) => Repairables.Of(type).CameraPlace;

    private static SceneObject Sign(string name, ButtonStyle style, string icon, string key) =>
        Ui.Node(name, 700, 220).At(0, SignHeight).Inactive().Children(
            Ui.Ribbon("Ribbon", 700, style).Keyed(key),
            Ui.Icon("Icon", icon, 130).At(0, 150).With(new UiIdle { growth = 0.08f }));

    /// <summary>Over the middle, where the screw is: clear of the tray above and of the cue's "Let go!" below.</summary>
    private const float SignHeight = 420;

    /// <summary>The sign of a screw that went wrong: too early, or too far, and what to do next time.</summary>
    private static SceneObject Missed(NingLuoSi play) =>
        Sign("meininghao", ButtonStyle.Danger, Icons.Cross, "screw.early").Rename("Ribbon", "Early")
            .Inner("Early", early => early.Children(Tip("screw.earlyTip")))
            .Children(Ui.Ribbon("Far", 700, ButtonStyle.Danger).Keyed("screw.far").Inactive().Children(Tip("screw.farTip")))
            .Tweak(sign => (play.tooEarly, play.tooFar) = (sign.Child("Early").SceneObject, sign.Child("Far").SceneObject));

    /// <summary>What to do next time, under the sign's ribbon.</summary>
    private static SceneObject Tip(string key) => Ui.Label("Tip", TextStyle.Light with { Size = 50 }, 900, 76).At(0, -125).Keyed(key);

    /// <summary>
    /// The ring around the screw that teaches the hold; it only follows the screw, so it is drawn under the signs and takes no press.
    /// </summary>
    private static SceneObject Cue(NingLuoSi play) =>
        Ui.FullScreen("Cue").With<ScrewCue>(out var cue).Children(
            Ui.Node("Ring", CueSize, CueSize).Inactive().Children(
                Ui.Image("Glow", UiSprites.Glow, CueSize * 1.4f, CueSize * 1.4f).Tinted(Palette.Go.WithAlpha(0.3f)).Inactive(),
                Ui.Image("Track", UiSprites.Ring, CueSize, CueSize).Tinted(Palette.Ink.WithAlpha(0.35f)),
                Ui.Image("Fill", UiSprites.Ring, CueSize, CueSize).Set<Image>(ring => ring.Fill = FillMode.Clockwise),
                Ui.Ribbon("LetGo", 560, ButtonStyle.Go).Keyed("screw.letGo").At(0, CueSize / 2 + 90).Inactive())
                .Tweak(ring => (cue.view, cue.fill, cue.glow, cue.letGo) =
                    (ring.RectNode, ring.Child<Image>("Fill"), ring.Child("Glow").SceneObject, ring.Child("LetGo").SceneObject)))
            .Tweak(_ => (cue.play, cue.driving, cue.sitsRight) = (play, Palette.Gold, Palette.Go));

    /// <summary>Pixels across the ring: it stands around the screw's head, clear of the screwdriver's handle.</summary>
    private const float CueSize = 260;

    private static SceneObject Failure(NingLuoSi play) =>
        Ui.Node("ShiBaiWindow").Stretch().Inactive().Children(
            Ui.Card("Card", CardWidth, 600).Dock(Anchor.Bottom, gapY: 50).Children(
                Ui.CardTitle("Title", style: ButtonStyle.Danger).Keyed("screw.failed"),
                Ui.CloseButton("Close").OnClick(play.Close_OnClick),
                Ui.Label("Tip", TextStyle.Body, 700, 130).At(0, 115).Keyed("screw.failedTip").As(out play.missesTip),
                Ui.Label("TipTooFar", TextStyle.Body, 700, 130).At(0, 115).Keyed("screw.failedTipFar").Inactive()
                    .As(out play.heldTooLongTip),
                Ui.Button("Retry", ButtonStyle.Go, Icons.Retry, width: 560).At(0, -45).Keyed("screw.retry")
                    .OnClick(play.ZaiLaiYiCi_OnClick),
                Ui.Button("Auto", ButtonStyle.Video, Icons.Video, width: 560).At(0, -195).Keyed("screw.auto")
                    .OnClick(play.ZiDongZuZhuang_OnClick)));

    private static SceneObject Success(NingLuoSi play) =>
        Ui.Node("ChengGongWindow").Stretch().Inactive().Children(
            Ui.Card("Card", CardWidth, 600).Dock(Anchor.Bottom, gapY: 50).Children(
                Ui.CardTitle("Title", style: ButtonStyle.Gold).Keyed("screw.repaired"),
                Ui.Well("Prize", 700, 260).At(0, 80).Children(
                    Ui.Rays("Rays", 360).At(-200, 0),
                    Ui.Icon("Coins", Icons.Coins, 190).At(-200, 0).With(new UiIdle { growth = 0.05f }),
                    Ui.Label("goldtext", TextStyle.Reward with { Size = 96 }, 400).At(100, 0).Has(out play.goldtext)),
                Ui.Button("Claim", ButtonStyle.Go, Icons.Tick, width: 560).At(0, -185).Keyed("screw.claim").OnClick(play.LinQu_OnClick)));
}
