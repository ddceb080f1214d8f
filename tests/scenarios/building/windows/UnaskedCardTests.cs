using Brickyard.Building;
using static Brickyard.Scenarios.HomeProbe;

namespace Brickyard.Scenarios;

/// <summary>The cards that open by themselves, pressed at as they come: over the site, and over the settings panel.</summary>
public class UnaskedCardTests
{
    private const string Gift = "OrnamentPopupWidget/Card";
    private const string Settings = "TopBar/Setting";
    private const int Building = 3;
    private static readonly int StillFrames = (int)MathF.Ceiling(UiEvents.SettleSeconds * Clock.FrameRate);

    private static List<OrnamentData> Ornaments => HomeController.Instance.BdOrnamentData;

    /// <summary>Each card that an event opens, over the site and over the settings panel.</summary>
    public static TheoryData<string, bool> Cards()
    {
        TheoryData<string, bool> cases = [];
        foreach (string card in (string[])["gift", "starter gift", "rating", "helpers"])
            foreach (bool overSettings in (bool[])[false, true]) cases.Add(card, overSettings);
        return cases;
    }

    /// <summary>
    /// Over the site a card takes no press until it stands still, and over the settings panel it waits for the panel to close:
    /// in every one of its first frames, a press at any of its buttons asks for no video, and none is asked by a press on a button
    /// that did not show the video icon as the press began.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cards))]
    public void ACardThatOpensByItselfTakesNoPressBeforeItStandsStill(string card, bool overSettings) => Scenario.Play(game =>
    {
        game.SaveVeteran(Building, level: 10, workers: 2);
        game.EnterBuilding();
        game.PutDialogsAway();
        game.Ads = AdMode.Close;
        (Action open, string root) = Opener(card);
        List<Vector2> places = PlacesOfButtons(game, open, root);
        Assert.NotEmpty(places);

        using var presses = new VideoPresses();
        for (int frames = 0; frames <= StillFrames + 2; frames++)
            foreach (Vector2 place in places)
            {
                if (overSettings) game.Tap(Settings);
                if (overSettings) game.Wait(0.5f);
                int videos = game.CountOf("showRewardVideo");
                open();
                game.Frame(frames);
                Assert.False(overSettings && game.Showing(root), $"{card} opened over the settings panel");
                game.Tap(place.X, place.Y);
                // The tap's press comes in the frame after these.
                bool isMoving = frames + 1 < StillFrames;
                if (isMoving) Assert.True(videos == game.CountOf("showRewardVideo"), $"{card} took a press in frame {frames + 1}");
                game.Wait(1);
                PutAway(game);
            }

        Assert.Empty(presses.Found);
    });

    /// <summary>
    /// The next gift comes due while the free one is pressed: the card under the finger stays what it was, the press takes the free
    /// gift, and the next gift opens in its turn, after it.
    /// </summary>
    [Fact]
    public void AnOpenGiftIsNeverChangedUnderThePressAndTheNextWaitsItsTurn() => Scenario.Play(game =>
    {
        game.SaveVeteran(Building, bricksLaid: Content.Buildings.BuildingPlan.Of(Building).BrickCount / 5, level: 10, workers: 2);
        game.EnterBuilding();
        game.Until(Gift, 5);
        game.Wait(0.5f);
        using var presses = new VideoPresses();
        int videos = game.CountOf("showRewardVideo");
        Vector2 take = game.Find($"{Gift}/AdButton").RectNode.ScreenRect.Center;
        game.Press(take.X, take.Y);
        EventCenter.Broadcast(EGameEvent.home_OpenOrnamentPopupWidget, 2);
        game.Frame();
        Assert.True(game.Showing($"{Gift}/AdButton/FreeFace"), "the free gift stays under the finger");
        Assert.Equal(LevelUpGold, game.GoldFrom(game.Release));
        Assert.Equal(videos, game.CountOf("showRewardVideo"));
        Assert.Equal((true, false), (Ornaments[0].Active, Ornaments[2].Active));

        game.Until(Gift, 2);
        Assert.True(game.Showing($"{Gift}/AdButton/Logo"), "the next gift follows with its own video button");
        Assert.Empty(presses.Found);
    });

