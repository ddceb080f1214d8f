using System.Globalization;

namespace Brickyard.Scenarios;

/// <summary>What the tests of the home screen read and do alike.</summary>
internal static class HomeProbe
{
    /// <summary>Large enough that no ornament comes due while a test plays.</summary>
    public const int QuietBuilding = 6;

    public static UserData User => GameData.Instance.MainUserData;

    public static BuildGame Site => HomeController.Instance.MainBuildGame;

    public static BuildGameAD Offers => HomeController.Instance.GameAdBuff;

    public static long LevelUpGold => Whole(ConfigModel.GetPlayerLevelUpGold(User));

    public static long Whole(BigNumber number) => long.Parse(NumUtils.ToLongIntString(number), CultureInfo.InvariantCulture);

    /// <summary>For what rounds down on its way.</summary>
    public static void AssertAbout(long expected, long actual) => Assert.InRange(actual, expected - 5, expected + 5);

    extension(Driver game)
    {
        public void EnterAsVeteran(int level = 0, int workers = 1, string gold = "{0,0}")
        {
            game.SaveVeteran(QuietBuilding, level: level, workers: workers, gold: gold);
            game.EnterBuilding();
            game.Wait(0.5f);
        }

        /// <summary>Taps, and lets a video that the tap starts end.</summary>
        public void TapAndSettle(string path)
        {
            game.TapWhenReady(path);
            game.Wait(0.5f);
        }

        /// <summary>The gold that comes or goes during an action, without what the bricks pay meanwhile.</summary>
        public long GoldFrom(Action action)
        {
            long pay = ConfigModel.GetEarnGold(User.EarningBuffLevel);
            long Others() => Whole(User.GetGold()) - pay * Site.Building.FinishBrickCount;
            long before = Others();
            action();
            return Others() - before;
        }
    }
}
