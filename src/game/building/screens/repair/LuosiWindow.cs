using Brickyard.Building;

namespace Brickyard;

/// <summary>The repair window: shows the reward of a repair and starts the screw puzzle, after a video while the repair is
/// locked.</summary>
public sealed class LuosiWindow : UIWindow
{
    public Button makeButton = null!;
    public SceneObject adLogo = null!;
    public SceneObject isFreeText = null!;
    public Text gold = null!;

    /// <summary>Shows the thing to be repaired, and its name.</summary>
    public Image? picture;

    public Text? thing;

    /// <summary>Followed by the ornament's type.</summary>
    public const string PictureRoot = "Sprites/screw/model-";

    // Every watch pays: a repair is unlocked once, and its video is not counted.
    private readonly VideoOffer video = new(AdTypes.RepairObj) { EveryWatch = true };
    private readonly Wiring wiring = new();
    private OrnamentData? m_ornamentData;

    /// <summary>The ornament being offered, while the window is open.</summary>
    public OrnamentData? Offered => m_ornamentData;

    protected override void OnOpen(object? arg)
    {
        if (arg is not OrnamentData record)
        {
            Close();
            return;
        }

        onClose -= BackToHome;
        onClose += BackToHome;
        m_ornamentData = record;
        adLogo.SetActive(!record.Unlock);
        if (!record.Unlock) AdReports.ShownReports(video.Placement);

        makeButton.Clicked.RemoveAll();
        makeButton.Clicked.Add(OnMake);
        wiring.Undo();
        video.Wire(wiring, AdShowed);

        isFreeText.SetActive(HomeController.Instance.IsBuildingFirst(record));
        string type = HomeController.Instance.BdOrnamentConfigData.ElementAtOrDefault(record.Index)?.Type ?? "";
        if (picture != null && Assets.Load<Sprite>(PictureRoot + type) is { } shown) picture.Sprite = shown;
        thing?.Value = Localization.Instance.GetValue(type);
        GuideOnce();
        BigNumber reward = ConfigModel.GetPlayerLevelUpGold(HomeController.Instance.CurUserData);
        reward.Multiple(HomeController.RepairRewardRatio);
        gold.Value = NumUtils.SimpleToNormalValue(reward);
    }

    private void OnMake()
    {
        if (m_ornamentData == null) return;
        if (m_ornamentData.Unlock) Make();
        else video.Request();
    }

    /// <summary>The first window ever points the hand at the make button.</summary>
    private void GuideOnce()
    {
        NewHandData guide = GameData.Instance.NewHand;
        if (guide.NhLuosi != 0) return;
        Vector3 at = makeButton.Transform.Position;
        EventCenter.Broadcast(EGameEvent.NormalNewHand_Show, NewHandTypes.nhLuosi, at, Vector2.Zero, true);
        guide.ShowLuosi();
        RuntimeConfig.NhLuosi = true;
    }

    /// <summary>For a watched video of its own.</summary>
    public void AdShowed()
    {
        if (m_ornamentData == null) return;
        m_ornamentData.UnlockObj();
        AdReports.Gained(video.Placement);
        Make();
    }

    public void Make()
    {
        if (m_ornamentData == null) return;
        HomeController.Instance.EnterMake(m_ornamentData);
        NewHandClick();
        Close();
    }

    public void NewHandClick()
    {
        if (!RuntimeConfig.NhLuosi) return;
        RuntimeConfig.NhLuosi = false;
        EventCenter.Broadcast(EGameEvent.NormalNewHand_Click, NewHandTypes.nhLuosi);
    }

    private void BackToHome(object? arg)
    {
        EventCenter.Broadcast(EGameEvent.home_ShowMainPageUI, true);
        NewHandClick();
    }

    protected override void OnClose(object? arg)
    {
        onClose -= BackToHome;
        EventCenter.Broadcast(EGameEvent.home_CameraLookPos, false, Vector3.Zero, Vector3.Zero);
        wiring.Undo();
        makeButton.Clicked.RemoveAll();
        m_ornamentData = null;
    }
}
