using Brickyard.Building;

namespace Brickyard;

/// <summary>Buys three worker upgrades for one video.</summary>
public sealed class WorkerAdLvUpButton : Component
{
    private const int UpgradesPerVideo = 3;

    public Button button = null!;
    public int adTypes = (int)AdTypes.WorkerADLvUp;

    private readonly Wiring wiring = new();
    private AdObj? m_adObj;
    private Action<bool>? adFinish;

    /// <param name="upgrade">One upgrade; its argument says that it is free.</param>
    public void AddListener(Action<bool> upgrade)
    {
        (m_adObj, adFinish) = (new AdObj((AdTypes)adTypes), upgrade);
        wiring.OnPress(button, Watch);
        wiring.On<int>(EGameEvent.videoAd_Showed, AdShowed);
    }

    public void RemoveListener()
    {
        wiring.Undo();
        (m_adObj, adFinish) = (null, null);
    }

    public void AdShowed(int id)
    {
        if (id != adTypes || m_adObj?.AdShowed() != true || adFinish == null) return;
        UMManager.Instance.CallUm("AD_RQ_Worker");
        for (int i = 0; i < UpgradesPerVideo; i++) adFinish(true);
    }

    private void Watch()
    {
        UMManager.Instance.CallUm("AD_RQ_Worker_Click");
        AdManager.Instance.ShowVideoAd(adTypes);
    }
}
