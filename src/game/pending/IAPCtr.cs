namespace Brickyard;

// TODO(side)
public class IAPCtr { public IAPCtr(List<ShopItemConfig> rows, List<ShopItemData> items, BuffData buff, UserData user) { } public BuildGame? BuildingGame; public void Update(float dt) { } }