    /// <summary>The cards that a timer makes due wait while the settings panel is open, and then open one at a time.</summary>
    [Fact]
    public void TheDailyBonusAndTheLevelUpWaitForTheSettingsPanelAndThenForEachOther() => Scenario.Play(game =>
    {
        const string SignIn = "SignInWindow/Card", LevelUp = UIConstDefine.UpgradeWindow + "/Card";
        game.SaveVeteran(QuietBuilding);
        Store.SetText("UserData0", Store.GetText("UserData0")!.Replace("\"SigninDays\":1", "\"SigninDays\":0", StringComparison.Ordinal));
        game.EnterBuilding();
        (ConfigModel.BMSConfig.LvUpWindowAutoPopup, ConfigModel.BMSConfig.LvUpWindowAutoPopupTime) = (1, 4);
        game.Tap(Settings);
        game.Wait(80);
        Assert.False(game.Showing(SignIn) || game.Showing(LevelUp), "a card opened over the settings panel");

        game.Tap("SettingWidget/Mask");
        game.Until(() => game.Showing(SignIn) || game.Showing(LevelUp), 2);
        game.Wait(1);
        string first = game.Showing(SignIn) ? SignIn : LevelUp, second = first == SignIn ? LevelUp : SignIn;
        Assert.False(game.Showing(second), "two cards opened at once");
        game.TapWhenReady($"{first}/Close");
        game.Until(second, 2);
    });

    /// <summary>A landmark's picture shows at entry; a gift that is due then waits until the picture has been put away.</summary>
    [Fact]
    public void AGiftWaitsForTheLandmarksPicture() => Scenario.Play(game =>
    {
        const int landmark = 7;
        game.SaveVeteran(landmark, bricksLaid: Content.Buildings.BuildingPlan.Of(landmark).BrickCount / 2, level: 10, workers: 2);
        game.EnterBuilding();
        game.Until("Popup/BtnReview", 5);
        game.Wait(3);
        Assert.False(game.Showing(Gift), "the gift opened with the landmark's picture over it");
        game.Tap("Popup/BtnReview");
        game.Until(Gift, 2);
        Assert.False(game.Showing("Popup/BtnReview"));
    });

    private static (Action Open, string Root) Opener(string card) => card switch
    {
        "gift" => (() =>
        {
            Ornaments[2].Reset();
            EventCenter.Broadcast(EGameEvent.home_OpenOrnamentPopupWidget, 2);
        }, Gift),
        "starter gift" => (() => EventCenter.Broadcast(EGameEvent.home_OpenNewHandGiftWidget), "NewHandGiftWidget/Card"),
        "rating" => (() => EventCenter.Broadcast(EGameEvent.home_OpenIOSCommentWidget), "NewCommentWidget/Card"),
        "helpers" => (() =>
        {
            TemWorkerGame canteen = GameData.Instance.TemWkGame;
            canteen.TemFinishWorkerCount = canteen.PlayerMaxSeats;
            EventCenter.Broadcast(EGameEvent.home_Tem_OpenTemOffineView);
        }, "TemOfflineWidget/Card"),
        _ => throw new ArgumentOutOfRangeException(nameof(card)),
    };

    // Where the card's buttons stand once it stands still.
    private static List<Vector2> PlacesOfButtons(Driver game, Action open, string root)
    {
        open();
        game.Wait(2);
        List<Vector2> places = [.. game.Find(root).GetAllInChildren<Button>()
            .Where(button => button.SceneObject.HasRect).Select(button => button.RectNode.ScreenRect.Center)];
        PutAway(game);
        return places;
    }

    // Also what waited for its turn behind them.
    private static void PutAway(Driver game)
    {
        SceneObject ui = UIRoot.FindUIRoot()!;
        do
        {
            foreach (PopupWidget card in ui.GetAllInChildren<PopupWidget>()) card.Close();
            foreach (SettingFadeInWindow panel in ui.GetAllInChildren<SettingFadeInWindow>()) panel.Hide();
            game.Wait(0.5f);
        }
        while (UnaskedCards.IsAnyOpen());
    }
}
