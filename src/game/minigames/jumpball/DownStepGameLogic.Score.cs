using System.Globalization;

namespace Brickyard;

// The score of a run and its end.
public sealed partial class DownStepGameLogic
{
    /// <summary>The highest score of each bucket that the analytics of a fail report, from bucket 1 on; above the last is 9.</summary>
    private static readonly int[] BucketTops = [10, 30, 50, 100, 200, 400, 700, 1000];

    public int CurScore { get; set; }

    /// <summary>The sum 1 + 2 + ... + <see cref="DirectCount"/> of the rings passed in a row without a bounce.</summary>
    public int Cumulative;

    /// <summary>How many rings the ball has passed in a row without a bounce.</summary>
    public int DirectCount { get; set; }

    /// <summary>Scores a ring that the ball fell past.</summary>
    /// <param name="isDirec">True when it was passed without a bounce; the ball has already advanced the streak for it.</param>
    public void AddSorce(bool isDirec)
    {
        CurScore += isDirec ? Cumulative + DirectCount : 1;
        scoretext?.Value = CurScore.ToString(CultureInfo.InvariantCulture);
    }

    public void AddDirectCount()
    {
        DirectCount++;
        Cumulative += DirectCount;
    }

    public void ResetDirectCount() => (Cumulative, DirectCount) = (0, 0);

    public void InitGame() => (CurScore, DirectCount) = (0, 0);

    /// <summary>The ball touched danger. Score, streak and rings stay, so that a revive goes on with the same run.</summary>
    public void DoFail()
    {
        Init = false;
        EventManager.Instance.Notify(ListenID.HIDE_GAMEBALL_BATTLE_VIEW);
        EventManager.Instance.Notify(ListenID.OPEN_GAMEBALL_FINSIH_VIEW);
        Supporter.UBDAEvent("WM_Level_" + ScoreBucket(CurScore).ToString(CultureInfo.InvariantCulture));
        EventManager.Instance.Notify(ListenID.GAME_BALL_INACTIVE);
    }

    /// <returns>0 below zero, 1 up to 10, ... 8 up to 1000, and 9 above.</returns>
    public static int ScoreBucket(int score)
    {
        if (score < 0) return 0;
        int below = Array.FindIndex(BucketTops, top => score <= top);
        return below < 0 ? BucketTops.Length + 1 : below + 1;
    }
}
