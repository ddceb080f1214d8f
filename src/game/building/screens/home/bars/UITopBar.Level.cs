namespace Brickyard;

// The level bar, which fills with time and then is a button.
public sealed partial class UITopBar
{
    public TMPLocalize level = null!;
    public Image levelExp = null!;
    public Image buttonImage = null!;
    public Button levelUp = null!;
    public SceneObject levelFullLogo = null!;
    public ButtonScaleEffect buttonScaleEffect = null!;

    /// <summary>The light that sweeps across the full bar.</summary>
    public RectNode masker = null!;

    private LevelBar? m_levelBar;

    private LevelBar Bar => m_levelBar ??= new LevelBar(level, levelExp, buttonImage, levelUp, levelFullLogo, buttonScaleEffect, masker);

    public void UpdateLevel()
    {
        if (Bar.UpdateLevel()) GlobalEvent.OnRedDotShow?.Invoke(true);
    }

    public void UpdateLvFill()
    {
        if (Bar.UpdateFill()) GlobalEvent.OnRedDotShow?.Invoke(true);
    }

    public void UpdateButton(bool canClick) => Bar.Paint(canClick);

    public void LevelUpClick() => Bar.Click();

    public void AutoPopupUpgrade() => Bar.AutoPopup();

    public void NewHandSkin(NewHandTypes type) => Bar.NewHandSkin(type);

    private void WireLevel() => Bar.Wire(wiring, m_buildGame, m_UserData);

    /// <summary>Makes the next <see cref="UpdateLevel"/> draw everything.</summary>
    private void ForgetDrawnLevel() => m_levelBar?.ForgetDrawn();
}
