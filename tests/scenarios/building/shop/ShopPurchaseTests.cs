/*
 * Clicks shop items from a stored balance of 40 diamonds and checks what each callback reports and
 * what the balance becomes. One scenario runs at the building and then in the workshop, adding to
 * the same result list, so the order of clicks matters.
 */
using static Brickyard.Scenarios.HomeProbe;

namespace Brickyard.Scenarios;

public class ShopPurchaseTests
{
    /// <summary>What cannot be bought fails and costs nothing: too dear, or a boost where no site runs.</summary>
    [Fact]
    public void APurchaseThatCannotBeGrantedFailsAndTakesNothing() => Scenario.Play(game =>
    {
        Store.SetText("BuffData0", """{"ID":"0","Diamond":40}""");
        game.SaveVeteran(QuietBuilding);
        game.EnterBuilding();
        List<(string, bool)> results = [];
        IAPCtr shop = GameData.Instance.IAPCtr;

        shop.ClickButton("105", (id, bought) => results.Add((id, bought)));
        shop.ClickButton("201", (id, bought) => results.Add((id, bought)));
        // Both callbacks must have run by now. Only "201" is charged: 40 diamonds become 20, and
        // mulBuff2 holds 600.
        Assert.Equal([("105", false), ("201", true)], results);
        Assert.Equal((20, 600), (GameData.Instance.Buff.Diamond, GameData.Instance.Buff.mulBuff2));

        game.EnterWorkshop();
        shop.ClickButton("101", (id, bought) => results.Add((id, bought)));
        Assert.Equal(("101", false), results[^1]);
        Assert.Equal(20, GameData.Instance.Buff.Diamond);
    });
}
