/*
 * Adds each frame's time to the current game's timer and sends an event when it reaches the limit;
 * nothing counts until SwitchGame has named a game.
 */
namespace Brickyard;

/// <summary>Reports every half minute of play to analytics, once it has been told which game is on.</summary>
public class GameTime : Component
{
    private const float ReportSeconds = 30;

    /// <summary>
    /// Indexed by EGameType: a game left at 20 seconds goes on from 20 when switched back to.
    /// </summary>
    private readonly float[] mGameTimer = new float[2];
    private ISupporter? mIsupporter;
    private EGameType mEGameType = EGameType.None;

    public enum EGameType { None = -1, DrawGame, Building }

    public static GameTime? Instance { get; private set; }

    public void SwitchGame(EGameType type, ISupporter supporter) => (mEGameType, mIsupporter) = (type, supporter);

    protected override void OnCreated()
    {
        Instance = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        // None is -1, which would fall outside the timers.
        if (mEGameType == EGameType.None) return;
        ref float timer = ref mGameTimer[(int)mEGameType];
        timer += Clock.Delta;
        if (timer < ReportSeconds) return;
        // Drops the excess: 30.4 restarts at 0, not 0.4.
        timer = 0;
        string report = mEGameType == EGameType.Building ? "Game_Building" : "Game_Line";
        mIsupporter?.UBDAEvent(report);
        TLogger.Log(report + " 30s event");
    }
}
