namespace Brickyard;

/// <summary>What is saved of one shop item.</summary>
public sealed class ShopItemData : BaseData
{
    public ShopItemData() { }

    public ShopItemData(string id) => ID = id;

    [PrimaryKey]
    public string ID { get; set; } = "";

    /// <summary>Seconds of cooldown left.</summary>
    public int CD { get; set; }

    /// <summary>Videos watched towards the item.</summary>
    public int WatchAdTimes { get; set; }

    public void SetCD(int seconds)
    {
        CD = Math.Max(0, seconds);
        SaveData();
    }

    public void SetAdTimes(int times)
    {
        WatchAdTimes = times;
        SaveData();
    }
}
