namespace Brickyard.Scenarios;

/// <summary>A newcomer who only presses where the hand points, and who quits and comes back in the middle of the tutorial.</summary>
public class NewcomerRestartTests
{
    private const NewHandTypes LastStep = NewHandTypes.nhFreeItem;

    [Theory]
    [InlineData(NewHandTypes.nhHomewelcome)]
    [InlineData(NewHandTypes.nhClickScreen)]
    [InlineData(NewHandTypes.nhUpgradBuff)]
    [InlineData(NewHandTypes.nhUpgradUser)]
    public void QuittingAfterAnyStepResumesWhereTheHandLeftOff(NewHandTypes quitAfter)
    {
        using var scenario = new Scenario();
        scenario.Run(game => FollowTheHand(game, NewHandTypes.nhHomewelcome, quitAfter));
        scenario.Run(game => FollowTheHand(game, quitAfter + 1, LastStep));
    }

    /// <summary>Enters the building and follows the hand through the given steps, each of which must be the one the game shows.</summary>
    private static void FollowTheHand(Driver game, NewHandTypes first, NewHandTypes last)
    {
        game.EnterBuilding();
        Assert.Equal((int)first - 1, GameData.Instance.MainUserData.NewHandIndex);
        for (NewHandTypes step = first; step <= last; step++)
        {
            game.AwaitGuide();
            Assert.Equal(Localization.Instance.GetValue($"{step}"), game.Text("NewHandHelpWindow/Bubble/Message/Text"));
            game.FollowGuide();
            Assert.Equal((int)step, GameData.Instance.MainUserData.NewHandIndex);
        }

        Assert.Empty(game.Problems);
    }
}
