/*
 * Pins the tower game's number texts and formulas to known results, so that a change in balance or
 * rounding shows up at once. Nearly all are plain calls with fixed arguments; only the distance
 * test needs a scene, because it reads the main camera.
 */
using Brickyard.TowerDefence;

namespace Brickyard.Tests;

public sealed class TowerFormulaTests : EngineTest
{
    /// <summary>
    /// The digits, point and sign share four characters: 1234 gives "1.23" but -1234 only "-1.2",
    /// because the minus takes a place. A point or zeros left at the end are dropped, so 1000 is
    /// "1K".
    /// </summary>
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

    // Each formula at more than one point, so that one that drops an argument or grows the wrong way is caught; and where single
    // precision decides the result, at a point where double precision would give another.
    [Fact]
    public void TheTowerFormulasKeepTheirPrecision()
    {
        Assert.Equal((63, -63), (Translater.CalEnemyGetDemage(90), Translater.CalEnemyGetDemage(-90)));
        Assert.Equal((3, 8, 24), (Translater.CalTowerSaleValue(1, 1, 3), Translater.CalTowerSaleValue(1, 1, 10),
            Translater.CalTowerSaleValue(3, 1, 10)));
        Assert.Equal((172, 458), (Translater.CalEnemyHp(0, 0), Translater.CalEnemyHp(1, 2)));
        // At both points a boss has eight times an enemy's points: 8 x 172 = 1376 and 8 x 458 =
        // 3664.
        Assert.Equal((1376, 3664), (Translater.CalBossHp(0, 0), Translater.CalBossHp(1, 2)));
        Assert.Equal((15, 22, 34), (Translater.CalTowerLevelUpDemage(10, 1), Translater.CalTowerLevelUpDemage(10, 2),
            Translater.CalTowerLevelUpDemage(10, 3)));
        // Only whole minutes count, so 59 seconds earn nothing. 14459 seconds are 240 whole
        // minutes at 2 coins each, which is 480; 14460 would be 241 but earns no more.
        Assert.Equal((0, 480, 480, 480), (Translater.CalOfflineCoin(59, 1), Translater.CalOfflineCoin(14459, 1),
            Translater.CalOfflineCoin(14460, 1), Translater.CalOfflineCoin(100000, 1)));
        // Ten minutes at 2 coins, times 3.
        Assert.Equal(60, Translater.CalOfflineCoin(600, 3));
        Assert.Equal((30, 220, 300), (Translater.CalLevelUpExp(1), Translater.CalLevelUpExp(2), Translater.CalLevelUpExp(10)));
        Assert.Equal((6, 2, 2), (Translater.CalLevelUpCard(2, 3), Translater.CalTowerCreaterMoneyMultiple(0),
            Translater.CalTowerCreaterMoneyMultiple(9)));
        Assert.Equal((66, 5), (Translater.AttrSpeedToViewValue(0.3), Translater.AttrSpeedToViewValue(4)));
        Translater.CalBoxCards(2, out int q0, out int q1, out int q2, out int q3);
        Assert.Equal([3, 3, 3, 3], new[] { q0, q1, q2, q3 });
    }

    [Fact]
    public void DistancesFollowThePathsTimeAndTheMainCamerasHeight()
    {
        // Must come before the camera is added: without a main camera the distance is 0. With a
        // half height of 4, 960 pixels become 4 units.
        Assert.Equal(0, Translater.CalPixelsToWorldDistance(960));
        new SceneObject().Tagged(Camera.MainTag).Add(new Camera { IsOrthographic = true, OrthographicSize = 4 });
        Assert.Equal((4, 2), (Translater.CalPixelsToWorldDistance(960), Translater.CalEnemyWalkSpeed(24)));
    }
}
