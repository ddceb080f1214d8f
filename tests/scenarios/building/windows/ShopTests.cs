/*
 * Checks the shop through one visit: free diamonds are paid once and then cool down, and a boost
 * that costs more than the balance is refused. The balance of 20 from the first half is what makes
 * the second half fail to buy, so the order matters.
 */
using static Brickyard.Scenarios.HomeProbe;

namespace Brickyard.Scenarios;

public class ShopTests
{
    [Fact]
    public void TheFreeDiamondsCoolDownAndADearBoostIsRefused() => Scenario.Play(game =>
    {
        game.EnterAsVeteran(level: 5, workers: 3);
        game.Tap("TopBar/Shop");
        game.Wait(1);
        game.Tap("ShopWindow/Top/Close");
        game.Tap("TopBar/Shop");
        game.Wait(1);
        // Read after a second opening, so blocks that were added again would show up as more than
        // three.
        Assert.Equal(3, game.Find("Content/ShopList").Transform.Children.Count(block => block.SceneObject.ActiveSelf));

        game.Tap("DiamonList/001/Button");
        game.Wait(0.5f);
        Assert.Equal(20, GameData.Instance.Buff.Diamond);
        Assert.Equal("20", game.Text("ShopSucceedWindow/Card/Prize/Amount/Text"));
        game.Tap("ShopSucceedWindow/Card/Take");
        game.Wait(0.5f);
        Assert.False(game.CanTap("DiamonList/001/Button"));
        // The prefix accepts 00:59:50 to 00:59:59, so the countdown runs from about an hour and up
        // to ten seconds may have passed.
        Assert.StartsWith("00:59:5", game.Text("DiamonList/001/TipTime/Time/Text"));

        game.Tap("DiamonList/105/Button");
        game.Wait(0.5f);
        Assert.Equal(20, GameData.Instance.Buff.Diamond);
        game.Tap("ShopFailedWindow/Card/Ok");
        game.Wait(0.5f);
        Assert.False(game.Showing("ShopFailedWindow/Card"));
    });
}
