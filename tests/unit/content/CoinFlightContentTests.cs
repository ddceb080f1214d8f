using Brickyard.HotFix.MVC.JellyBattle;

namespace Brickyard.Tests;

/// <summary>A coin flight calls back when its last coin lands, and the jump ball's restart and the jelly race's prizes wait for
/// that: a flight without coins would leave them waiting for good.</summary>
public sealed class CoinFlightContentTests : ContentTest
{
    /// <summary>From so many coins on, the counter counts up while the last ones are still flying.</summary>
    private const int EnoughCoins = 9;

    [Fact]
    public void EveryViewThatFliesCoinsHasEnoughOfThemToLand()
    {
        string[] views =
        [
            View_JumpBallFinish.InitViewAttribute.PanelPath, View_JellyFinish.InitViewAttribute.PanelPath,
            View_JellyRoll.InitViewAttribute.PanelPath,
        ];
        Assert.All(views, view =>
        {
            Transform? flight = Expect<SceneObject>(view)?.Transform.Find("UIJellyCoinFly");
            Assert.True(flight?.Children.Count >= EnoughCoins, $"{view} flies {flight?.Children.Count ?? 0} coins");
        });
    }
}
