using Brickyard.Building;

namespace Brickyard;

/// <summary>Buys three worker upgrades for one video.</summary>
public sealed class WorkerAdLvUpButton : Component
{
    private const int UpgradesPerVideo = 3;

    public Button button = null!;
    public int adTypes = (int)AdTypes.WorkerADLvUp;

    private readonly Wiring wiring = new();
    private VideoOffer? video;
    private Action<bool>? adFinish;

    /// <param name="upgrade">One upgrade; its argument says that it is free.</param>
    public void AddListener(Action<bool> upgrade)
    {
        (video, adFinish) = (new VideoOffer((AdTypes)adTypes), upgrade);
        wiring.OnPress(button, Watch);
        video.Wire(wiring, AdShowed);
    }

    public void RemoveListener()
    {
        wiring.Undo();
        adFinish = null;
    }

    /// <summary>For a watched video of its own.</summary>
    public void AdShowed()
    {
        if (adFinish == null) return;
        UMManager.Instance.CallUm("AD_RQ_Worker");
        for (int i = 0; i < UpgradesPerVideo; i++) adFinish(true);
    }

    private void Watch()
    {
        UMManager.Instance.CallUm("AD_RQ_Worker_Click");
        video?.Request();
    }
}
