/*
 * Ends a run at the last waypoint: NotifyFinish settles it, turns to the end camera and shows the
 * one boat slot that CrossCount earns. Jump then tweens the role over a raised path to that slot's
 * End, attaches it there and starts DealyShow, which opens the closing view after a pause.
 * IsSettle is shared with NotifyFail, so whichever end comes first wins. mLoading is captured
 * before the jump, so a section released meanwhile opens no view.
 */
namespace Brickyard;

// The finish: the boat's slot, the jump into it and the view that follows.
public sealed partial class JellySectionLogic
{
    private const float JumpRise = 7;
    private const float JumpMiddle = 0.7f;
    private const int JumpSamples = 100;
    private const float LongestJump = 2;
    private const float ViewDelay = 1.5f;

    private readonly List<Vector3> mListBoatPath = [];
    private readonly List<Vector3> mListJumpPath = [];

    /// <summary>The role reached its last waypoint. Only the first end of a run counts.</summary>
    public void NotifyFinish()
    {
        if (IsSettle) return;
        IsSettle = true;
        JellySceneLogic.Instance.NotifyCameraType(3);
        if (JellySceneLogic.Instance.TransBoat is not { } boat || JellyRoleManager.Instance.mRole is not { } role) return;

        mListBoatPath.Clear();
        mListBoatPath.AddRange(boat.Child("WayPoints").Children.Select(point => point.Position));
        Transform slots = boat.Child("Child");
        slots.TrySetActive(true);
        foreach (Transform each in slots.Children) each.TrySetActive(false);
        int slot = SlotOf(CrossCount, JellySceneLogic.Instance.mSectionCfg?.Rate ?? [], slots.ChildCount);
        float[] multipliers = ConfigData.jelly_global.GetById(3)?.FloatValues ?? [1];
        // Without row 3 the list is just 1. The cast drops any fraction, so 2.5 counts as 2.
        MulRate = (int)multipliers.PreventOutRange(slot);
        slots.Child(slot).TrySetActive(true);
        Jump(role, slots.Child(slot).Child("End"));
        TLogger.Log($"Cross Count {CrossCount}  Rate {MulRate} ");
    }

    /// <summary>The last threshold of <paramref name="rates"/> that the passes reach picks the slot; none reached still gives the
    /// first.</summary>
    public static int SlotOf(int crossCount, int[] rates, int slotCount)
    {
        // With rates 3, 6, 10 and 7 passes, slot becomes 0, then 1, and stays there. With 2 passes
        // it stays -1 and the clamp gives 0. The upper bound covers a table with more thresholds
        // than the boat has slots.
        int slot = -1;
        for (int i = 0; i < rates.Length; i++)
            if (crossCount >= rates[i]) slot = i;
        return Maths.Clamp(slot, 0, slotCount - 1);
    }

    private void Jump(JellyRole role, Transform landing)
    {
        Vector3 start = mListBoatPath.Count > 0 ? mListBoatPath[^1] : role.Transform.Position;
        Vector3 end = landing.Position;
        // The peak lies 70% of the way along and 7 up: from (0,0,0) to (0,0,10) it is (0,7,7).
        Vector3 middle = start + (end - start) * JumpMiddle + Vector3.UnitY * JumpRise;
        float length = Vector3.Distance(middle, start) + Vector3.Distance(end, middle);
        mListJumpPath.Clear();
        mListJumpPath.AddRange([start, middle, end]);
        List<Vector3> path = BezierMath.CommonLogic(mListJumpPath, JumpSamples);
        // The two straight legs through the peak stand in for the path's length. About 17.5 units
        // at speed 10 take 1.75 s; at speed 5 they would take 3.5 s and are cut to 2. A speed of
        // zero also gives 2 and avoids the division.
        float seconds = role.mCurSpeed > 0 ? MathF.Min(LongestJump, length / role.mCurSpeed) : LongestJump;
        int loading = mLoading;
        role.Transform.TweenPath(path, seconds).Eased(Ease.Linear).OnComplete(() =>
        {
            role.Transform.SetParent(landing);
            role.DisplayFinishAni();
            DrawGameEntry.Instance.StartRoutine(DealyShow(loading));
            GameSpawnManager.Instance.SpawnEffect(JellyAssets.Finish, effect =>
            {
                if (role.IsAlive()) effect.Position = role.Transform.Position;
                effect.SceneObject.SetActive(true);
            });
        });
    }

    /// <summary>Runs on the host, not on a view, so that no view's hiding can stop it.</summary>
    public IEnumerator<Wait> DealyShow(int loading)
    {
        yield return Wait.Seconds(ViewDelay);
        if (loading != mLoading || JellySceneLogic.Instance.mSectionCfg is not { } section) yield break;
        bool isSwitch = (int)(ConfigData.jelly_global.GetById(5)?.FloatValues.FirstOrDefault() ?? 0) == section.id;
        EventManager.Instance.Notify(isSwitch ? ListenID.OPEN_JELLY_SWITCH_VIEW : ListenID.OPEN_JELLY_FINSIH_VIEW);
    }
}
