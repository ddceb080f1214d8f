/*
 * Shows the gold and leaves the level work to a LevelBar, which the first use of Bar builds from
 * the widgets held here. AddListening takes the current game and user data, and OnFrame does
 * nothing until it has run, as m_buildGame is null. Gold and fill are refreshed every fifth frame,
 * while the popup check runs on each one.
 */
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

    private readonly Wiring wiring = new();
    private LevelBar? m_levelBar;
    private BuildGame? m_buildGame;
    private UserData m_UserData = null!;

    private LevelBar Bar => m_levelBar ??= new LevelBar(level, levelExp, buttonImage, levelUp, levelFullLogo, buttonScaleEffect, masker);

    public void AddListening()
    {
        (m_buildGame, m_UserData) = (HomeController.Instance.MainBuildGame, HomeController.Instance.CurUserData);
        Bar.Wire(wiring, m_buildGame, m_UserData);
        wiring.OnPress(returnButton, Return);
    }

    public void RemoveListening()
    {
        wiring.Undo();
        m_buildGame = null;
        // Goes through the field and not through Bar, which would build a level bar only to
        // release it.
        m_levelBar?.Release();
    }

    public void NewHandSkin(NewHandTypes type) => Bar.NewHandSkin(type);

    public void LevelUpClick() => Bar.Click();

    protected override void OnEnabled() => m_levelBar?.ForgetDrawn();

    protected override void OnFrame()
    {
        if (m_buildGame == null) return;
        if (Clock.FrameCount % RefreshFrames == 0)
        {
            goldNum.Value = NumUtils.SimpleToNormalValue(m_UserData.GetGold());
            Bar.UpdateFill();
        }

        Bar.AutoPopup();
    }

    /// <summary>
    /// Leaving drops three of the canteen's tutorial flags, so that a later tap or send press does
    /// not report a step left behind here.
    /// </summary>
    private void Return()
    {
        (RuntimeConfig.NhTwClickScreen, RuntimeConfig.NhTwSendWorker, RuntimeConfig.NhTwWelcome) = (false, false, false);
        EventCenter.Broadcast(EGameEvent.NormalNewHand_Click, NewHandTypes.empty);
        EventCenter.Broadcast(EGameEvent.home_ExitTemWorkerView);
    }
}
