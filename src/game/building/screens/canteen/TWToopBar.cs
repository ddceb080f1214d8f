using System.Globalization;

namespace Brickyard;

/// <summary>The canteen's top bar: the gold, the player's level bar, and the way back to the site.</summary>
public sealed class TWToopBar : Component
{
    public Text goldNum = null!;
    public TMPLocalize level = null!;
    public Image levelExp = null!;
    public Image buttonImage = null!;
    public Button levelUp = null!;
    public SceneObject levelFullLogo = null!;
    public ButtonScaleEffect buttonScaleEffect = null!;
    public Button returnButton = null!;

    /// <summary>The light that sweeps across the full bar.</summary>
    public RectNode masker = null!;

    private const int RefreshFrames = 5;
    private static readonly Vector2 HandOffset = new(0, 25);

    private readonly Wiring wiring = new();
    private NewHandObj m_newHandObj = null!;
    private BuildGame? m_buildGame;
    private UserData m_UserData = null!;
    private bool popup;
    private bool fillFull;
    private float percent;
    private float popupTimer;

    private bool IsLevelReady => m_buildGame?.UserUpgradeTimer >= ConfigModel.USER_UPGRADE_TIME;

    public void AddListening()
    {
        (m_buildGame, m_UserData) = (HomeController.Instance.MainBuildGame, HomeController.Instance.CurUserData);
        fillFull = !IsLevelReady;
        m_newHandObj = new NewHandObj(NewHandTypes.nhUpgradUser, m_UserData.NewHandIndex);
        wiring.On<NewHandTypes>(EGameEvent.home_NewHandSkin, NewHandSkin);
        wiring.OnPress(levelUp, LevelUpClick);
        wiring.OnPress(returnButton, Return);
    }

    public void RemoveListening()
    {
        wiring.Undo();
        m_buildGame = null;
    }

    public void NewHandSkin(NewHandTypes type) => m_newHandObj.Skip(type);

    public void LevelUpClick()
    {
        if (popup) return;
        (popupTimer, popup, fillFull) = (0, true, true);
        m_newHandObj.Click();
        UIManager.Instance.OpenWindow(UIConstDefine.UpgradeWindow, m_newHandObj);
    }

    protected override void OnEnabled()
    {
        if (m_buildGame != null) fillFull = !IsLevelReady;
    }

    protected override void OnFrame()
    {
        if (m_buildGame == null) return;
        if (Clock.FrameCount % RefreshFrames == 0)
        {
            goldNum.Value = NumUtils.SimpleToNormalValue(m_UserData.GetGold());
            UpdateLvFill();
        }

        if (percent < 1 || ConfigModel.BMSConfig.LvUpWindowAutoPopup != 1) return;
        if ((popupTimer += Clock.Delta) >= ConfigModel.BMSConfig.LvUpWindowAutoPopupTime) LevelUpClick();
    }

    private void Return()
    {
        (RuntimeConfig.NhTwClickScreen, RuntimeConfig.NhTwSendWorker, RuntimeConfig.NhTwWelcome) = (false, false, false);
        EventCenter.Broadcast(EGameEvent.NormalNewHand_Click, NewHandTypes.empty);
        EventCenter.Broadcast(EGameEvent.home_ExitTemWorkerView);
    }

    private void UpdateLvFill()
    {
        if (fillFull && m_newHandObj.Check(m_UserData.NewHandIndex)) m_newHandObj.Show(levelExp.Transform.Position, HandOffset, hand: true);
        levelExp.FillAmount = percent = m_buildGame!.UserUpgradeTimer / ConfigModel.USER_UPGRADE_TIME;
        if (fillFull == IsLevelReady) return;
        fillFull = IsLevelReady;
        if (fillFull) level.ShowWithKey("lvUpLow");
        else
        {
            popup = false;
            level.ShowWithKey("level", m_UserData.Level.ToString(CultureInfo.InvariantCulture));
        }

        LevelBarLook.Paint(buttonImage, buttonScaleEffect, levelFullLogo, masker, fillFull);
    }
}
