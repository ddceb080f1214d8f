using Brickyard.Building;

namespace Brickyard;

/// <summary>Times the speed-up offer of one visit: it is up whenever a tool is being forged and no speed-up runs.</summary>
[NotCopied]
public sealed class ToolBuildAD(ToolBuildGame game) : IBuffPacer
{
    private const float OfferSeconds = 100000;

    private ToolBuildGame? m_toolBuildGame = game;
    private bool m_pause;
    private float m_timer_AdPause = game.Time_adSpeedBuff;

    /// <summary>The offer is up.</summary>
    public bool BuffAdActive { get; private set; }

    /// <summary>Seconds for which the offer has been up.</summary>
    public float Timer_AdHaveActive { get; private set; }

    public AdTypes BuffType { get; private set; } = AdTypes.EmptyAd;

    /// <summary>All stands still while no video is to be had.</summary>
    public void UpdateAD(float dt)
    {
        if (!m_pause && AdManager.Instance.RewardVideoAdLoaded) Update(dt);
    }

    public void Update(float dt)
    {
        if (m_timer_AdPause > 0) m_timer_AdPause = MathF.Max(0, m_timer_AdPause - dt);
        else if (BuffAdActive && (Timer_AdHaveActive += dt) >= OfferSeconds) AdBuffEnable(0);
        else if (m_toolBuildGame?.BuildingTool != null) (BuffAdActive, BuffType) = (true, AdTypes.ToolBuildSpeedUp);
    }

    /// <summary>The offer was taken, and stays away for that long.</summary>
    public void AdBuffEnable(float time) => (BuffAdActive, m_timer_AdPause, Timer_AdHaveActive) = (false, time, 0);

    public void Pause() => (m_pause, BuffAdActive) = (true, false);

    public void Release() => m_toolBuildGame = null;
}
