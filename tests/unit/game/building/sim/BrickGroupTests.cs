namespace Brickyard.Tests;

public sealed class BrickGroupTests : EngineTest
{
    [Fact]
    public void AFullGroupIsShownMergedBeforeItSaysItHasNoBrickLeft()
    {
        List<string> heard = [];
        Callback<string, string> merged = (_, group) => heard.Add("merged " + group);
        EventCenter.AddListener(EGameEvent.home_BrickBLGroupBricksFinish, merged);
        try
        {
            // A group that was never given a file holds no bricks, so any restore finds it full.
            BLGroupBricks group = new SceneObject("Group0").Add<BLGroupBricks>();
            group.OnBricksFinish.Add(() => heard.Add("exhausted"));
            group.BricksStart(0);
            Assert.Equal(["merged Group0", "exhausted"], heard);
        }
        finally
        {
            EventCenter.RemoveListener(EGameEvent.home_BrickBLGroupBricksFinish, merged);
        }
    }
}
