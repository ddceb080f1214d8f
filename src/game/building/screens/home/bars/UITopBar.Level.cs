using System.Globalization;

namespace Brickyard;

// The level bar, which fills with time and then is a button.
public sealed partial class UITopBar
{
    private static readonly Vector2 HandOffset = new(0, 25);

    public TMPLocalize level = null!;
    public Image levelExp = null!;
    public Image buttonImage = null!;
    public Button levelUp = null!;
    public SceneObject levelFullLogo = null!;
    public ButtonScaleEffect buttonScaleEffect = null!;

    /// <summary>The light that sweeps across the full bar.</summary>
    public RectNode masker = null!;

    private NewHandObj m_newHandObj = null!;

    /// <summary>The window has been opened for this fill.</summary>
    private bool popup;

    /// <summary>The bar is drawn as full.</summary>
    private bool fillFull;

    private float percent;
    private float popupTimer;

    private bool IsLevelReady => m_buildGame?.UserUpgradeTimer >= ConfigModel.USER_UPGRADE_TIME;

    public void UpdateLevel()
    {
        if (fillFull == IsLevelReady) return;
        fillFull = IsLevelReady;
        UpdateButton(fillFull);
        if (fillFull)
        {
            level.ShowWithKey("lvUpLow");
            GlobalEvent.OnRedDotShow?.Invoke(true);
        }
        else
        {
            popup = false;
            level.ShowWithKey("level", m_UserData.Level.ToString(CultureInfo.InvariantCulture));
        }
    }

    public void UpdateLvFill()
    {
        UpdateLevel();
        if (fillFull && m_newHandObj.Check(m_UserData.NewHandIndex)) m_newHandObj.Show(levelExp.Transform.Position, HandOffset, hand: true);
        if (m_buildGame != null) levelExp.FillAmount = percent = m_buildGame.UserUpgradeTimer / ConfigModel.USER_UPGRADE_TIME;
    }

    public void UpdateButton(bool canClick) => LevelBarLook.Paint(buttonImage, buttonScaleEffect, levelFullLogo, masker, canClick);

    public void LevelUpClick()
    {
        if (popup) return;
        (popupTimer, popup, fillFull) = (0, true, true);
        m_newHandObj.Click();
        UIManager.Instance.OpenWindow(UIConstDefine.UpgradeWindow, m_newHandObj);
    }

    public void AutoPopupUpgrade()
    {
        if (percent < 1 || ConfigModel.BMSConfig.LvUpWindowAutoPopup != 1) return;
        popupTimer += Clock.Delta;
        if (popupTimer >= ConfigModel.BMSConfig.LvUpWindowAutoPopupTime) LevelUpClick();
    }

    public void NewHandSkin(NewHandTypes type) => m_newHandObj.Skip(type);

    private void WireLevel()
    {
        ForgetDrawnLevel();
        m_newHandObj = new NewHandObj(NewHandTypes.nhUpgradUser, m_UserData.NewHandIndex);
        wiring.On<NewHandTypes>(EGameEvent.home_NewHandSkin, NewHandSkin);
        wiring.OnPress(levelUp, LevelUpClick);
    }

    /// <summary>Makes the next <see cref="UpdateLevel"/> draw everything.</summary>
    private void ForgetDrawnLevel()
    {
        if (m_buildGame != null) fillFull = !IsLevelReady;
    }
}
