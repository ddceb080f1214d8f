namespace Brickyard.Scenarios;

public class JellyRoadTests
{
    [Fact]
    public void DragsWinTheFirstLevelAndNextOpensTheSecondWithItsOwnCoins() => Scenario.Play(game =>
    {
        game.EnterJelly();
        Assert.Contains("LevelEnter_001", game.Events);
        Assert.Equal(0, game.PlayLevel());
        game.Until(JellyPlayer.NextButton);
        int award = View_JellyFinish.GetAward();
        Assert.True(JellySectionLogic.Instance.PropNum > 0, "The first level has coins on its way.");

        game.TapWhenReady(JellyPlayer.NextButton);
        game.Until(JellyPlayer.StartButton);
        Assert.Equal(0, JellySectionLogic.Instance.PropNum);
        Assert.Equal(2, JellyGameInfoLogic.Instance.SectionId);
        string save = Store.GetText("JellyPrefsData")!;
        Assert.Contains("\"pSectionId\":2", save);
        Assert.Contains($"\"1|{award}\"", save);
        Assert.Contains("LevelEnter_002", game.Events);
    });
}
