/*
 * Taps the smithy quickly under the speed buff and then compares three counts of the same pieces:
 * the tool's counter, the gold earned and the progress label.
 */
using static Brickyard.Scenarios.HomeProbe;

namespace Brickyard.Scenarios;

public class WorkshopPaceTests
{
    /// <summary>At fifteen times the pace, with pieces overtaking each other in the air, each piece is paid and counted once.</summary>
    [Fact]
    public void AtTheFullPaceEveryPieceIsPaidAndCountedOnce() => Scenario.Play(game =>
    {
        game.SaveVeteran(QuietBuilding);
        game.EnterBuilding();
        game.EnterWorkshop();
        game.TapSmithy();
        game.TapSmithy();
        ToolBuildGame forge = GameData.Instance.ToolGame;
        long gold = Whole(User.GetGold());
        forge.AdSpecialBuffOn(AdTypes.ToolBuildSpeedUp, 60);
        for (int i = 0; i < 30; i++)
        {
            game.TapSmithy();
            game.Wait(0.15f);
        }

        Assert.True(forge.AdSpeedBuff);
        // A duration of 0 ends the buff, and the wait lets pieces still in the air land before
        // anything is counted.
        forge.AdSpecialBuffOn(AdTypes.ToolBuildSpeedUp, 0);
        game.Wait(8);
        int pieces = GameData.Instance.UserToolsData[1].ToolPieceCounter;
        Assert.InRange(pieces, 6, 14);
        Assert.Equal(pieces * ConfigModel.GetEarnGold(0), Whole(User.GetGold()) - gold);
        Assert.Equal($"{pieces}/20", game.Text(WorkshopRoute.Progress));
        // Overlapping animations must leave the icon at its normal size, not stopped halfway.
        Assert.All(game.FindAll("Top/BuildProcess/LogoTween"), icon => Assert.Equal(Vector3.One, icon.Transform.LocalScale));
    });
}
