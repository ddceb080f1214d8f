namespace Brickyard.Tests;

public class CityConfigTests
{
    // Two worlds of consecutive ids: 0, 1, 2 and 3, 4.
    private static readonly CityConfig City =
        new([new CityConfig.WorldRow { info = [0, 1, 2] }, new CityConfig.WorldRow { info = [3, 4] }]);

    [Theory]
    [InlineData(1, 1, 4)]
    [InlineData(1, 2, 0)]
    [InlineData(2, 0, 0)]
    public void APlaceInAWorldGivesItsIdAndNothingOutsideGivesZero(int world, int index, int id) =>
        Assert.Equal(id, City.IndexToBuildingId(world, index));

    /// <summary>The lists show a world as all built once the player is past it, and count the buildings behind the player in
    /// theirs.</summary>
    [Theory]
    [InlineData(0, 3, 3)]
    [InlineData(1, 3, 0)]
    [InlineData(1, 4, 1)]
    [InlineData(0, 1, 1)]
    [InlineData(5, 0, 1)]
    public void TheBuildingsOfAWorldThatLieBehindThePlayer(int world, int flatIndex, int behind) =>
        Assert.Equal(behind, City.WorldFinsihBuildingCount(world, flatIndex));

    [Fact]
    public void FlatIndexesRunWorldAfterWorld()
    {
        Assert.Equal([0, 1, 2, 3, 4], Enumerable.Range(0, 5).Select(flat => City.IndexToBuildingId(flat)));
        Assert.Equal((0, 1), (City.IndexToWorldID(2), City.IndexToWorldID(3)));
        Assert.Equal((3, 1), (City.TotalBuildingCountBeforWorld(1), City.WorldTotalBuildingCount(5)));
        Assert.True(City.IsLastWorld(1));
        Assert.False(City.IsLastWorld(0));
    }
}
