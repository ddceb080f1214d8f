using Brickyard.Building;

namespace Brickyard;

/// <summary>One ornament in the list. A repair that is still locked asks for a video first.</summary>
public sealed class DynamicScrollViewOranamentItem : Component, IRecycledRow
{
    private const int RefreshFrames = 5;

    public TMPLocalize oName = null!;
    public TMPLocalize help = null!;
    public Image oLogo = null!;
    public Button buttonOrna = null!;
    public SceneObject haveOrnament = null!;
    public SceneObject canOrnament = null!;
    public SceneObject cantOrnament = null!;
    public Button adUnlockButton = null!;
    public int m_adtypes = (int)AdTypes.RepairObj;

    private readonly Wiring wiring = new();
    private OrnamentData? m_oData;
    private OrnamentConfigData? m_oConfig;

    // Only the row that asked last is paid: a request of a video from elsewhere ends this row's claim.
    private VideoOffer? video;

    public int DataIndex { get; set; } = -1;

    public void onUpdateItem(int index)
    {
        // A row that shows another ornament no longer waits for the video of the last one.
        if (index != DataIndex) video?.Drop();
        DataIndex = index;
        List<OrnamentConfigData> rows = HomeController.Instance.BdOrnamentConfigData;
        if (index < 0 || index >= rows.Count) return;
        (m_oData, m_oConfig) = (HomeController.Instance.BdOrnamentData[index], rows[index]);
        oName.ShowWithKey(m_oConfig.Type);
        help.Show(m_oConfig.Percent.ToString(System.Globalization.CultureInfo.InvariantCulture));
        oLogo.Sprite = UIRes.LoadSpriteResources("Construction/" + m_oConfig.Type, resident: true);
        buttonOrna.Clicked.RemoveAll();
        buttonOrna.Clicked.Add(UseOrRepair);
        adUnlockButton.Clicked.RemoveAll();
        adUnlockButton.Clicked.Add(AskForVideo);
        ShowState();
    }

    /// <summary>For the video that this row asked for.</summary>
    public void AdShowed()
    {
        if (m_oData == null) return;
        m_oData.UnlockObj();
        MakeLuosi();
    }

    public void MakeLuosi()
    {
        EventCenter.Broadcast(EGameEvent.home_ShowMainPageUI, false);
        HomeController.Instance.EnterMake(m_oData!);
    }

    /// <summary>Has no caller: the list shows only the current building.</summary>
    public void ReviewBuilding() => GameData.Instance.MapCtr.SwitchUserBuilding(DataIndex);

    protected override void OnCreated()
    {
        video = new VideoOffer((AdTypes)m_adtypes) { EveryWatch = true, OnlyItsOwn = true };
        video.Wire(wiring, AdShowed);
    }

    protected override void OnDestroyed() => wiring.Undo();

    protected override void OnDisabled() => video?.Drop();

    protected override void OnFrame()
    {
        if (Clock.FrameCount % RefreshFrames == 0) ShowState();
    }

    private void ShowState()
    {
        if (m_oData == null || m_oConfig == null) return;
        SceneObject shown = m_oData.Active ? haveOrnament
            : !m_oData.Popup ? cantOrnament
            : m_oData.Unlock ? canOrnament
            : adUnlockButton.SceneObject;

        // Only what changes is switched: a button switched off and on again is one that has just arrived, and takes no press yet.
        foreach (SceneObject state in (SceneObject[])[canOrnament, cantOrnament, haveOrnament, adUnlockButton.SceneObject])
            state.SetActive(state == shown);
        if (shown == canOrnament || shown == cantOrnament)
            shown.GetInChildren<TMPLocalize>(includeInactive: true)?.ShowWithKey(m_oConfig.IsFree ? "use" : "repair");
    }

    private void UseOrRepair()
    {
        if (m_oData is not { Active: false, Popup: true, Unlock: true } || m_oConfig == null) return;
        if (!m_oConfig.IsFree)
        {
            MakeLuosi();
            return;
        }

        m_oData.SetActive();
        ShowState();
    }

    private void AskForVideo() => video?.Request();
}
