/*
 * Handles a press on a shop entry and the purchase or change of use that follows. OnClick selects
 * the entry and gives the shop's button Buy, Use or InUse according to State. An action that goes
 * through changes the player's data, redraws the entry and calls OnClick again, so that the button
 * matches the new state. TryBuy and UseHead also serve the shop's tab actions.
 */
namespace Brickyard.Lorvek;

// Pressing an entry: it is selected, and the action button offers what fits its state.
public sealed partial class SkinItem
{
    public void OnClick()
    {
        // Stops a bounce still running from an earlier press, which would otherwise fight the new
        // one over the scale.
        Transform.KillTweens(false);
        Transform.LocalScale = new Vector3(0.7f);
        Transform.TweenScale(1, 0.3f).Eased(Ease.OutBack);
        if (Shop is not { } shop) return;
        shop.Select(this);
        switch (State)
        {
            case PlayerData.SkinNotOwned: shop.SetAction("Buy", Buy); break;
            case PlayerData.SkinOwned: shop.SetAction("Use", Use); break;
            case PlayerData.SkinInUse: shop.SetAction("In use", InUse); break;
        }
        shop.Refresh();
    }

    /// <summary>Spends the price when the wallet holds it, and saves the wallet with the item.</summary>
    public bool TryBuy()
    {
        PlayerData data = Game.PlayerData;
        if (!data.isEnough(skConfig[index].CostInt))
        {
            UIManager.instance.ShowNotify("Insufficient coins");
            (UIManager.instance.GetUI(Config.UIMain) as UIMain)?.Refresh();
            return false;
        }
        JellyGamePrefs.Instance.Save();
        if (isHead) data.GetHead(index);
        else data.GetSkin(index);
        return true;
    }

    private void Buy()
    {
        if (!TryBuy()) return;
        Show("Already owned", Marks.Owned, "Owned");
        OnClick();
        (UIManager.instance.GetUI(Config.UIMain) as UIMain)?.Refresh();
    }

    private void Use()
    {
        if (isHead) UseHead();
        else
        {
            Game.PlayerData.UseSkin(index);
            Show("In use", Marks.Use, "In use");
        }
        OnClick();
    }

    private void InUse()
    {
        if (isHead)
        {
            UIManager.instance.ShowNotify("Current skin is already in use");
            return;
        }
        // The call that records a bought skin also takes one out of use; a head is only ever
        // replaced by another.
        Game.PlayerData.GetSkin(index);
        Show("Owned", Marks.Owned, "Owned");
        OnClick();
    }

    /// <summary>The head goes on at once, and the former head's entry shows it is only owned now.</summary>
    public void UseHead()
    {
        // Comes first because the loop below reads State: the former head must already count as
        // owned to be redrawn.
        Game.PlayerData.UseHead(index);
        CameraController run = CameraController.instance;
        if (Shop is { } shop)
            foreach (SkinItem other in shop.headItemLists.Where(other => other != this && other.State == PlayerData.SkinOwned))
                other.Show("Owned", Marks.Owned, "Owned");
        foreach (HeadModel model in run.headModels) model.SceneObject.SetActive(false);
        // Models match heads by position: with three models, index 3 puts none on.
        if (index < run.headModels.Count) run.UseHead(run.headModels[index]);
        Show("In use", Marks.Use, "In use");
    }
}
