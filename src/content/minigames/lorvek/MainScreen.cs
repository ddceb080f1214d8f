namespace Brickyard.Content.FoodGame;

using Brickyard.Lorvek;

/// <summary>The food game's lasting screen: menu, run display, and the panels after a run.</summary>
internal static partial class MainScreen
{
    private const float TopRow = -120;

    public static SceneObject Build()
    {
        SceneObject root = Ui.FullScreen("UIMain").With<CanvasGroup>().With<UIMain>(out UIMain main);
        root.Children(
            Ui.Blocker("Bg").Pressable(givesWay: false).OnClick(main.ClickBg).Silent(),
            Normal(main), Endless(main), Reward(main), ComboCounter(main), Tips(main), Money(main), MenuButtons(main),
            Ui.Label("scorePre", TextStyle.Reward with { Size = 84 }, 300, 120).With<ScorePre>(out ScorePre score).Inactive()
                .As(out main.scorePre),
            Ui.Modal("imageBg").Inactive().As(out main.imageBg),
            Pause(main), Lose(main), ResultPanels.Win(main), ResultPanels.Fail(main), ShopScreen.Build(main));
        score.scoreText = main.scorePre.Require<Text>();
        return root;
    }

    /// <summary>Level, progress along the table and the five cakes of the level.</summary>
    private static SceneObject Normal(UIMain main) =>
        Ui.Node("ObjNormal", 900, 300).Pin(Anchor.Top, 0, -360).As(out main.ObjNormal).Children(
            Ui.Ribbon("Level", 560, ButtonStyle.Orange).At(0, 70).Inner("Text", text => text.Stretch(120, 20, 250, 20))
                .Worded("Level").Children(
                Ui.Label("text_lv", ButtonStyle.Orange.Text(64), 150, 90).Pin(Anchor.Right, -170, 10).Has(out main.text_lv)),
            Ui.ProgressBar("silderGame", 640, 48, ButtonStyle.Go).At(0, -30).Inner("Fill", fill => main.silderGame = fill.Require<Image>())
                .Children(Ui.Icon("Flag", Icons.Flag, 80).Pin(Anchor.Right, 10, 16)),
            Ui.Row("Cakes", 18).At(0, -120).Children(Enumerable.Range(1, 5).Select(i =>
                Ui.Image("cake" + i, FoodPictures.CakeIcon(i), 92, 92).Faded(0.3f).Tweak(cake => main.cakes.Add(cake.Require<Image>())))));

    /// <summary>The endless run's cake count and best.</summary>
    private static SceneObject Endless(UIMain main) =>
        Ui.Node("ObjNoEnd", 900, 200).Pin(Anchor.Top, 0, -290).Inactive().As(out main.ObjNoEnd).Children(
            Ui.Pill("Count", FoodPictures.CakeIcon(1), 300, 96).At(-180, 0).Inner("Text", text => main.text_count = text.Require<Text>())
                .Says("x0"),
            Ui.Pill("Best", Icons.Trophy, 300, 96).At(180, 0).Inner("Text", text => main.text_best = text.Require<Text>()).Says("0"));

    /// <summary>How near the next unstoppable spell is, and how long it lasts.</summary>
    private static SceneObject Reward(UIMain main) =>
        Ui.Node("ObjReward", 700, 120).Pin(Anchor.Top, 0, -420).Inactive().As(out main.ObjReward).Children(
            Ui.ProgressBar("rewardSlider", 560, 52, ButtonStyle.Orange).Inner("Fill", fill => main.rewardSlider = fill.Require<Image>())
                .Worded("Unstoppable!"),
            Ui.Icon("Fire", Icons.Fire, 110).Pin(Anchor.Left, 20, 6),
            Effects.Flame("fireParticle").InUi(120).At(-300, 20).Inactive().Has(out main.fireParticle));

    private static SceneObject ComboCounter(UIMain main)
    {
        SceneObject counter = Ui.Node("objCombo", 300, 200).Pin(Anchor.Right, -200, 260).Inactive().With<Combo>(out Combo combo).Children(
            Ui.Image("Burst", UiSprites.GoldBurst, 300, 300).With(new UiIdle { degreesPerSecond = 30 }),
            Ui.RawImage("rawImage1", 110, 150).At(-52, 10),
            Ui.RawImage("rawImage2", 110, 150).At(52, 10),
            // The counter stands at seven tenths of its size once it has popped in, so its word is drawn larger to stay readable.
            Ui.Label("Caption", ButtonStyle.Danger.Text(68), 380, 86).At(0, -112).Worded("Combo"));
        (main.objCombo, main.combo) = (counter, combo);
        combo.rawImage1 = counter.Child<RawImage>("rawImage1");
        combo.rawImage2 = counter.Child<RawImage>("rawImage2");
        return counter;
    }

    private static SceneObject Tips(UIMain main) => Ui.Node("TipsRoot").Stretch().Children(
        Ui.Node("tips", 800, 300).Pin(Anchor.Bottom, 0, 430).As(out main.tips).Children(
            Ui.Bubble("Bubble", 640, 130).At(0, 40).Styled(TextStyle.Body with { Size = 48 }).Worded("Tap to start"),
            Ui.Hand("Hand").At(120, -90)),
        // Under the level's cakes and over the head, which it points at: the table and the food coming along it stay clear. It keeps
        // left of the combo counter, which comes up at the right with the first cake eaten, while the guide still shows.
        Ui.Bubble("text_guide", 680, 190, tailX: 160).Pin(Anchor.Top, -160, -625).Styled(TextStyle.Body with { Size = 40 })
            .Worded("Hold to lick, let go to pull in. Leave the hot, cold and prickly ones!").With<PlayGuide>().Inactive()
                .As(out main.text_guide));
}
