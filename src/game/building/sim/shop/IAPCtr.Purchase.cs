/*
 * Sells shop items for diamonds or for watched videos. ClickButton decides whether the item is
 * sold and reports to a delegate chain ending in SuccessBuyItem, which looks up the grant with
 * GrantOf and runs it. For free diamonds with a video price, the chain waits in a field until
 * CountVideo reports through it.
 */
using Brickyard.Building;

namespace Brickyard;

// A purchase: the price, then the window's callback, then the grant.
public sealed partial class IAPCtr
{
    private Action<string, bool>? OnBuyFinsih;

    // The item whose video is being watched.
    private string iid = "";

    /// <param name="onBuyFinish">Gets the id and whether it was bought, before the item is granted; not called for an unwatched
    /// video.</param>
    /// <returns>Always false.</returns>
    public bool ClickButton(string iid, Action<string, bool>? onBuyFinish)
    {
        UMManager.Instance.CallUm($"ClickShop_{iid}");
        // The grant is appended, so the caller's callback runs first; a null callback leaves just
        // the grant.
        OnBuyFinsih = onBuyFinish + SuccessBuyItem;
        ShopItemConfig row = ItemConfigs[iid];
        int price = (int)row.Price;

        if (row.ShopItemTypes != nameof(ShopItemTypes.freeDiamond))
        {
            // The grant is looked up before any diamonds go, so a boost without a running game
            // costs nothing and reports false.
            bool isSold = GrantOf(row) != null && Buff.Diamond >= price;
            if (isSold) Buff.DiamondChange(-price);
            OnBuyFinsih(iid, isSold);
        }
        else if (price == 0)
        {
            // Costs no video, but succeeds only when the cooldown has reached 0.
            OnBuyFinsih(iid, ItemDatas[iid].CD == 0);
        }
        else
        {
            this.iid = iid;
            AdManager.Instance.ShowVideoAd(AdTypes.FreeDiamond, CountVideo);
        }

        return false;
    }

    private void CountVideo()
    {
        ShopItemData item = ItemDatas[iid];
        // Saved after each video, so progress is kept between clicks. With a price of 3 and a
        // count of 0, the first two videos report false and the third grants the item.
        item.SetAdTimes(item.WatchAdTimes + 1);
        OnBuyFinsih?.Invoke(iid, item.WatchAdTimes >= (int)ItemConfigs[iid].Price);
    }

    private void SuccessBuyItem(string id, bool success)
    {
        UMManager.Instance.CallUm($"BuyResult_{id}_{success}");
        if (success) GrantOf(ItemConfigs[id])?.Invoke();
    }

    /// <returns>Null for an item that cannot be granted now, or whose content does not belong to its section.</returns>
    private Action? GrantOf(ShopItemConfig row) => (row.ShopItemTypes, row.ItemType) switch
    {
        (nameof(ShopItemTypes.freeDiamond), _) => () => GrantDiamonds(row),
        (nameof(ShopItemTypes.profitShop), nameof(ItemType.gold)) => () => User.AddGold(GoldOf(row.ItemNum)),
        (nameof(ShopItemTypes.profitShop), nameof(ItemType.SpeedUp)) => Boost(AdTypes.SpeedUp),
        (nameof(ShopItemTypes.profitShop), nameof(ItemType.SuperMan)) => Boost(AdTypes.SuperMan),
        (nameof(ShopItemTypes.profitShop), nameof(ItemType.GoldBrick)) => Boost(AdTypes.GoldBrick),
        (nameof(ShopItemTypes.speedShop), nameof(ItemType.mulBuff2)) => () => Buff.ChangeMulbuff2Time((int)row.ItemNum),
        (nameof(ShopItemTypes.speedShop), nameof(ItemType.mulBuff3)) => () => Buff.ChangeMulbuff3Time((int)row.ItemNum),
        (nameof(ShopItemTypes.speedShop), nameof(ItemType.mulBuff4)) => () => Buff.ChangeMulbuff4Time((int)row.ItemNum),
        (nameof(ShopItemTypes.speedShop), nameof(ItemType.mulBuff5)) => () => Buff.ChangeMulbuff5Time((int)row.ItemNum),
        _ => null,
    };

    private Action? Boost(AdTypes placement) => BuildingGame is { } game
        ? () => game.AdSpecialBuffOn((int)placement, ConfigModel.GetAdConfig((int)placement).BuffLastTime)
        : null;

    private void GrantDiamonds(ShopItemConfig row)
    {
        ShopItemData item = ItemDatas[row.ID];
        // Takes off the price instead of clearing the count: 3 videos watched at a price of 3
        // leave 0, and a price of 0 changes nothing.
        item.SetAdTimes(item.WatchAdTimes - (int)row.Price);
        item.SetCD((int)row.CD);
        Buff.DiamondChange((int)row.ItemNum);
    }
}
