using Brickyard.Building;

namespace Brickyard;

/// <summary>The starter gift: two more workers for a video.</summary>
public sealed class NewHandGiftWidget : PopupWidget
{
    public Button adButton = null!;
    public Button returnButton = null!;
    public int adTypes = (int)AdTypes.NewHandGift;

    private readonly Wiring wiring = new();
    private VideoOffer? video;

    public void AddListening()
    {
        video = new VideoOffer((AdTypes)adTypes);
        wiring.OnPress(returnButton, Hide);
        wiring.OnPress(adButton, Watch);
        wiring.On(EGameEvent.home_OpenNewHandGiftWidget, Offer);
        video.Wire(wiring, AdShowed);
    }

    public void RemoveListening() => wiring.Undo();

    /// <summary>It comes with the upgrade just pressed, where the finger still is: it waits its turn, then stands still.</summary>
    public void Offer()
    {
        if (UnaskedCards.TakeTurn(this, () => EventCenter.Broadcast(EGameEvent.home_OpenNewHandGiftWidget))) Show();
    }

    /// <summary>For a watched video of its own.</summary>
    public void AdShowed()
    {
        UMManager.Instance.CallUm($"{(AdTypes)adTypes}Finish");
        HomeController.Instance.UpdateWorkerCount(ConfigModel.NEWHAND_GIFT_WORKER_COUNT);
        base.Hide();
    }

    public override void Hide()
    {
        UMManager.Instance.CallUm("CloseNewHandGift");
        base.Hide();
    }

    private void Watch()
    {
        if (AdManager.Instance.AdActive) video?.Request();
        else Hide();
    }
}
