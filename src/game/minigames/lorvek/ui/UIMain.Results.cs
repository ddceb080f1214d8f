/*
 * Carries the player from the end of a run to the next one. FailedGame brings up the lose panel,
 * from which the run either continues or passes through NoThanksFunc to the fail panel; GameEnd
 * brings up the win panel. The score is kept in resultScore when a result panel is filled, and the
 * reward buttons pay it through PlayGoldAni and GrantCoins once the video has called back.
 * RestartGame, NextLevel and ShowHomeMenu put the cake icons, the progress bar and the menu
 * buttons back to their starting state.
 */
namespace Brickyard.Lorvek;

// After a run: the lose panel and its continue, the win and fail panels, the restart and the way to the next level.
public sealed partial class UIMain
{
    private const int VideoWin = 3, ScoreTimes = 5, CoinsForNothing = 500, FlyingCoins = 6;
    private const float LoseDelay = 1, PayDelay = 2, CountSeconds = 2.5f, CoinScatterX = 1, CoinScatterY = 0.3f, CoinEvery = 0.2f;

    /// <summary>The run's score when its result panel was filled; a reload in the meantime must not make the promise 0.</summary>
    private int resultScore;

    public void FailedGame()
    {
        HideCombo();
        // The panel waits a second at its upper start, and the background is timed with the same
        // delay so that both come together.
        SlideIn(panelLose, SlideSeconds, Ease.InOutBack, delay: LoseDelay);
        After(LoseDelay, ShowBackground);
        AudioController.instance.PlayAudio(CameraController.instance.audioSource, Config.Audio_Lose);
        if (Game.GameMode == GameMode.Normal) BSDConfig.Send(BSDConfig.LK_VHLevelFail, Data.GuankaId);
    }

    private void ShowBackground() => imageBg.SetActive(true);

    /// <summary>
    /// The run resumes at once while the panel is still sliding away. The panel is put back to the
    /// middle only after it has been switched off, so the jump is not seen.
    /// </summary>
    public void ContinueGame()
    {
        SlideOut(panelLose, () =>
        {
            imageBg.SetActive(false);
            panelLose.SetActive(false);
            panelLose.Transform.LocalPosition = Vector3.Zero;
        });
        CameraController.instance.ContinueGame();
        Game.ContinueGame();
        CameraController.instance.EndStick();
    }

    /// <summary>
    /// Everything waits for the video's callback; until then the lose panel stays. The panel then
    /// goes at once, without the slide that ContinueGame gives it.
    /// </summary>
    public void ADFaildContinue() => AdManager.Instance.ShowRewardAd(VideoFree, () =>
    {
        CameraController.instance.ContinueGame();
        Game.ContinueGame();
        CameraController.instance.ResetAnimator();
        imageBg.SetActive(false);
        panelLose.SetActive(false);
    });

    public void NoThanksFunc()
    {
        imageBg.SetActive(false);
        panelLose.SetActive(false);
        resultScore = CameraController.instance.totalScore;
        panelFail.Require<UIPanelFail>().OnShow();
        if (Config.BMSConfig.LK_LevelFailchaping == 1)
        {
            BSDConfig.Send(BSDConfig.AD_LK_LevelFailchaping);
            AdManager.Instance.ShowFullAd();
        }
        btnShareFail.SetActive(true);
    }

    public void GameEnd()
    {
        resultScore = CameraController.instance.totalScore;
        panelWin.Require<UIPanelWin>().OnShow();
        adBtnWin.SetActive(true);
        SlideIn(panelWin, SlideSeconds, Ease.OutBack);
        text_guide.SetActive(false);
        HideCombo();
        AudioController.instance.PlayAudio(CameraController.instance.audioSource, Config.Audio_Win);
        if (Game.GameMode == GameMode.Normal) BSDConfig.Send(BSDConfig.LK_LevelCompente, Data.GuankaId);
        btnShareWin.SetActive(true);
    }

    /// <summary>
    /// RestartGame closes the pause panel but not the fail panel, so that is done here.
    /// </summary>
    public void TryAgain()
    {
        RestartGame();
        panelFail.SetActive(false);
    }

    public void RestartGame()
    {
        ResetCakes();
        HideCombo();
        Game.Restart();
        imageBg.SetActive(false);
        panelPause.SetActive(false);
        ShowMenuButtons();
        // OnFrame writes this bar only in the Start state, so without the reset the last run's
        // fill would stand in the menu.
        silderGame.FillAmount = 0;
        Game.ChangeGameMode(GameMode.Normal);
        ObjReward.SetActive(false);
    }

