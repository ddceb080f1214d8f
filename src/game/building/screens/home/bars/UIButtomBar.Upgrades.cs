/*
 * Runs the three upgrade buttons for earning, speed and workers, with their video buttons.
 * UpdateConfig reads the configs for the user's levels and writes level and price on the cards;
 * UpdateButton compares those prices with the user's gold and chooses between the gold button, the
 * video button and the limit. A press goes to the building game, which raises the level, and then
 * through ButtonClick, which animates the card and refreshes them all. InitUpgrades must come
 * first, since it loads the configs and creates the tutorial step.
 */
namespace Brickyard;

// The three upgrades, each for gold or, when that is short, for a video.
public sealed partial class UIButtomBar
{
    /// <summary>
    /// Below this level a player short of gold gets no video button for the upgrade.
    /// </summary>
    private const int FirstVideoLevel = 9;
    private const int GiftLevel = 7;
    private const int Unread = -1;
    private const float PunchSeconds = 0.4f;
    private static readonly Vector3 Punch = new(0.1f);
    private static readonly Vector2 HandOffset = new(0, -50);

    public UpgradeButton earnButton = null!;
    public UpgradeButton speedButton = null!;
    public UpgradeButton workerButton = null!;
    public WorkerAdLvUpButton workerAdLvUpButton = null!;

    private Button mBtnEarnAd = null!;
    private Button mBtnSpeedAd = null!;
    /// <summary>
    /// The tutorial's step for the worker upgrade. UpdateButton shows it, WorkerButtonClick
    /// finishes it and NewHandSkin skips it.
    /// </summary>
    private NewHandObj m_newHandObj = null!;
    /// <summary>
    /// Each holds the config fetched for the user's current level, with the price of the next
    /// upgrade.
    /// </summary>
    private SpeedConfigData nextSpeed = null!;
    private EarnConfigData nextEarn = null!;
    private WorkerConfigData nextWorker = null!;

    /// <summary>The most workers that this building takes.</summary>
    private int mWorkCount = Unread;

    public void UpdateConfig()
    {
        nextSpeed = ConfigModel.GetSpeedConfig(User.SpeedBuffLevel);
        nextEarn = ConfigModel.GetEarnConfig(User.EarningBuffLevel);
        nextWorker = ConfigModel.GetWorkerConfig(User.WorkerBuffLevel);
        earnButton.SetValue(User.EarningBuffLevel, NumUtils.SimpleToNormalValue(nextEarn.EUpgradeNeedGold));
        speedButton.SetValue(User.SpeedBuffLevel, NumUtils.SimpleToNormalValue(nextSpeed.SUpgradeNeedGold));
        workerButton.SetValue(User.WorkerBuffLevel, NumUtils.SimpleToNormalValue(nextWorker.WUpgradeNeedGold));
    }

    /// <summary>
    /// Reads the stored configs without a null check, so InitUpgrades must have run.
    /// </summary>
    public void UpdateButton()
    {
        // The limit is read once and kept until InitUpgrades marks it unread, as it depends on the
        // building.
        if (mWorkCount == Unread) mWorkCount = GameData.Instance.MapCtr.GetUserAtBConfigData().MaxWorkers;
        (int workers, int earning, int speed) = (User.WorkerBuffLevel, User.EarningBuffLevel, User.SpeedBuffLevel);
        // Hiring is limited by the number of workers against the building's maximum, while earning
        // and speed are limited by their level.
        bool canHire = Offer(workerButton, workerAdLvUpButton, nextWorker.WUpgradeNeedGold, workers, User.TotalWorkerCount < mWorkCount);
        // The hand points at the worker button only when hiring can be paid for in gold, so the
        // tutorial does not ask for a press that the player cannot afford.
        if (canHire && m_newHandObj.Check(User.NewHandIndex)) m_newHandObj.Show(workerButton.Transform.Position, HandOffset, hand: true);
        Offer(earnButton, mBtnEarnAd, nextEarn.EUpgradeNeedGold, earning, earning < UserData.MaxUpgradeLevel);
        Offer(speedButton, mBtnSpeedAd, nextSpeed.SUpgradeNeedGold, speed, speed < UserData.MaxUpgradeLevel);
    }

