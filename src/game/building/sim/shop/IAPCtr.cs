namespace Brickyard;

/// <summary>The shop's rules: it takes prices, grants items, and runs the cooldowns, also while the game is closed.</summary>
[NotCopied]
public sealed partial class IAPCtr
{
    private float timer;

    public IAPCtr(List<ShopItemConfig> itemConfigs, List<ShopItemData> itemDatas, BuffData buff, UserData user)
    {
        ItemConfigs = itemConfigs.ToDictionary(row => row.ID);
        ItemDatas = itemDatas.ToDictionary(item => item.ID);
        (Buff, User) = (buff, user);
        ShiftCooldowns(Utils.GetTimeSpan(buff.QuiteTime));
    }

    public Dictionary<string, ShopItemConfig> ItemConfigs { get; }

    public Dictionary<string, ShopItemData> ItemDatas { get; }

    public BuffData Buff { get; }

    public UserData User { get; }

    /// <summary>Null outside the home state.</summary>
    public BuildGame? BuildingGame { get; set; }

    public void SetGame(BuildGame? game) => BuildingGame = game;

    /// <summary>Counts at most one second a frame; the rest of a long frame follows later.</summary>
    public void Update(float delay)
    {
        timer += delay;
        if (timer <= 1) return;
        timer--;
        Buff.UpdateQuiteTime(Utils.GetSystemTime());
        ShiftCooldowns(-1);
    }

    /// <summary>What a gold item of that size would pay now, as short text.</summary>
    public string GetGoldString(double itemNum) => NumUtils.SimpleToNormalValue(GoldOf(itemNum));

    private BigNumber GoldOf(double itemNum)
    {
        BigNumber gold = ConfigModel.GetPlayerLevelUpGold(User);
        gold.Multiple((float)itemNum);
        return gold;
    }

    private void ShiftCooldowns(int seconds)
    {
        foreach (ShopItemData item in ItemDatas.Values)
            if (item.CD > 0) item.SetCD(item.CD + seconds);
    }
}
