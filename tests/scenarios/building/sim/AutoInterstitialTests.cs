using Brickyard.Building;
using static Brickyard.Scenarios.HomeProbe;

namespace Brickyard.Scenarios;

public class AutoInterstitialTests
{
    private const string Reply = """
        {"code":0,"msg":"","data":{"chaping":1,"chapingjiange":0,"RQ_chaping":[20,30]}}
        """;

    private const string Shown = "showInterstitial";

    /// <summary>Only time at the building counts: the hub sets the count back. A video that was just watched spares the player
    /// one.</summary>
    [Fact]
    public void TheFirstComesAfterItsDelayAtTheBuildingAndEachNextAfterTheInterval() =>
        Scenario.Play(new DriverOptions { ServerConfig = Reply }, game =>
        {
            game.SaveVeteran(QuietBuilding);
            game.ReachHub();
            game.Wait(25);
            game.EnterBuilding();
            game.Until(() => !HomeController.Instance.PauseBuilding);
            Assert.Equal(0, game.CountOf(Shown));
            AdManager.Instance.ShowVideoAd(AdTypes.DoubleOutput);

            var times = new List<float>();
            float start = game.Seconds;
            for (int n = 1; n <= 2; n++)
            {
                game.Until(() => game.CountOf(Shown) == n, 90);
                times.Add(game.Seconds - start);
            }

            // The one due after 20 s is swallowed by the video; the next two come 30 s apart.
            Assert.Equal(50, times[0], 0.1f);
            Assert.Equal(80, times[1], 0.1f);
        });
}
