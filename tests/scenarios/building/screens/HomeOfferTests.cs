/*
 * Checks what the home screen offers beside the building: doubled earnings, boosts that lapse,
 * boxes that hold gold, and the view of a landmark. Each test takes an offer or lets it go, then
 * checks the gold, the time left and whether the button is still there. Long waits are cut short
 * by writing the time left straight into the game's settings, and AwaitBox brings a box on demand.
 * The landmark test needs two runs, as it checks what the game remembers after a restart.
 */
using Brickyard.Content.Buildings;
using static Brickyard.Scenarios.HomeProbe;

namespace Brickyard.Scenarios;

public class HomeOfferTests
{
    private const string Double = "DoubleEarningView/Button";
    private const string Boost = "AdBuff/ClickView";
    private const string BoxTag = "ObsNum/View";

    [Fact]
    public void DoubleEarningGivesFiveMinutesThenFifteenThenWaitsUntilItHasRunOut() => Scenario.Play(game =>
    {
        game.EnterAsVeteran();
        game.TapAndSettle(Double);
        // The time is read half a second after the tap, hence 04:59; the button already names the
        // next, longer offer.
        Assert.Equal(("04:59", "15 min"), (game.Text("BackTime/Text"), game.Text($"{Double}/Text")));
        game.Until(() => game.Showing("Numtweens/Num") && game.Text("Numtweens/Num") == "+1000");

        float left = RuntimeConfig.DoubleEarnBuffTime;
        game.TapAndSettle(Double);
        // The second video adds to the time left: 15 times 60 is 900 s, less up to a second that
        // passes while the tap settles.
        Assert.InRange(RuntimeConfig.DoubleEarnBuffTime, left + 899, left + 900);
        Assert.False(game.Showing(Double));

        // Lets the time run out at once; the offers must then begin again with five minutes.
        RuntimeConfig.DoubleEarnBuffTime = 1;
        game.Wait(1.2f);
        Assert.Equal("5 min", game.Text($"{Double}/Text"));
        Assert.False(game.Showing("DoubleEarningView/BackTime"));
    });

    [Fact]
    public void DoubleEarningThatRunsOutAtAFinishedBuildingIsOfferedAgainAtTheNext() => Scenario.Play(game =>
    {
        game.SaveVeteran(0, BuildingPlan.Of(0).BrickCount - 3);
        game.EnterBuilding();
        game.PutDialogsAway();
        // Taken twice, so that neither offer is left and the button is gone when the building is
        // finished. The time then runs out while no building goes on, and the next one must still
        // bring the button back.
        game.TapAndSettle(Double);
        game.TapAndSettle(Double);
        game.Until("NextButton", 60);
        RuntimeConfig.DoubleEarnBuffTime = 1;
        game.Wait(2);
        game.PutDialogsAway();
        game.Tap("NextButton");
        game.AwaitLoading();
        Assert.Equal("5 min", game.Text($"{Double}/Text"));
    });

    [Fact]
    public void ABoostDrainsAndLapsesOrIsBoughtWithAVideo() => Scenario.Play(game =>
    {
        game.EnterAsVeteran();
        game.Until(Boost);
        game.Wait(5);
        // Half is gone after five seconds, so a boost left alone lasts about ten; half a second
        // past that it must be off the screen.
        Assert.Equal(0.5f, game.Find("Drawing/Time/Fill").Require<Image>().FillAmount, 0.02f);
        game.Wait(5.5f);
        Assert.False(game.Showing(Boost));

        game.Until(Boost);
        // Kept before the tap, so that the events below are matched against the kind that was on
        // offer then.
        AdTypes offered = Offers.BuffType;
        game.TapAndSettle(Boost);
        Assert.Equal(
            ["Show", "Click", "Finish", "AD"], game.Events.Where(name => name.EndsWith($"_{offered}")).Select(name => name.Split('_')[0]));
        Assert.True(Site.AdSpeedBuff || Site.AdGoldBrickBuff || Site.AdSupermanBuff != Superman.NoKind);
        Assert.False(game.Showing(Boost));
    });

    [Fact]
    public void TwoBoxesAreFreeAndTheThirdHoldsFiveTimesAsMuchForAVideo() => Scenario.Play(game =>
    {
        game.EnterAsVeteran();
        foreach (bool isFree in (bool[])[true, true, false])
        {
            AwaitBox(game);
            Assert.Equal((isFree, !isFree), (game.Showing($"{BoxTag}/Free"), game.Showing($"{BoxTag}/AdLogo")));
            // LevelUpGold is worked out before the box is tapped, so the reward is measured
            // against the amount that held at that time.
            AssertAbout((isFree ? 1 : 5) * LevelUpGold, game.GoldFrom(() => TapBox(game)));
            // The events pile up over the whole test, so this holds just because the box with the
            // video comes last.
            Assert.Equal(!isFree, game.Events.Exists(name => name.StartsWith("Finish_Obs")));
            Assert.False(game.Showing(BoxTag));
        }

        // A fourth box is left untouched: it must go by itself, pay nothing and leave no object
        // behind.
        AwaitBox(game);
        Assert.Equal(0, game.GoldFrom(() => game.Until(() => !game.Showing(BoxTag))));
        Assert.Empty(game.FindAll($"AD{Offers.ObsType}"));
    });

    [Fact]
    public void OverseasABoxAsksFirst() => Scenario.Play(new DriverOptions { Settings = """{"country":"overSeas"}""" }, game =>
    {
        game.EnterAsVeteran();
        // Starts as if both free boxes had been taken, so that the first box already asks.
        GameData.Instance.NewHand.FreeAd_Obs = 2;
        foreach (var (button, times) in new[] { ("Return", 0), ("Video/AdButton", 5) })
        {
            AwaitBox(game);
            TapBox(game);
            // The way out is not ready at once; TapAndSettle below waits until it is.
            Assert.False(game.CanTap("ObsAdWidget/Card/Return"));
            AssertAbout(times * LevelUpGold, game.GoldFrom(() => game.TapAndSettle($"ObsAdWidget/Card/{button}")));
            Assert.False(game.Showing("ObsAdWidget"));
        }
    });

    [Fact]
    public void ALandmarkIsShownUntilItHasOnceBeenPutAwayAndThenOnRequest()
    {
        using var scenario = new Scenario();
        scenario.Run(game =>
        {
            game.SaveVeteran(10);
            game.EnterBuilding();
            // Single also fails if a second landmark is switched on in the same frame.
            Assert.Equal("Building10", game.Find("BtnReview/Frame/Node").Transform.Children.Single(it => it.SceneObject.ActiveSelf)
                .SceneObject.Name);
            game.TapAndSettle("BtnReview");
        });
        scenario.Run(game =>
        {
            game.EnterBuilding();
            Assert.False(game.Showing("BtnReview"));
            game.Tap("RightBar/BtnMap");
            Assert.True(game.Showing("Node/Building10"));
        });
    }

    /// <summary>Brings the next box forward and waits until it has landed.</summary>
    private static void AwaitBox(Driver game)
    {
        Offers.ReStartObsAd();
        game.Until(() => Offers.ObsAdActive, 60);
        game.Wait(3.1f);
    }

    private static void TapBox(Driver game)
    {
        // Aims one unit above the box's position and turns that into a screen point. The box must
        // have landed, or it would move away from under the tap.
        Vector3 box = Camera.Main!.WorldToScreen(game.Find($"AD{Offers.ObsType}").Transform.Position + Vector3.UnitY);
        game.Tap(box.X, box.Y);
        game.Wait(0.5f);
    }
}
