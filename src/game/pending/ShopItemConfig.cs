namespace Brickyard;

// TODO(side)
public class ShopItemConfig { public string ID = ""; }
