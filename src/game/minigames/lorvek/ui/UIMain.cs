/*
 * Holds the screen's references and keeps the display in step with the game. OnShow fills the menu
 * from the player's data, GameStart clears its buttons away, and OnFrame then reads the game on
 * every frame, for the progress bar or, in endless mode, for the record, the cake count and the
 * reward bar. The cake, combo, tips and fire methods are small effects to be called when something
 * happens in a run. Game and Data look up the controller at each use, so nothing is cached here.
 */
namespace Brickyard.Lorvek;

/// <summary>The food game's one lasting screen: the menu before a run, the display during it, and the panels after it.</summary>
public sealed partial class UIMain : UIBase
{
    private const float RewardBarSpeed = 5, InactiveAlpha = 0.3f;
    private const int CakeIcons = 5;

    /// <summary>
    /// No method of this screen assigns these references; they must be in place before OnShow,
    /// which uses many of them without a null test.
    /// </summary>
    public Image silderGame = null!;
    public SceneObject tips = null!, panelPause = null!, panelWin = null!, panelLose = null!, panelFail = null!, panelShop = null!;
    public SceneObject imageBg = null!, scorePre = null!, adBtnWin = null!;
    public SceneObject btnShop = null!, btnNoEnd = null!, btnCamera = null!, btnPause = null!, moneyGo = null!;
    public SceneObject ObjNormal = null!, ObjNoEnd = null!;
    public Text text_lv = null!, coins = null!, text_count = null!, text_best = null!;
    public Image rewardSlider = null!;
    public SceneObject objCombo = null!;
    public Combo combo = null!;
    public SceneObject ObjReward = null!, text_guide = null!, ObjGold = null!, ObjNoEndLock = null!, ObjNoEndVideo = null!;
    public ParticleEmitter fireParticle = null!;
    public SceneObject btnShareFail = null!, btnShareWin = null!;
    public List<Image> cakes = [];

    private static GameController Game => GameController.instance;

    private static PlayerData Data => Game.PlayerData;

    /// <summary>The menu, filled anew at every start of the main scene.</summary>
    public override void OnShow()
    {
        text_lv.Value = Config.GetNumberFormat(Data.level);
        coins.Value = Data.GetGoldNum();
        bool endless = Game.GameMode == GameMode.NoEnd;
        ObjNoEnd.SetActive(endless);
        ObjNormal.SetActive(!endless);
        text_guide.SetActive(false);
        ResetCakes();
        if (Data.level < PlayerData.LevelOfEndless)
        {
            ObjNoEndLock.SetActive(true);
            ObjNoEndVideo.SetActive(false);
        }
        else ObjNoEndLock.SetActive(false);
        // When the last endless run was not today, the plays are refilled. This has to come before
        // the test for 0 below, or plays used up on an earlier day would still count as used up.
        if (!Data.IsTady(Data.lastNoEndTime)) Data.TodayPlayNoEndTimes = PlayerData.DailyEndlessPlays;
        if (Data.TodayPlayNoEndTimes == 0) ObjNoEndVideo.SetActive(true);
        btnPause.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (Game.GameMode != GameMode.NoEnd)
        {
            // The share of the way covered: a distance of 30 with the end at 120 fills a quarter.
            // Outside the Start state the bar keeps its last value, which is why the restart
            // methods set it to 0.
            if (Game.GameSate == GameSate.Start && FoodManager.instance is { } line && line.IsAlive())
                silderGame.FillAmount = CameraController.instance.distance / line.GetEndDistance();
            return;
        }
        text_best.Value = Config.GetNumberFormat(Data.BestRecord);
        if (FoodManager.instance is { } foods && foods.IsAlive()) text_count.Value = "x" + Config.GetNumberFormat(foods.EatCakeCount);
        // The bar closes a share of the remaining gap per frame, about 8 percent at 60 frames a
        // second, so it glides to the progress instead of jumping.
        if (ObjReward.ActiveSelf && CameraController.instance is { } run && run.IsAlive() && run.noTrap != null)
            rewardSlider.FillAmount = Maths.Lerp(rewardSlider.FillAmount, run.noTrap.GetRewardProgress(), Clock.Delta * RewardBarSpeed);
    }

    /// <summary>
    /// Hides the menu's buttons and the money display for the run; ShowMenuButtons brings them
    /// back.
    /// </summary>
    public void GameStart()
    {
        moneyGo.SetActive(false);
        btnShop.SetActive(false);
        btnCamera.SetActive(false);
        btnNoEnd.SetActive(false);
    }

    public void ShowCombo()
    {
        objCombo.SetActive(true);
        combo.SetNumber(CameraController.instance.ComboCount);
    }

    public void HideCombo() => objCombo.SetActive(false);

    /// <summary>Lights the icon of the cake just eaten; the sixth and later leave the icons as they are.</summary>
    public void EatCake()
    {
        // The cake must already be counted when this is called: a count of 1 lights icon 0.
        int index = FoodManager.instance.EatCakeCount - 1;
        if (index >= CakeIcons || index >= cakes.Count) return;
        Image icon = cakes[index];
        // The icon jumps up by 0.1 and settles back to the scale it had, so repeated cakes do not
        // make it grow.
        Vector3 scale = icon.Transform.LocalScale;
        icon.Transform.LocalScale = scale + new Vector3(0.1f);
        icon.Transform.TweenScale(scale, 1).Eased(Ease.OutBack);
        icon.Color = Color.White;
    }

    public void PlayEatCakeAni()
    {
        // Cakes eaten in quick succession restart the pulse; its end scales are fixed at 2 and 1,
        // so a pulse cut short still leads back to normal size.
        text_count.Transform.KillTweens(false);
        text_count.Transform.TweenScale(2, 0.3f).Eased(Ease.OutBack).OnComplete(() => text_count.Transform.TweenScale(1, 0.1f));
    }

    public void RefreshCake()
    {
        for (int i = CakeIcons; i < cakes.Count; i++) cakes[i].Color = Color.White.WithAlpha(InactiveAlpha);
    }

    public void ResetCakes()
    {
        foreach (Image cake in cakes) cake.Color = Color.White.WithAlpha(InactiveAlpha);
    }

    public void HideTips()
    {
        tips.Transform.LocalScale = Vector3.One;
        tips.Transform.TweenScale(0.1f, 0.5f).Eased(Ease.OutCirc).OnComplete(() =>
        {
            tips.SetActive(false);
            // ShowMenuButtons only activates the tips, so the full scale has to be restored here
            // or they would come back at a tenth of their size.
            tips.Transform.LocalScale = Vector3.One;
        });
    }

    public void ShowFire()
    {
        // The object is switched on before Play, because HideFire leaves it inactive.
        fireParticle.SceneObject.SetActive(true);
        fireParticle.Play();
    }

    public void HideFire()
    {
        fireParticle.SceneObject.SetActive(false);
        fireParticle.Pause();
    }

    /// <summary>
    /// Writes the wallet's value at once, without the running count that GrantCoins shows.
    /// </summary>
    public void Refresh() => coins.Value = Data.GetGoldNum();
}
