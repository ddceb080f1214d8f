/*
 * Checks the arithmetic behind a jelly race without playing one: the reward slot for walls passed,
 * progress along the waypoints, the markers sampled from a curve and the places of the skin cells.
 * JellyRaceLength keeps its route in static state, so InitRace must come before any reading and
 * Release clears it.
 */
namespace Brickyard.Tests;

public class JellyCourseTests : EngineTest
{
    /// <summary>A threshold counts as reached by exactly as many passes as it names.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 0)]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    [InlineData(7, 1)]
    [InlineData(8, 1)]
    [InlineData(9, 2)]
    [InlineData(12, 2)]
    public void TheLastThresholdReachedPicksTheBoatsSlot(int walls, int slot) =>
        Assert.Equal(slot, JellySectionLogic.SlotOf(walls, [3, 6, 9], 4));

    /// <summary>
    /// Ten walls reach all four thresholds, which would give slot 3, but two slots end at 1.
    /// </summary>
    [Fact]
    public void MoreThresholdsThanSlotsStopAtTheLastSlot() => Assert.Equal(1, JellySectionLogic.SlotOf(10, [1, 2, 3, 4], 2));

    [Fact]
    public void ProgressRunsAlongTheWaypointsAndStopsAtTheirEnds()
    {
        SceneObject way = new SceneObject("WayPoint").Children(
            new SceneObject("P0").At(0, 0, 0), new SceneObject("P1").At(0, 0, 10), new SceneObject("P2").At(10, 0, 10));
        Template.Instantiate(way);
        JellyRaceLength.InitRace(Scenes.Find("WayPoint")!.Transform);

        Assert.Equal(20, JellyRaceLength.TotalDis, 3);
        // Index 0 reads as no progress, wherever the jelly stands.
        Assert.Equal(0, JellyRaceLength.GetPercentage(0, new Vector3(0, 0, 5)));
        Assert.Equal(0.25f, JellyRaceLength.GetPercentage(1, new Vector3(0, 0, 5)), 3);
        // The first leg of 10 is complete and 5 of the second are done, so 15 of 20 gives 0.75.
        Assert.Equal(0.75f, JellyRaceLength.GetPercentage(2, new Vector3(5, 0, 10)), 3);
        Assert.Equal(1, JellyRaceLength.GetPercentage(2, new Vector3(40, 0, 10)));

        JellyRaceLength.Release();
        Assert.Equal(0, JellyRaceLength.GetPercentage(2, new Vector3(5, 0, 10)));
    }

    [Fact]
    public void FiveMarkersTakeTheSamplesAtTheEndsAndEveryThirtySecond()
    {
        Vector3[] nodes = [Vector3.Zero, new(0, 5, 5), new(0, 0, 10)];
        List<Vector3> markers = CreateBezierPath.Markers(nodes);
        List<Vector3> samples = BezierMath.CommonLogic([.. nodes], 100);
        // A step of 32 through 100 samples stops at 96, so the last sample, 99, is added to end
        // the markers at the curve's end.
        Assert.Equal([samples[0], samples[32], samples[64], samples[96], samples[99]], markers);
        Assert.Empty(CreateBezierPath.Markers(nodes, num: 2));
    }

    [Fact]
    public void SkinsStandInColumnsOfTwo()
    {
        // Even indices head the columns, which are 226 apart; 4 and 5 share a column, one below
        // the other.
        Assert.Equal([123f, 349f, 575f, 801f], Enumerable.Range(0, 4).Select(i => View_JellySkin.CellPosition(2 * i).X));
        Assert.Equal([-170f, -409f], new[] { View_JellySkin.CellPosition(4).Y, View_JellySkin.CellPosition(5).Y });
        Assert.Equal(901, View_JellySkin.CellPosition(6).X + 100);
    }
}
