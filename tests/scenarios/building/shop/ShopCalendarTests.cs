namespace Brickyard.Scenarios;

public class ShopCalendarTests
{
    private static int FreeDiamondsCooldown => GameData.Instance.IAPCtr.ItemDatas["001"].CD;

    /// <summary>The free diamonds' cooldown runs on while the game is closed, and grows when the clock was set back.</summary>
    [Fact]
    public void TheCooldownRunsOnWhileClosed()
    {
        using var scenario = new Scenario();
        scenario.Run(game =>
        {
            game.SaveVeteran();
            game.ReachHub();
            int diamonds = GameData.Instance.Buff.Diamond;
            GameData.Instance.IAPCtr.ClickButton("001", null);
            Assert.Equal((diamonds + 20, 3600), (GameData.Instance.Buff.Diamond, FreeDiamondsCooldown));
            game.Wait(1.1f);
            Assert.InRange(FreeDiamondsCooldown, 3598, 3599);
            GameData.Instance.IAPCtr.ClickButton("001", null);
            Assert.Equal(diamonds + 20, GameData.Instance.Buff.Diamond);
        });

        scenario.StayAway(TimeSpan.FromSeconds(1000));
        int afterAway = scenario.Run(game => { game.ReachHub(); return FreeDiamondsCooldown; });
        Assert.InRange(afterAway, 2500, 2600);

        scenario.StayAway(TimeSpan.FromSeconds(-2000));
        Assert.InRange(scenario.Run(game => { game.ReachHub(); return FreeDiamondsCooldown; }), afterAway + 1990, afterAway + 2010);
    }

    /// <summary>A record of the last tick that is empty or holds no date counts as no time away; the game starts.</summary>
    [Theory]
    [InlineData("null")]
    [InlineData("\"\"")]
    [InlineData("\"not a date\"")]
    public void AnUnreadableLastTickCountsAsNoTimeAway(string quiteTime) => Scenario.Play(game =>
    {
        Store.SetText("BuffData0", $$"""{"ID":"0","Diamond":5,"QuiteTime":{{quiteTime}}}""");
        Store.SetText("ShopItemData001", """{"ID":"001","CD":100,"WatchAdTimes":0}""");
        game.SaveVeteran();
        game.ReachHub();
        Assert.Equal(5, GameData.Instance.Buff.Diamond);
        Assert.InRange(FreeDiamondsCooldown, 100 - game.Seconds - 1, 100);
    });
}
