using static Brickyard.TemWkConfigModel;

namespace Brickyard;

/// <summary>The rules of the canteen: the helicopter's seats, the day's flights, and the state of the one under way.</summary>
public sealed class TemWorkerGame : BoostedGame
{
    private const int DayCheckFrames = 60;

    private readonly TemWkData m_temWkData;

    public TemWorkerGame(TemWkData temWkData)
    {
        m_temWkData = temWkData;
        CheckDay(userOnline: false);
    }

    public float WorkerSpeed { get; set; } = TEM_MOVE_SPEED;

    /// <summary>Seconds until every seat is filled, without boosts.</summary>
    public float FullSeatLessTime { get; set; }

    public int SpeedMultiBuff { get; set; } = 1;

    /// <summary>The helicopter is sent, and the site has not yet taken the flight over.</summary>
    public bool CalledHLC { get; set; }

    /// <summary>A flight is under way over the site.</summary>
    public bool HlcShowing { get; set; }

    /// <summary>What the flight adds to the multiplier of every brick's pay.</summary>
    public int MulCall { get; set; }

    /// <summary>The workers on the flight. The seats may be fewer by the time that it lands, when a new day has begun.</summary>
    public int Passengers { get; private set; }

    public int TemFinishWorkerCount { get => m_temWkData.TemFinishWorkerCount; set => m_temWkData.ChangeTemFinishWorkerCount(value); }

    public int TemFlightTimes { get => m_temWkData.TemFlightTimes; set => m_temWkData.ChangeFlightTimes(value); }

    public int AddSeatTimes { get => m_temWkData.AddSeatTimes; set => m_temWkData.ChangeAddSeatTimes(value); }

    public bool DayEnable { get => m_temWkData.DayEnable; set => m_temWkData.ChangeDayEnable(value); }

    public int PlayerMaxSeats => SeatsAfter(AddSeatTimes);

    public int MaxSeats => SeatsAfter(ADD_HELICOPTER_SEATS_TIMES);

    public bool IsHelicopterFull => TemFinishWorkerCount >= PlayerMaxSeats;

    public bool DayFreeTimesOver => TemFlightTimes >= BASE_FLIGHT_TIMES;

    public int TotalSpeedBuff => (ClickBuff ? CLICK_BUFF_MUL : 1) * (AdSpeedBuff ? AD_SPEED_BUFF_MUL : 1);

    public bool HlcIsShowing => CalledHLC || HlcShowing;

    public void UpdateGame(float delay)
    {
        UpdateClickBuff(delay);
        UpdateADSpecialBuff(delay);
        if (Clock.FrameCount % DayCheckFrames == 0) CheckDay(userOnline: true);
    }

    /// <summary>The time replaces what is left of the speed-up.</summary>
    public void AdSpecialBuffOn(int adType, float time)
    {
        if (adType == (int)AdTypes.TemWorkerSpeedup) Time_adSpeedBuff = time;
    }

    public void FinishAWorker() => TemFinishWorkerCount++;

    public void AddSeats() => AddSeatTimes++;

    public void SetDayEnable()
    {
        if (!DayEnable) DayEnable = true;
    }

    /// <summary>Sends the helicopter. One that has waited since an earlier day is not counted.</summary>
    public void CallHlc(int mulCall)
    {
        (CalledHLC, MulCall, Passengers) = (true, mulCall, PlayerMaxSeats);
        if (m_temWkData.IsOfToday()) TemFlightTimes++;
        TemFinishWorkerCount = 0;
    }

    public void HlcShow() => (CalledHLC, HlcShowing) = (false, true);

    public void HlcShowFinish() => (HlcShowing, TemFinishWorkerCount, MulCall) = (false, 0, 0);

    // A full helicopter that still has a free flight holds its day until it is sent.
    private void CheckDay(bool userOnline)
    {
        bool isWaiting = IsHelicopterFull && !DayFreeTimesOver;
        if (!isWaiting && !m_temWkData.IsOfToday()) m_temWkData.ChangeDay(userOnline);
    }
}
