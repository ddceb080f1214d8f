/*
 * Follows one player from the locked workshop through the tutorial to a finished tool, then to
 * buying the next tool and taking the first one up again. Two runs share a scenario, but each
 * writes its own save, so the second starts from the second building whatever the first left
 * behind. Within the second run the steps build on each other: the forged pieces, the bought time
 * and the finished tool are carried from one visit to the next.
 */
using static Brickyard.Scenarios.HomeProbe;

namespace Brickyard.Scenarios;

public class WorkshopWalkTests
{
    private const string Rows = WorkshopRoute.Window + "/Buttom/HScrollView/Viewport/Content";

    private static UserTool Workshop => GameData.Instance.UserToolData;

    private static ToolData Tool(int id) => GameData.Instance.UserToolsData[id];

    /// <summary>The tutorial opens the workshop at the second building; a tool is forged in front and behind, finished and put
    /// away.</summary>
    [Fact]
    public void TheTutorialOpensTheWorkshopAndAToolIsForgedToItsEnd()
    {
        using var scenario = new Scenario();
        scenario.Run(game =>
        {
            SaveAtStep(game, building: 0);
            game.EnterBuilding();
            game.TapWhenReady(WorkshopRoute.Lock);
            // The step stays at 5, so tapping the lock at the first building does not move the
            // tutorial on.
            Assert.Equal(5, User.NewHandIndex);
        });

        scenario.Run(game =>
        {
            SaveAtStep(game, building: 1);
            game.EnterBuilding();
            game.Until("NewHandHelpWindow/Hand/Image");
            game.EnterWorkshop();
            Assert.Equal((6, false, 1), (User.NewHandIndex, Tool(1).Locked, Workshop.BuildingToolId));
            Assert.Equal(["In use", "Forging", "Locked", "Locked"], RowWords(game));
            game.Until("NormalNewHandWidget/Bubble");
            Assert.Equal("0/20", game.Text(WorkshopRoute.Progress));

            game.TapSmithy();
            game.Until("NormalNewHandWidget/Hand/Image");
            game.TapSmithy();
            Assert.Equal((1, 1), (GameData.Instance.NewHand.NhToolWelcome, GameData.Instance.NewHand.NhTlClickScreen));
            // The coins show before the piece is counted, so the label must still read 0/20 when
            // +500 appears.
            game.Until(() => game.FindAll("Numtweens/Num").Any(label => label.Require<Text>().Value == "+500"), 15);
            Assert.Equal("0/20", game.Text(WorkshopRoute.Progress));
            // Until returns the time it waited, which here measures the piece's way to the
            // counter: at least 0.8 and at most 1.
            Assert.InRange(game.Until(() => game.Text(WorkshopRoute.Progress) == "1/20", 2), 0.8f, 1);

            game.TapWhenReady(WorkshopRoute.SpeedUp);
            Assert.True(game.Showing("ToolBuild/SpeedUp"));
            Assert.False(game.Showing(WorkshopRoute.SpeedUp));
            Assert.All(game.Find("ToolBuild/Smiths/Smith1").GetAllInChildren<Animator>(), smith => Assert.Equal(11, smith.Speed));

            // At eleven times the pace the smith would finish the tool before the rest of the visit.
            GameData.Instance.ToolGame.AdSpecialBuffOn(AdTypes.ToolBuildSpeedUp, 0);

            game.TapWhenReady(WorkshopRoute.Offline);
            // The bought time is kept in seconds: 1800 is the 30:00 on the label.
            Assert.Equal(("30:00", 1800), (game.Text("OfflineBuildAd/BackTime/Text"), Workshop.AdOfflineBuildLeftTime));
            game.TapWhenReady(WorkshopRoute.Return);
            game.AwaitLoading();

            int pieces = Tool(1).ToolPieceCounter;
            // Background forging makes a piece every 30 seconds, so 90.5 gives three, with half a
            // second to spare and the fourth far off.
            game.Wait(90.5f);
            Assert.Equal((pieces + 3, 3), (Tool(1).ToolPieceCounter, Workshop.BgPieceCreat));
            game.EnterWorkshop();
            game.Until(WorkshopRoute.Coins);
            // Three background pieces at 500 each make 1500, shown as 1.5K.
            Assert.Equal(("1.5K", "x3"),
                (game.Text($"{WorkshopRoute.Coins}/Card/Prize/Amount"), game.Text($"{WorkshopRoute.Coins}/Card/AdButton/Ratio/Text")));
            game.TapWhenReady($"{WorkshopRoute.Coins}/Card/Return");
            // Collecting clears the background count, so the same pieces are not offered again at
            // the next visit.
            Assert.Equal(0, Workshop.BgPieceCreat);

            Tool(1).PieceCounterUpdate(19);
            game.TapSmithy();
            game.Until(WorkshopRoute.Finished, 20);
            Assert.Equal((true, true, true), (Tool(1).BuildFinish, Tool(2).CanUnlock, Tool(2).Locked));
            Assert.Equal((1, 1, 1, 0, 0),
                (Workshop.UserToolId, Workshop.SelectedToolId, Workshop.UserMaxToolId, Workshop.BuildingToolId,
                    Workshop.AdOfflineBuildLeftTime));
            game.TapWhenReady(WorkshopRoute.Finished);
            game.AwaitLoading();
            Assert.True(game.Showing("Maingame/BaseUI"));

            // Adds the full price of tool 2, so the purchase below cannot fail for want of gold.
            User.AddGold(NumUtils.Parse(ToolConfigModel.GetToolsConfigData()[2].Price));
            game.EnterWorkshop();
            game.TapWhenReady($"{Rows}/Item/CanUnlock/AdButton");
            Assert.Equal(2, Workshop.BuildingToolId);
            game.TapWhenReady($"{Rows}/Item");
            game.TapWhenReady($"{Rows}/Item/UseButton");
            game.AwaitLoading();
            // Taking up tool 0 again changes only the tool in use; the highest finished tool stays
            // 1.
            Assert.Equal((0, 1), (Workshop.UserToolId, Workshop.UserMaxToolId));
        });
    }

    private static void SaveAtStep(Driver game, int building)
    {
        game.SaveVeteran(building);
        // Sets the tutorial back one step in the stored text. Replace changes nothing when the
        // text is not found, so the veteran's record must hold step 6 written exactly like this.
        Store.SetText("UserData0", Store.GetText("UserData0")!.Replace("\"NewHandIndex\":6", "\"NewHandIndex\":5"));
    }

    /// <summary>
    /// Sorted by horizontal position, so the words come in the order seen on screen, whatever order
    /// the search finds them in.
    /// </summary>
    private static List<string> RowWords(Driver game) =>
        [.. game.FindAll($"{Rows}/Item/Message").OrderBy(label => label.Transform.Position.X).Select(label => label.Require<Text>().Value)];
}
