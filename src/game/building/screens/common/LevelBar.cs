using System.Globalization;

namespace Brickyard;

/// <summary>The player's level bar, on the home screen and in the canteen: it fills with play time, then is a button that opens
/// the level-up window, by itself as well when the server's switch says so.</summary>
public sealed class LevelBar(TMPLocalize level, Image levelExp, Image buttonImage, Button levelUp, SceneObject levelFullLogo,
    ButtonScaleEffect buttonScaleEffect, RectNode masker)
{
    private static readonly Vector2 HandOffset = new(0, 25);
    private const float SweepEnd = 600;
    private const float SweepSeconds = 2;
    private static readonly Vector2 SweepStart = new(-250, 0);

    private BuildGame? m_buildGame;
    private UserData m_UserData = null!;
    private NewHandObj m_newHandObj = null!;

    /// <summary>The window has been opened for this fill.</summary>
    private bool popup;

    /// <summary>The bar is drawn as full.</summary>
    private bool fillFull;

    private float percent;
    private float popupTimer;

    private bool IsLevelReady => m_buildGame?.UserUpgradeTimer >= ConfigModel.USER_UPGRADE_TIME;

    public void Wire(Wiring wiring, BuildGame? buildGame, UserData userData)
    {
        (m_buildGame, m_UserData) = (buildGame, userData);
        ForgetDrawn();
        m_newHandObj = new NewHandObj(NewHandTypes.nhUpgradUser, userData.NewHandIndex);
        wiring.On<NewHandTypes>(EGameEvent.home_NewHandSkin, NewHandSkin);
        wiring.OnPress(levelUp, Click);
    }

    public void Release() => m_buildGame = null;

    /// <summary>Makes the next <see cref="UpdateLevel"/> draw everything.</summary>
    public void ForgetDrawn()
    {
        if (m_buildGame != null) fillFull = !IsLevelReady;
    }

    /// <returns>True when the bar has just been drawn full.</returns>
    public bool UpdateLevel()
    {
        if (fillFull == IsLevelReady) return false;
        fillFull = IsLevelReady;
        Paint(fillFull);
        if (fillFull) level.ShowWithKey("lvUpLow");
        else
        {
            popup = false;
            level.ShowWithKey("level", m_UserData.Level.ToString(CultureInfo.InvariantCulture));
        }

        return fillFull;
    }

    /// <returns>True when the bar has just been drawn full.</returns>
    public bool UpdateFill()
    {
        bool filled = UpdateLevel();
        if (fillFull && m_newHandObj.Check(m_UserData.NewHandIndex)) m_newHandObj.Show(levelExp.Transform.Position, HandOffset, hand: true);
        if (m_buildGame != null) levelExp.FillAmount = percent = m_buildGame.UserUpgradeTimer / ConfigModel.USER_UPGRADE_TIME;
        return filled;
    }

    /// <summary>A bar that can be pressed takes taps, swells, shows its arrows, and a light sweeps across it.</summary>
    public void Paint(bool canClick)
    {
        buttonImage.TakesTaps = canClick;
        buttonScaleEffect.Enabled = canClick;
        levelFullLogo.SetActive(canClick);
        masker.Transform.KillTweens(complete: true);
        masker.SceneObject.SetActive(canClick);
        if (!canClick) return;
        masker.AnchoredPosition = SweepStart;
        masker.Transform.TweenLocalPosition(Axis.X, SweepEnd, SweepSeconds).Looped();
    }

    public void Click() => Open();

    /// <summary>
    /// Opens the window once the bar has stood full for the server's time, if the server asks for that, and in its turn among the
    /// cards that open by themselves.
    /// </summary>
    public void AutoPopup()
    {
        if (percent < 1 || ConfigModel.BMSConfig.LvUpWindowAutoPopup != 1) return;
        popupTimer += Clock.Delta;
        if (popupTimer >= ConfigModel.BMSConfig.LvUpWindowAutoPopupTime && !popup && UnaskedCards.MayOpen()) Open();
    }

    private void Open()
    {
        if (popup) return;
        (popupTimer, popup, fillFull) = (0, true, true);
        m_newHandObj.Click();
        UIManager.Instance.OpenWindow(UIConstDefine.UpgradeWindow, m_newHandObj);
    }

    public void NewHandSkin(NewHandTypes type) => m_newHandObj.Skip(type);
}
