/*
 * Spoils the content that a building is loaded from and checks that the game reports it. One
 * scenario replaces a brick file before the first load, the other falsifies the table of brick
 * counts between two loads. Both clear the expected problem once it has been checked.
 */
using System.Reflection;
using Brickyard.Content.Buildings;
using static Brickyard.Scenarios.SiteProbe;

namespace Brickyard.Scenarios;

public class ContentFaultTests
{
    [Fact]
    public void ABrokenBrickFileIsNamedOnTheLoadingScreen() => Scenario.Play(game =>
    {
        // Cutting off the root folder leaves the part of the path that the player's message and
        // the log must contain.
        string file = ResourcesLoader.BrickFilesOf(1)[0], shown = file[Brickyard.AdrRes.AdrResManager.Root.Length..];
        Assets.Register(file, () => new TextFile("not a list of bricks"));
        game.SaveVeteran(1);
        game.Until(() => game.Showing("Failure/Text"), 10);
        Assert.Contains(shown, game.Text("Failure/Text"), StringComparison.Ordinal);
        Assert.Contains(game.Problems, problem => problem.Message.Contains(shown, StringComparison.Ordinal));
        game.Problems.Clear();
    });

    [Fact]
    public void ACountTableThatDisagreesWithTheFilesGivesWayToThem() => Scenario.Play(game =>
    {
        game.EnterSite(0, 3, workers: 3);
        var counts = (Dictionary<string, int>)typeof(ConfigModel)
            .GetField("m_buildingsBrickCount", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
        // The table is private, hence the reflection. The false count takes effect at the reload
        // that ChangeBuilding starts.
        counts["Building0"] = 5;
        HomeController.Instance.ChangeBuilding();
        game.AwaitLoading();
        game.Wait(1);
        Assert.Equal((BuildingPlan.Of(0).BrickCount, false), (Laid.TotalBrickCount, Laid.BuildingFinish));
        Assert.Single(game.Problems, problem => problem.Message.Contains("listed with 5 bricks", StringComparison.Ordinal));
        game.Problems.Clear();
    });
}
