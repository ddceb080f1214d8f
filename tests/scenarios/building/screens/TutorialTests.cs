/*
 * Checks that a newcomer is led through the tutorial, reads the right hints and can go on after
 * the game is killed. User.NewHandIndex is the thread through the tests: it is -1 before the first
 * step and then holds the number of the last one done. One test goes through the first minute in
 * detail; the others send every step up to LastStep through Pass, in a single run or in a run of
 * its own. The steps have to come in order, as each begins where the one before it ended.
 */
using static Brickyard.Scenarios.HomeProbe;

namespace Brickyard.Scenarios;

public class TutorialTests
{
    private const string Hint = "NewHandHelpWindow/Bubble/Message/Text";
    private const string Hand = "NewHandHelpWindow/Hand/Image";
    private const NewHandTypes LastStep = NewHandTypes.nhFreeItem;

    [Fact]
    public void TheFirstMinuteTeachesTappingHiringLevellingAndBoosts() => Scenario.Play(game =>
    {
        game.EnterBuilding();
        game.AwaitGuide();
        Assert.False(game.Showing(Hand));
        Assert.All(game.FindAll("Button/Level"), label => Assert.Equal("LV.1", label.Require<Text>().Value));
        // Taps a bare screen point, as a finger would, to show that the button pays nothing while
        // the welcome is up.
        Vector2 tapButton = game.Find("ClickBtn").RectNode.LocalToScreen(Vector2.Zero);
        Assert.Equal(0, game.GoldFrom(() => game.Tap(tapButton.X, tapButton.Y)));
        Assert.Equal(-1, User.NewHandIndex);
        Assert.True(LooksOff(game), "The tap button takes no tap before the welcome is dismissed, and must not look ready.");

        game.PressAtHand();
        game.Until(Hand, 0.25f);
        Assert.False(LooksOff(game));
        Assert.Equal(100, game.GoldFrom(game.PressAtHand));
        Assert.True(game.Showing("ClickBtn/Items/Coin0"));
        game.Until("Numtweens/Num");
        Assert.Equal("+500", game.Text("Numtweens/Num"));

        game.AwaitGuide();
        game.PressAtHand();
        // The label is one ahead of the level: level 1 reads LV.2, with two workers on the site.
        Assert.Equal((1, 2, "LV.2"), (User.WorkerBuffLevel, User.TotalWorkerCount, game.Text("UpgradeButtonWorker/Button/Level")));

        game.AwaitGuide();
        // Counted here and again at the end: the level-up that pays threefold and the boost must
        // both come without a video.
        int videos = game.Events.Count(name => name == "RewardAdPlayFinish");
        game.PressAtHand();
        game.Wait(0.5f);
        Assert.False(game.Showing("AdButton/Logo"));
        Assert.Equal(2, User.NewHandIndex);
        AssertAbout(3 * LevelUpGold, game.GoldFrom(game.PressAtHand));
        Assert.Equal((2, 3), (User.Level, User.NewHandIndex));
        // The store must hold this already, or a game killed now would give the free level-up
        // again.
        Assert.Contains("\"NhUgradeFree\":1", Store.GetText("NewHandData0"));

        Assert.InRange(game.Until("AdBuff/ClickView"), 4.9f, 5.1f);
        Assert.Equal(new Vector2(325, 364), game.Find("AdBuff/ClickView").RectNode.SizeDelta);
        Assert.False(game.Showing("Drawing/AdLogo") || game.Showing("DoubleEarningView/Button"));
        // Must come before the press, which takes the boost and its name away.
        AssertTheHandLeavesTheNameClear(game);
        game.PressAtHand();
        game.Frame(2);
        Assert.NotEqual(Superman.NoKind, Site.AdSupermanBuff);
        Assert.Equal("5 min", game.Text("DoubleEarningView/Button/Text"));
        Assert.Equal(videos, game.Events.Count(name => name == "RewardAdPlayFinish"));
    });

    [Fact]
    public void ANewcomerWhoFollowsTheHandGetsThrough() => Scenario.Play(game =>
    {
        game.EnterBuilding();
        for (NewHandTypes step = 0; step <= LastStep; step++) Pass(game, step);
    });

    [Fact]
    public void TheGameMayBeKilledBetweenAnyTwoSteps()
    {
        using var scenario = new Scenario();
        foreach (NewHandTypes step in Enum.GetValues<NewHandTypes>().Where(step => step <= LastStep))
        {
            // Each step has a run of its own that is killed straight after it, so the step must be
            // stored by then. Otherwise the next run would open with the old hint and Pass would
            // fail.
            scenario.RunAndKill(game =>
            {
                game.EnterBuilding();
                Pass(game, step);
                return true;
            });
        }
    }

    private static bool LooksOff(Driver game) => LayoutSurvey.IsDrawnGrey(game.Find("ClickBtn").Require<Image>());

    /// <summary>The free boost waits under the hand until it is taken, and the player must still read what it is.</summary>
    private static void AssertTheHandLeavesTheNameClear(Driver game)
    {
        Text name = game.Find("AdBuff/ClickView/Drawing/Group/Name").Require<Text>();
        // Measures the lower edge of the drawn letters, not of the text's box. Screen heights grow
        // upwards, so the hand's top must stay below this value; it is checked over 60 frames
        // because the hand may move.
        float letters = name.RectNode.LocalToScreen(name.InkBounds.Min).Y;
        for (int frame = 0; frame < 60; frame++)
        {
            game.Frame();
            Assert.True(game.Find(Hand).RectNode.ScreenRect.Max.Y < letters, $"the hand covers \"{name.Value}\"");
        }
    }

    /// <summary>
    /// Expects the game to stand just before this step. The hint is looked up by the step's own
    /// name, so renaming a step without its text fails here.
    /// </summary>
    private static void Pass(Driver game, NewHandTypes step)
    {
        game.AwaitGuide();
        Assert.Equal(Localization.Instance.GetValue($"{step}"), game.Text(Hint));
        game.FollowGuide();
        Assert.Equal((int)step, User.NewHandIndex);
    }
}
