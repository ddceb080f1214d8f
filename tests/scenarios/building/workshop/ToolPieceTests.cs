using static Brickyard.Scenarios.HomeProbe;

namespace Brickyard.Scenarios;

public class ToolPieceTests
{
    private static UserTool Workshop => GameData.Instance.UserToolData;

    private static ToolData Tool(int id) => GameData.Instance.UserToolsData[id];

    /// <summary>Pieces won at the site start the first unfinished tool and wait for the workshop, which applies them one a frame
    /// until the tool is finished; what is left over is dropped.</summary>
    [Fact]
    public void WonPiecesWaitForTheWorkshopAndFinishTheToolThere() => Scenario.Play(game =>
    {
        game.EnterAsVeteran();
        int needed = ToolConfigModel.GetToolsConfigData()[1].ToolTPiece;
        HomeController.Instance.OnGetMinigameReward(GlobalEvent.RewardType.toolPart, needed + 5);
        Assert.Equal((needed + 5, 1, false), (Workshop.RewardPiece, Workshop.BuildingToolId, Tool(1).Locked));

        game.Wait(3);
        Assert.Equal((needed + 5, 0), (Workshop.RewardPiece, Tool(1).ToolPieceCounter));

        game.EnterWorkshop();
        game.Until(WorkshopRoute.Finished, 5);
        Assert.Equal((needed, true, 0), (Tool(1).ToolPieceCounter, Tool(1).BuildFinish, Workshop.RewardPiece));
        Assert.Equal((1, 0, true), (Workshop.UserToolId, Workshop.BuildingToolId, Tool(2).CanUnlock));
    });

    /// <summary>A tool finished on bought time is handed over at the next visit, by the smith who would have forged it.</summary>
    [Fact]
    public void AToolFinishedInTheBackgroundIsHandedOverWhenTheWorkshopOpens() => Scenario.Play(game =>
    {
        Store.SetText("UserTool0", """{"UserId":0,"BuildingToolId":1,"AdOfflineBuildLeftTime":600}""");
        Store.SetText("ToolData1", """{"Id":1,"CanUnlock":true,"Locked":false}""");
        game.EnterAsVeteran();
        Tool(1).PieceCounterUpdate(ToolConfigModel.GetToolsConfigData()[1].ToolTPiece - 1);
        game.Until(() => Tool(1).BuildFinish, 40);
        Assert.Equal((1, 0, 0), (Workshop.BuildingToolId, Workshop.UserToolId, Workshop.AdOfflineBuildLeftTime));

        game.EnterWorkshop();
        game.Until(WorkshopRoute.Finished, 5);
        Assert.Equal((1, 1, 0), (Workshop.UserToolId, Workshop.UserMaxToolId, Workshop.BuildingToolId));
    });

    /// <summary>A locked tool is bought with exactly its price, and a coin less buys nothing and takes nothing.</summary>
    [Fact]
    public void ALockedToolIsBoughtWithExactlyItsPriceAndNotACoinLess() => Scenario.Play(game =>
    {
        game.EnterAsVeteran();
        game.EnterWorkshop();
        BigNumber price = NumUtils.Parse(ToolConfigModel.GetToolsConfigData()[2].Price), coinShort = price.Clone();
        coinShort.Subtract(new BigNumber(1));

        User.SetGold(coinShort.Clone());
        ToolBuildController.Instance.AdUnlockTool(2);
        Assert.Equal((true, 0), (Tool(2).Locked, coinShort.CompareTo(User.GetGold())));

        User.SetGold(price);
        ToolBuildController.Instance.AdUnlockTool(2);
        Assert.Equal((false, 2), (Tool(2).Locked, Workshop.BuildingToolId));
        Assert.True(User.GetGold().IsZero());
    });
}
