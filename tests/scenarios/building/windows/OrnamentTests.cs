/*
 * Checks how gifts for a building are offered, paid and placed, reading the result from the Popup,
 * Active and Unlock flags of the home controller's ornament list. A scenario saves a veteran with
 * a chosen number of bricks, enters the building, and then either waits for a gift to come due or
 * broadcasts the event that opens the card of a given index. Pay is measured as the gold gained
 * while an action runs, with LevelUpGold as the unit. The ad mode set on the driver decides how a
 * requested video goes, so it has to be set before the press or the moment it should affect.
 */
using Brickyard.Building;
using Brickyard.Content.Buildings;
using Brickyard.Content.Screens;
using static Brickyard.Scenarios.HomeProbe;

namespace Brickyard.Scenarios;

public class OrnamentTests
{
    private const string Popup = "OrnamentPopupWidget/Card";
    private const int Building = 3;

    private static List<OrnamentData> Ornaments => HomeController.Instance.BdOrnamentData;

    [Fact]
    public void TheFirstGiftIsFreeAndLaterOnesPayThreeTimesForAVideo() => Scenario.Play(game =>
    {
        // A fifth of the bricks is enough for gift 0 to be due on entry, so its card comes within
        // five seconds without an event.
        game.SaveVeteran(Building, bricksLaid: BuildingPlan.Of(Building).BrickCount / 5, level: 10, workers: 2);
        game.EnterBuilding();
        game.Until(Popup, 5);
        game.Wait(0.5f);
        Assert.False(game.Showing($"{Popup}/AdButton/Logo") || game.Showing($"{Popup}/Normal"));
        Assert.True(game.Showing($"{Popup}/AdButton/FreeFace"), "the free showing wears the green face of a button that pays at once");
        Assert.Equal(LevelUpGold, game.GoldFrom(() => game.Tap($"{Popup}/AdButton")));
        Assert.Equal((true, true), (Ornaments[0].Popup, Ornaments[0].Active));
        Assert.Contains("\"FreeAd_Ornament\":1", Store.GetText("NewHandData0"));

        // The event opens the card of gift 2 whatever share of bricks is laid. The free showing
        // was used up above, so this card has to ask for a video.
        EventCenter.Broadcast(EGameEvent.home_OpenOrnamentPopupWidget, 2);
        game.Wait(0.5f);
        Assert.True(game.Showing($"{Popup}/AdButton/Logo") && game.Showing($"{Popup}/Normal"));
        Assert.False(game.Showing($"{Popup}/AdButton/FreeFace"), "a gift that asks for a video wears the video's blue");
        // The wait belongs inside the measured action, because the gold comes after the video and
        // not with the tap.
        Assert.Equal(3 * LevelUpGold, game.GoldFrom(() =>
        {
            game.Tap($"{Popup}/AdButton");
            game.Wait(0.5f);
        }));
        Assert.True(Ornaments[2].Active);
        Assert.False(game.Showing(Popup));
    });

    /// <summary>The card is put away while its video plays, as the tutorial does: the video still pays, and places the gift.</summary>
    [Fact]
    public void AGiftVideoWatchedToItsEndPaysAlsoWhenItsCardHasClosed() => Scenario.Play(game =>
    {
        game.SaveVeteran(Building, level: 10, workers: 2);
        game.EnterBuilding();
        game.PutDialogsAway();
        // Comes before the card opens, which then has to pay as a video gift: three times
        // LevelUpGold, not the single amount of the free showing.
        GameData.Instance.NewHand.ShowFreeAdOrnament();
        EventCenter.Broadcast(EGameEvent.home_OpenOrnamentPopupWidget, 2);
        // In this mode the video stays up as the phone's card, which leaves time to close the
        // gift's own card under it. Switching to Watch afterwards lets the video end inside the
        // measured half second.
        game.Ads = AdMode.Show;
        game.TapWhenReady($"{Popup}/AdButton");
        Assert.NotNull(game.Host.Phone.Card);
        game.Find("OrnamentPopupWidget").Get<OrnamentPopupWidget>()!.Close();
        game.Ads = AdMode.Watch;
        Assert.Equal(3 * LevelUpGold, game.GoldFrom(() => game.Wait(0.5f)));
        Assert.True(Ornaments[2].Active);
    });

    /// <summary>
    /// Closing the card of the last gift is enough to place the others. Rows marked IsFree end up
    /// active and the rest stay inactive: free, free, locked gives true, true, false.
    /// </summary>
    [Fact]
    public void TakingTheLastGiftPlacesEveryGiftThatIsLeft() => Scenario.Play(game =>
    {
        game.SaveVeteran(Building, level: 10, workers: 2);
        game.EnterBuilding();
        game.PutDialogsAway();
        int last = Ornaments.Count - 1;
        EventCenter.Broadcast(EGameEvent.home_OpenOrnamentPopupWidget, last);
        game.Wait(0.5f);
        game.Tap($"{Popup}/Close");
        List<OrnamentConfigData> rows = HomeController.Instance.BdOrnamentConfigData;
        Assert.All(Enumerable.Range(0, rows.Count), i => Assert.Equal(rows[i].IsFree, Ornaments[i].Active));
    });

    [Fact]
    public void ARowsRepairVideoPaysOnlyTheRequestThatCameLast() => Scenario.Play(game =>
    {
        game.SaveVeteran(Building, level: 10, workers: 2);
        game.EnterBuilding();
        game.PutDialogsAway();
        // Needs a building with at least one row that is not free, as the search gives -1
        // otherwise and the indexing below throws. SetPopup makes the row due but leaves it
        // locked, so its repair button is there to press.
        int locked = HomeController.Instance.BdOrnamentConfigData.FindLastIndex(row => !row.IsFree);
        Ornaments[locked].SetPopup();
        Assert.False(Ornaments[locked].Unlock);
        game.Tap("RightBar/Reward");
        game.Wait(1);

        // Skipped: nothing is paid, and a later repair video from elsewhere must not pay this row either.
        game.Ads = AdMode.Close;
        game.Tap("OrnamentWidget/Card/List/Viewport/Content/Row/AdUnlock");
        game.Wait(1);
        game.Ads = AdMode.Watch;
        // This request has the same ad type as the row's but does not come from the row. If the
        // skipped request were still waiting for a reward, this video would unlock the row.
        AdManager.Instance.ShowVideoAd(AdTypes.RepairObj);
        game.Wait(1);
        Assert.False(Ornaments[locked].Unlock);
        Assert.True(game.Showing("OrnamentWidget/Card"));
    });

    /// <summary>A gift is offered as soon as the share of bricks laid reaches its percent, and not a brick before.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void AGiftIsOfferedOnTheBrickThatReachesItsShare(int offset, bool isOffered) => Scenario.Play(game =>
    {
        int total = BuildingPlan.Of(Building).BrickCount, percent = OrnamentSets.Of(Building)[0].Percent;
        // Rounding up gives the first whole brick at or above the share. With 1003 bricks and 20
        // percent, 200.6 becomes 201: offset 0 saves 201 bricks and the gift is offered, offset -1
        // saves 200, just under 20 percent, and it is not.
        int reaching = (int)Math.Ceiling(total * percent / 100.0);
        game.SaveVeteran(Building, bricksLaid: reaching + offset, level: 10, workers: 1);
        game.EnterBuilding();
        game.AwaitLoading();
        game.Wait(0.2f);
        Assert.Equal(isOffered, Ornaments[0].Popup);
    });
}