    public void NextLevel()
    {
        // ADRewardWin sets HasWatchRewardAd, so a player who has just watched the win video is
        // spared this ad. The level is read before Game.NextLevel runs.
        if (!Game.HasWatchRewardAd && Config.BMSConfig.WantsLevelAd(Data.level))
        {
            BSDConfig.Send(BSDConfig.AD_LK_Levelchaping, Data.GuankaId);
            AdManager.Instance.ShowFullAd();
        }
        ResetCakes();
        Game.ChangeGameMode(GameMode.Normal);
        Game.NextLevel();
        panelWin.SetActive(false);
        imageBg.SetActive(false);
        ShowMenuButtons();
        silderGame.FillAmount = 0;
    }

    public void ShowHomeMenu()
    {
        AdManager.Instance.ShowBanner();
        Game.Restart();
        ShowMenuButtons();
        foreach (SceneObject panel in (SceneObject[])[
            panelPause, panelWin, panelLose, panelFail, panelShop, imageBg, ObjReward]) panel.SetActive(false);
        ResetCakes();
        silderGame.FillAmount = 0;
    }

    /// <summary>
    /// Brings back what GameStart, StartEndless and HideTips put away.
    /// </summary>
    private void ShowMenuButtons()
    {
        foreach (SceneObject shown in (SceneObject[])[tips, moneyGo, btnShop, btnNoEnd, btnCamera]) shown.SetActive(true);
    }

    public void ADRewardWin()
    {
        // Copied at the tap, so that the callback pays this score even if resultScore changes
        // while the video plays.
        int score = resultScore;
        AdManager.Instance.ShowRewardAd(VideoWin, () =>
        {
            UIPanelWin win = panelWin.Require<UIPanelWin>();
            PlayGoldAni(win.goldParent.Transform, score);
            win.particle_gold.Restart();
            // Once paid, the button goes, so the same win cannot be claimed again; GameEnd shows
            // it for the next one.
            adBtnWin.SetActive(false);
            Game.HasWatchRewardAd = true;
            BSDConfig.Send(BSDConfig.AD_LK_LevelAward, Data.GuankaId);
        });
        // The click is reported at the tap, whether or not the video pays; the award is reported
        // from the callback.
        BSDConfig.Send(BSDConfig.AD_LK_LevelAward_Click, Data.GuankaId);
    }

    public void ADRewardFail()
    {
        int score = resultScore;
        AdManager.Instance.ShowRewardAd(VideoFree, () =>
        {
            UIPanelFail fail = panelFail.Require<UIPanelFail>();
            // Five times 0 would pay nothing, so a run without a score gets a fixed 500 coins and
            // no flying ones.
            if (score != 0)
            {
                PlayGoldAni(fail.GoldParent.Transform, score);
                fail.particle_gold.Restart();
            }
            else GrantCoins(CoinsForNothing);
            fail.adBtn.SetActive(false);
            BSDConfig.Send(BSDConfig.AD_LK_LevelAward, Data.GuankaId);
        });
        BSDConfig.Send(BSDConfig.AD_LK_LevelAward_Click, Data.GuankaId);
    }

    /// <summary>Six coins fly to the counter; the run's score, five times over, is paid two seconds after they set off.</summary>
    public void PlayGoldAni(Transform parent, int score) => ResManager.LoadAssetAsync(Config.UIGoldItem, template =>
    {
        for (int i = 0; i < FlyingCoins; i++)
        {
            SceneObject coin = Template.Instantiate((SceneObject)template, parent);
            // The panels' canvas has 192 pixels, a tenth of the screen's height, to the world unit.
            Vector3 at = parent.Position + new Vector3(Rng.Range(-CoinScatterX, CoinScatterX), Rng.Range(-CoinScatterY, CoinScatterY), 0);
            coin.Transform.Position = at with { Z = parent.Position.Z };
            // Coin i sets off i * 0.2 s late and then needs 1 s of spin, 0.5 s of pause and 1.5 s
            // of flight: the first lands after 3 s, the sixth after 4 s.
            coin.Require<UIGoldItem>().StartAni(ObjGold.Transform.Position, i * CoinEvery);
        }
        // The counter starts at 2 s and runs for 2.5 s, so it is still climbing while the coins
        // land.
        After(PayDelay, () => GoldAddAni(score));
    });

    /// <summary>
    /// A score of 120 pays 600 coins.
    /// </summary>
    public void GoldAddAni(int score) => GrantCoins(score * ScoreTimes);

    /// <summary>Into the record's count and the wallet; the counter runs up meanwhile.</summary>
    private void GrantCoins(int n)
    {
        Data.AddCoin(NumUtils.Parse("{0, " + Config.GetNumberFormat(n) + "}"));
        // Must be read before AddGold: with 200 in the wallet and n = 1000, the counter runs from
        // 200 to 1200. The wallet itself gets the coins at once and does not wait for the count.
        int from = Data.Gold;
        // A count still running from an earlier grant would write to the same text, so it is
        // stopped; the new one starts from the wallet and not from the number on show.
        coins.KillTweens(false);
        Tween.Value(coins, from, from + n, CountSeconds, shown => coins.Value = Config.GetNumberFormat((int)shown));
        Data.AddGold(n);
    }
}
