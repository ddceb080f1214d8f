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
}
