namespace Brickyard;

/// <summary>How far along the waypoints of the race something has come, for the race bar.</summary>
public static class JellyRaceLength
{
    private static readonly List<Vector3> mListPos = [];

    /// <summary>Entry i is the length of the leg that ends at waypoint i; entry 0 is 0.</summary>
    private static readonly List<float> mListPosToDis = [];

    private static bool mIsInit;

    public static float TotalDis { get; private set; }

    public static void InitRace(Transform node)
    {
        mIsInit = true;
        TotalDis = 0;
        for (int i = 0; i < node.ChildCount; i++)
        {
            float leg = i == 0 ? 0 : Vector3.Distance(node.Child(i - 1).Position, node.Child(i).Position);
            mListPosToDis.Add(leg);
            TotalDis += leg;
            mListPos.Add(node.Child(i).Position);
        }
    }

    /// <returns>The length of the line from waypoint 0 to waypoint <paramref name="index"/> − 1.</returns>
    public static float GetPosToDis(int index)
    {
        float sum = 0;
        for (int i = 0; i < index && i < mListPosToDis.Count; i++) sum += mListPosToDis[i];
        return sum;
    }

    /// <param name="index">The waypoint that the mover heads for.</param>
    public static float GetCurDistance(int index, Vector3 curpos)
    {
        if (index == 0 || !mIsInit || mListPos.Count == 0) return 0;
        return GetPosToDis(index) + Vector3.Distance(curpos, mListPos[Math.Min(index, mListPos.Count) - 1]);
    }

    public static float GetPercentage(int index, Vector3 curpos) =>
        index == 0 || !mIsInit || TotalDis <= 0 ? 0 : Maths.Clamp01(GetCurDistance(index, curpos) / TotalDis);

    public static void Release()
    {
        mIsInit = false;
        mListPos.Clear();
        mListPosToDis.Clear();
        TotalDis = 0;
    }
}
