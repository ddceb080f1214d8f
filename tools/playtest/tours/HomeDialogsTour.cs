namespace Brickyard.Playtest;

/// <summary>The home screen's dialogs that only other channels and switches bring up, and the boosts on offer.</summary>
public sealed class HomeDialogsTour : IGalleryTour
{
    public void Walk(Driver game, Action<string> shot)
    {
        game.SaveVeteran(building: 4, bricksLaid: 20, level: 98, workers: 11);
        game.EnterBuilding();
        HashSet<AdTypes> seen = [];
        BuildGameAD offers = HomeController.Instance.GameAdBuff;
        while (seen.Count < 4)
        {
            game.Until(() => offers.BuffAdActive && seen.Add(offers.BuffType), 900);
            game.PutDialogsAway();
            shot($"home-offer-{offers.BuffType}");
        }

        Show("box-question", () => EventCenter.Broadcast(EGameEvent.home_ObsAdSureWidget, AdTypes.ObsBox, new BigNumber(12500)));
        game.Tap("ObsAdWidget/Card/Return");
        Show("starter-gift", () => EventCenter.Broadcast(EGameEvent.home_OpenNewHandGiftWidget));
        game.Tap("NewHandGiftWidget/Card/Return");
        // The window counts its own dots after the words.
        string waiting = Localization.Instance.GetValue("loadingNext").TrimEnd('.', '…');
        Show("waiting", () => UIManager.Instance.OpenWindow(UIConstDefine.FullMsgWindow, waiting));

        void Show(string name, Action open)
        {
            open();
            game.Wait(2.2f);
            shot($"home-{name}");
        }
    }
}
