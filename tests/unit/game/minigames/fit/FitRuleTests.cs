/*
 * Checks the level and reward rules of a small game through static calls. Stored levels go through
 * Store first, and StoredLevel and CheckLv must then agree on the level read.
 */
namespace Brickyard.Tests;

public sealed class FitRuleTests : EngineTest
{
    /// <summary>
    /// The templates 101 to 105 repeat in fives: 106 gives 102, and 110 comes back to 101.
    /// </summary>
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

    /// <summary>
    /// With 14 coins, level 102 adds 15 to make 29; times 1.5 that is 43.5, paid as 43.
    /// </summary>
    [Theory]
    [InlineData(102, 13, 10f, 280)]
    [InlineData(103, 0, 1f, 20)]
    [InlineData(102, 13, 1.5f, 42)]
    [InlineData(102, 14, 1.5f, 43)]
    [InlineData(102, 13, 0f, 0)]
    public void TheRewardCountsLevelsAndCoinsTimesTheMultiplierAndDropsTheFraction(int next, int coins, float rate, int reward) =>
        Assert.Equal(reward, View_FitFinish.Reward(next, coins, rate));
}
