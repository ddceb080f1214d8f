using Brickyard.TowerDefence;

namespace Brickyard.Tests;

public sealed class FitRuleTests : EngineTest
{
    [Theory]
    [InlineData(101, 101)]
    [InlineData(105, 105)]
    [InlineData(106, 102)]
    [InlineData(109, 105)]
    [InlineData(110, 101)]
    [InlineData(111, 102)]
    [InlineData(1000, 101)]
    public void LevelsBeyondTheLastWrapRoundFromTheSecondTemplate(int level, int template) =>
        Assert.Equal(template, Level67Pose.TemplateOf(level));

    [Theory]
    [InlineData(null, 101)]
    [InlineData(0, 101)]
    [InlineData(-7, 101)]
    [InlineData(57, 101)]
    [InlineData(100, 101)]
    [InlineData(104, 104)]
    [InlineData(1000, 1000)]
    public void AStoredLevelBelowTheFirstReadsAsTheFirst(int? stored, int level)
    {
        if (stored is { } value) Store.SetInt(Level67Pose.dataString, value);
        Assert.Equal(level, Level67Pose.StoredLevel());
        Level67Pose.CheckLv();
        Assert.Equal(level, Level67Pose.curLevel);
    }

    [Theory]
    [InlineData(102, 13, 10f, 280)]
    [InlineData(103, 0, 1f, 20)]
    [InlineData(102, 13, 1.5f, 42)]
    [InlineData(102, 14, 1.5f, 43)]
    [InlineData(102, 13, 0f, 0)]
    public void TheRewardCountsLevelsAndCoinsTimesTheMultiplierAndDropsTheFraction(int next, int coins, float rate, int reward) =>
        Assert.Equal(reward, View_FitFinish.Reward(next, coins, rate));

    [Theory]
    [InlineData(5, "5")]
    [InlineData(50, "50")]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1234, "1.23K")]
    [InlineData(12345, "12.3K")]
    [InlineData(123456, "123K")]
    [InlineData(1234567, "1.23M")]
    [InlineData(-1234, "-1.2K")]
    [InlineData(-100, "-1")]
    [InlineData(0, "0")]
    public void NumbersShortenToFourCharactersAndAUnit(int number, string text) => Assert.Equal(text, Translater.IntToString(number));

    [Fact]
    public void TheTowerFormulasKeepTheirPrecision()
    {
        Assert.Equal(63, Translater.CalEnemyGetDemage(90));
        Assert.Equal(3, Translater.CalTowerSaleValue(1, 1, 3));
        Assert.Equal(8, Translater.CalTowerSaleValue(1, 1, 10));
        Assert.Equal(172, Translater.CalEnemyHp(0, 0));
        Assert.Equal(1376, Translater.CalBossHp(0, 0));
        Assert.Equal(15, Translater.CalTowerLevelUpDemage(10, 1));
        Assert.Equal((0, 480, 480, 480), (Translater.CalOfflineCoin(59, 1), Translater.CalOfflineCoin(14459, 1),
            Translater.CalOfflineCoin(14460, 1), Translater.CalOfflineCoin(100000, 1)));
        Assert.Equal((30, 220), (Translater.CalLevelUpExp(1), Translater.CalLevelUpExp(2)));
        Translater.CalBoxCards(2, out int q0, out int q1, out int q2, out int q3);
        Assert.Equal([3, 3, 3, 3], new[] { q0, q1, q2, q3 });
    }
}