    /// <summary>
    /// Used by the gold button and, as a callback, by the worker's video button. The gift check
    /// stands last so that it sees the level after the upgrade.
    /// </summary>
    public void WorkerButtonClick(bool free)
    {
        Report("WorkerUpgrade", 4);
        m_BuildGame.UpgradeWorkerBuff(free);
        m_newHandObj.ClickAndFinish();
        ButtonClick(workerButton);
        CheckNewHandGift(User.WorkerBuffLevel);
    }

    public void ButtonClick(UpgradeButton button)
    {
        // Finishes a punch still running before the next one starts, so that quick presses do not
        // build up from a half-grown scale.
        button.Transform.KillTweens(complete: true);
        button.Transform.PunchScale(Punch, PunchSeconds, vibrato: 5, elasticity: 0);
        UpdateButton();
        UpdateConfig();
    }

    public void CheckNewHandGift(int level)
    {
        // Tests for exactly level 7, so the gift is announced on arriving there and not at higher
        // levels.
        if (level != GiftLevel || ConfigModel.BMSConfig.NewHandGift != 1) return;
        UMManager.Instance.CallUm("OpenNewHandGiftWidget");
        EventCenter.Broadcast(EGameEvent.home_OpenNewHandGiftWidget);
    }

    public void NewHandSkin(NewHandTypes type) => m_newHandObj.Skip(type);

    public void UpdateWorkerFill() { }

    private static void Report(string press, int step)
    {
        UMManager.Instance.CallUm(press);
        AdReports.Flow(PressFlow, step);
    }

    private void InitUpgrades()
    {
        m_newHandObj = new NewHandObj(NewHandTypes.nhUpgradBuff, User.NewHandIndex);
        UpdateConfig();
        mBtnEarnAd = Child<Button>("UpgradeButtons/UpgradeButtonEarn/BtnEarnAd");
        mBtnSpeedAd = Child<Button>("UpgradeButtons/UpgradeButtonSpeed/BtnSpeedAd");
        // The building may have changed since the last set-up, so the next UpdateButton reads the
        // limit again.
        mWorkCount = Unread;
    }

    private void WireUpgrades()
    {
        wiring.OnPress(speedButton.button, () =>
        {
            Report("SpeedUpgrade", 3);
            UpgradeSpeed(free: false);
        });
        wiring.OnPress(earnButton.button, () =>
        {
            Report("EarnUpgrade", 2);
            UpgradeEarning(free: false);
        });
        wiring.OnPress(workerButton.button, () => WorkerButtonClick(free: false));
        // The video leads to the same upgrade as the gold press, only with free set to true and
        // without the press's report.
        wiring.OnPress(mBtnSpeedAd, () => WatchFor("AD_RQ_Speed", () => UpgradeSpeed(free: true)));
        wiring.OnPress(mBtnEarnAd, () => WatchFor("AD_RQ_Earn", () => UpgradeEarning(free: true)));
        wiring.On<NewHandTypes>(EGameEvent.home_NewHandSkin, NewHandSkin);
        // Hands over WorkerButtonClick, so the worker's video button decides itself what to pass
        // for free.
        wiring.Hold(() => workerAdLvUpButton.AddListener(WorkerButtonClick), workerAdLvUpButton.RemoveListener);
    }

    /// <returns>Whether the upgrade can be bought for gold.</returns>
    private bool Offer(UpgradeButton card, Component videoButton, BigNumber price, int level, bool canRise)
    {
        // A price equal to the gold in hand counts as affordable, and at the limit nothing does.
        bool affordable = canRise && price.CompareTo(User.GetGold()) <= 0;
        // The red dot is only ever raised here; a card that cannot be afforded does not lower it.
        if (affordable) GlobalEvent.OnRedDotShow?.Invoke(true);
        card.SetButton(affordable);
        card.SetAtLimit(!canRise);
        // Short of gold at level 8 there is no video button, at level 9 there is. Enough gold or a
        // reached limit hides it at every level.
        videoButton.SceneObject.SetActive(canRise && !affordable && level >= FirstVideoLevel);
        return affordable;
    }

    private void UpgradeSpeed(bool free)
    {
        m_BuildGame.UpgradeWorkerSpeedBuff(free);
        ButtonClick(speedButton);
    }

    private void UpgradeEarning(bool free)
    {
        m_BuildGame.UpgradeEarnBuff(free);
        // Sent after the upgrade call, so that listeners hear of it once it has been made.
        EventCenter.Broadcast(EGameEvent.home_UpgradeEarnBuff);
        ButtonClick(earnButton);
    }
}
