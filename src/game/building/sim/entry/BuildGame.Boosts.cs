namespace Brickyard;

// Boosts by tap, video and shop. Time that is bought adds to what is left.
public sealed partial class BuildGame
{
    private float time_clickBuff;
    private float time_adSpeedBuff;
    private float time_adGoldBrickBuff;
    private float supermanSeconds;

    // The fraction of a second gathered towards the shop boosts' next tick.
    private float s;

    public bool ClickBuff { get; private set; }

    public bool AdSpeedBuff { get; private set; }

    public bool AdGoldBrickBuff { get; private set; }

    /// <summary>Which brick-thrower is at work: one of the kinds of <see cref="Superman"/>.</summary>
    public int AdSupermanBuff { get; private set; }

    public float Time_adSupermanBuff => supermanSeconds;

    // Double earning outlasts a change of building, so it lives in the run's flags.
    public bool AdDouleEarnBuff { get => RuntimeConfig.DoubleEarnBuff; set => RuntimeConfig.DoubleEarnBuff = value; }

    public float Time_adDoubleEarnBuff { get => RuntimeConfig.DoubleEarnBuffTime; set => RuntimeConfig.DoubleEarnBuffTime = value; }

    public bool IsSpeedBuff => AdSpeedBuff || IapBuffActive();

    public bool IsGoldBrickBuff => AdGoldBrickBuff;

    /// <summary>What <see cref="WorkerSpeed"/> is multiplied by.</summary>
    public float SpeedFactor =>
        1 + (ClickBuff ? ConfigModel.CLICK_BUFF_MUL : 0) + (AdSpeedBuff ? ConfigModel.AD_SPEED_BUFF_MUL : 0) + TotalIapSpeedBuff();

    /// <summary>A tap counts only when the boost is nearly spent, so that it cannot be stored up.</summary>
    public void ClickBuffOn()
    {
        if (time_clickBuff >= ConfigModel.CLICK_BUFF_TIME / 2) return;
        ClickBuff = true;
        time_clickBuff += ConfigModel.CLICK_BUFF_TIME;
    }

    public void AdDoubleEarnBuffOn(float seconds)
    {
        Time_adDoubleEarnBuff += seconds;
        AdDouleEarnBuff = true;
    }

    /// <param name="adType">A value of <see cref="AdTypes"/>; one that is no boost does nothing.</param>
    public void AdSpecialBuffOn(int adType, float seconds)
    {
        switch ((AdTypes)adType)
        {
            case AdTypes.SuperMan or AdTypes.TheHulk:
                AdSupermanBuff = (AdTypes)adType == AdTypes.SuperMan ? Superman.MasonKind : Superman.GiantKind;
                supermanSeconds += seconds;
                break;
            case AdTypes.SpeedUp:
                AdSpeedBuff = true;
                time_adSpeedBuff += seconds;
                break;
            case AdTypes.GoldBrick:
                AdGoldBrickBuff = true;
                time_adGoldBrickBuff += seconds;
                break;
        }
    }

    public int TotalIapSpeedBuff() =>
        (Buff.mulBuff2 > 0 ? 1 : 0) + (Buff.mulBuff3 > 0 ? 2 : 0) + (Buff.mulBuff4 > 0 ? 3 : 0) + (Buff.mulBuff5 > 0 ? 4 : 0);

    public bool IapBuffActive() => IapBuffTimer() > 0;

    /// <summary>Seconds until the last shop boost ends.</summary>
    public int IapBuffTimer() => Math.Max(Math.Max(Buff.mulBuff2, Buff.mulBuff3), Math.Max(Buff.mulBuff4, Buff.mulBuff5));

    /// <returns>Whether time is left.</returns>
    private static bool RunDown(ref float seconds, float dt) => (seconds = MathF.Max(0, seconds - dt)) > 0;

    private void ResumeDoubleEarning(int seconds)
    {
        (AdDouleEarnBuff, Time_adDoubleEarnBuff) = (true, seconds);
        RuntimeConfig.DoubleEarnBuffNextTime = seconds <= ConfigModel.FIRST_DOUBLEEARNING_TIME ? ConfigModel.SECOND_DOUBLEEARNING_TIME : 0;
    }

    private void UpdateBoosts(float dt)
    {
        if (ClickBuff) ClickBuff = RunDown(ref time_clickBuff, dt);
        if (AdSpeedBuff) AdSpeedBuff = RunDown(ref time_adSpeedBuff, dt);
        if (AdGoldBrickBuff) AdGoldBrickBuff = RunDown(ref time_adGoldBrickBuff, dt);
        if (AdSupermanBuff != Superman.NoKind && !RunDown(ref supermanSeconds, dt)) AdSupermanBuff = Superman.NoKind;

        if (AdDouleEarnBuff)
        {
            float doubleEarnLeft = RuntimeConfig.DoubleEarnBuffTime;
            AdDouleEarnBuff = RunDown(ref doubleEarnLeft, dt);
            RuntimeConfig.DoubleEarnBuffTime = doubleEarnLeft;
            if ((int)Time_adDoubleEarnBuff != User.DoubleBuffTime) User.UpdateDoubleBuffTime((int)Time_adDoubleEarnBuff);
        }

        if (!IapBuffActive() || (s += dt) < 1) return;
        s--;
        Buff.ChangeMulbuff2Time(-1);
        Buff.ChangeMulbuff3Time(-1);
        Buff.ChangeMulbuff4Time(-1);
        Buff.ChangeMulbuff5Time(-1);
    }
}
