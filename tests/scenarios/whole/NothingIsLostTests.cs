using System.Text.Json;

namespace Brickyard.Scenarios;

/// <summary>What a player has built and bought survives closing the window at any moment, and a kill at any moment.</summary>
public sealed class NothingIsLostTests
{
    // The longest that a brick's gold may wait for the disk: the store's automatic save runs within a minute.
    private const float FlushSeconds = 61;

    // Before this the first worker has yet to carry a brick up.
    private const float BricksStartSeconds = 10;

    private static readonly string[] Upgrades =
        ["UpgradeButtons/UpgradeButtonWorker/Button", "UpgradeButtons/UpgradeButtonSpeed/Button",
            "UpgradeButtons/UpgradeButtonEarn/Button"];

    [Theory]
    [InlineData(3.4f)]
    [InlineData(17.9f)]
    [InlineData(71.3f)]
    public void ClosingTheWindowKeepsEveryBrickAndCoin(float seconds)
    {
        using var scenario = new Scenario();
        Holdings played = scenario.Run(game =>
        {
            Build(game, seconds);
            return Holdings.Live();
        });

        Assert.Equal(played, scenario.Run(_ => Holdings.Stored()));
        Assert.True(played.Bricks > 0 || seconds < BricksStartSeconds, "No brick was laid.");
    }

    [Theory]
    [InlineData(9.1f)]
    [InlineData(83.6f)]
    public void AKillKeepsEveryPurchaseAndTheBricksOfTheLastSave(float seconds)
    {
        using var scenario = new Scenario();
        var (earlier, killed) = scenario.RunAndKill(game =>
        {
            Build(game, Math.Max(0, seconds - FlushSeconds));
            Holdings before = Holdings.Live();
            Build(game, Math.Min(seconds, FlushSeconds));
            return (before, Holdings.Live());
        });

        Assert.NotEqual("0,0,0", killed.Levels);
        Holdings stored = scenario.Run(_ => Holdings.Stored());
        Assert.Equal((killed.Levels, killed.Diamonds), (stored.Levels, stored.Diamonds));
        Assert.InRange(stored.Bricks, earlier.Bricks, killed.Bricks);
    }

    // A player with gold to spend, who hammers and buys each upgrade as soon as it can be paid for.
    private static void Build(Driver game, float seconds)
    {
        if (game.Frames == 0)
        {
            game.SaveVeteran(gold: "[{tK,40},{0,0}]");
            game.EnterBuilding();
            game.AwaitLoading();
            game.PutDialogsAway();
        }

        float end = game.Seconds + seconds;
        while (game.Seconds < end)
        {
            if (game.CanTap("ClickBtn")) game.Tap("ClickBtn");
            foreach (string card in Upgrades.Where(game.CanTap)) game.Tap(card);
            game.Frame();
        }
    }

    /// <summary>What the player owns: bricks laid at the first building, gold as its text, diamonds and the three upgrade levels.</summary>
    private sealed record Holdings(int Bricks, string Gold, int Diamonds, string Levels)
    {
        public static Holdings Live()
        {
            UserData user = GameData.Instance.MainUserData;
            return new(HomeController.Instance.MainBuildGame.Building.FinishBrickCount, user.Gold ?? "", GameData.Instance.Buff.Diamond,
                $"{user.SpeedBuffLevel},{user.EarningBuffLevel},{user.WorkerBuffLevel}");
        }

        /// <summary>As the disk has them, before the game has read or changed anything.</summary>
        public static Holdings Stored()
        {
            JsonElement user = Record("UserData0"), building = Record("BuildingData0"), buff = Record("BuffData0");
            return new(building.GetProperty("FinishBrickCount").GetInt32(), user.GetProperty("Gold").GetString() ?? "",
                buff.GetProperty("Diamond").GetInt32(),
                $"{user.GetProperty("SpeedBuffLevel")},{user.GetProperty("EarningBuffLevel")},{user.GetProperty("WorkerBuffLevel")}");
        }

        private static JsonElement Record(string key) => JsonDocument.Parse(Store.GetText(key)).RootElement;
    }
}
