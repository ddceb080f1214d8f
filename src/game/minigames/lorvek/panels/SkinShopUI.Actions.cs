/*
 * Gives the shop's button its action when a tab opens, and carries it out on the selected entry.
 * BuyFucSwitch picks TabBuy, TabUse or TabInUse from the entry's State, and runs again after a
 * purchase or a skin's change of use. Pressing an entry replaces these actions with the entry's
 * own.
 */
namespace Brickyard.Lorvek;

// The tab's action button: what it does to the selected entry.
public sealed partial class SkinShopUI
{
    /// <summary>Sets the action button for the selected entry of a tab; an empty tab changes nothing.</summary>
    public void BuyFucSwitch(bool isHead)
    {
        if (Selected(isHead) is not { } entry) return;
        switch (entry.State)
        {
            case PlayerData.SkinNotOwned: SetAction("Buy", () => TabBuy(entry)); break;
            case PlayerData.SkinOwned: SetAction("Use", () => TabUse(entry)); break;
            case PlayerData.SkinInUse: SetAction("In use", () => TabInUse(entry)); break;
        }
    }

    private void TabBuy(SkinItem entry)
    {
        if (!entry.TryBuy()) return;
        // Marks.None still hides the buy mark, but leaves the owned and use marks as they were.
        entry.Show("Owned", SkinItem.Marks.None, "Owned");
        BuyFucSwitch(entry.isHead);
        ui?.Refresh();
    }

    private void TabUse(SkinItem entry)
    {
        PlayerData data = Game.PlayerData;
        if (entry.isHead)
        {
            entry.UseHead();
            return;
        }
        data.UseSkin(entry.index);
        entry.Show("In use", SkinItem.Marks.None, "In use");
        BuyFucSwitch(false);
    }

    private void TabInUse(SkinItem entry)
    {
        PlayerData data = Game.PlayerData;
        if (entry.isHead)
        {
            // The state was read when the button was set, so the head index is compared again at
            // the press.
            if (entry.index == data.HeadIndex) UIManager.instance.ShowNotify("Current skin is already in use");
            else entry.UseHead();
            return;
        }
        data.GetSkin(entry.index);
        entry.Show("Already owned", SkinItem.Marks.None, "Owned");
        BuyFucSwitch(false);
    }
}
