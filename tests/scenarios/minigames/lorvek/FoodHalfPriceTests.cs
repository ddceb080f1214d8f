namespace Brickyard.Scenarios;

using System.Numerics;
using Brickyard.Lorvek;

public class FoodHalfPriceTests
{
    /// <summary>
    /// The failed run's offer sells the first cake for half its price and a video. Bought, the entry says so and is in use: it is
    /// drawn in its colours, as owned things are in every shop, not grey as a locked one is.
    /// </summary>
    private static BigInteger Wallet => JellyGamePrefs.Instance.GetProperty(Jelly.ESourceType.Coin);

    [Fact]
    public void AHalfPriceCakeBoughtAfterAFailedRunIsInUseAndShownAsOwned() => Scenario.Play(game =>
    {
        game.SaveFoodPlayer(level: 2, coins: 1000);
        game.EnterFoodGame();
        game.StartRun();
        Assert.Equal(GameSate.Failed, game.HoldToTheEnd());
        game.TapWhenReady("panelLose/BtnNoThanks");
        game.Until("panelFail/girdParent/OfferItem", 5);

        SceneObject entry = game.Find("panelFail/girdParent/OfferItem");
        BigInteger coins = Wallet;
        game.TapWhenReady(entry.Path);
        game.Until(() => entry.Require<FailSkinItem>().inUseText.SceneObject.ActiveInHierarchy, 10);

        Assert.Equal("In use", entry.Require<FailSkinItem>().inUseText.Value);
        Assert.Equal(coins - 300, Wallet);
        Assert.StartsWith("{2,", GameController.instance.PlayerData.SkinsData);
        Assert.False(LayoutSurvey.IsDrawnGrey(entry.Require<FailSkinItem>().itemImg), "The cake bought and in use is drawn grey.");
    });
}
