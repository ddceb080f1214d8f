namespace Brickyard;

// TODO(side)
public class ShopItemData : BaseData { public ShopItemData() { } public ShopItemData(string id) => ID = id; [PrimaryKey] public string ID { get; set; } = ""; }
