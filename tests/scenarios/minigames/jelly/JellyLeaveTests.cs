namespace Brickyard.Scenarios;

public class JellyLeaveTests
{
    private const string Skip = "View_JellyFinish/Content/Btns/Layout/Step5/BtnSkip";

    /// <summary>Next starts the coin flight; skip before it lands must leave for good, with no level loaded behind the building
    /// game.</summary>
    [Fact]
    public void SkipDuringTheFlightThatNextStartedLeavesForTheBuildingGameOnly() => Scenario.Play(game =>
    {
        Store.SetText("JellyPrefsData", """{"pSectionId":3}""");
        game.EnterJelly();
        game.PlayLevel();
        game.TapWhenReady(JellyPlayer.NextButton);
        game.Tap(Skip);
        game.Wait(3);
        Assert.Null(JellySceneLogic.Instance.TransScenePrefab);
        Assert.Null(JellySectionLogic.Instance.mTransNode);
        Assert.Null(JellyRoleManager.Instance.mRole);
        Assert.Equal(3, JellyGameInfoLogic.Instance.SectionId);
    });
}
