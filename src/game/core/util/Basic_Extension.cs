namespace Brickyard;

/// <summary>Small operations on objects and values that every game uses.</summary>
public static class Basic_Extension
{
    /// <summary>Switches an object, or the object of a transform or component. One that is missing or destroyed is ignored.</summary>
    public static void TrySetActive(this SceneItem? go, bool acitve)
    {
        if (go.IsAlive()) go.SceneObject.SetActive(acitve);
    }

    public static T AddMissingComponent<T>(this SceneObject go) where T : Component, new() => go.GetOrAdd<T>();

    /// <summary>Draws an index in proportion to its weight: -1 when there are no weights, 0 when they add up to nothing.</summary>
    public static int GetRandomIndexLinear(this int[] list)
    {
        if (list.Length == 0) return -1;
        int rest = Rng.Range(0, list.Sum());
        for (int i = 0; i < list.Length; i++)
        {
            rest -= list[i];
            if (rest < 0) return i;
        }
        return 0;
    }

    /// <summary>Whether the hub's clock has reached a later day. A missing or unreadable date counts as long ago.</summary>
    public static bool IsUpdateDate(this string? targetDate) =>
        Utils.ReadTime(targetDate) is not { } stored || stored.Date < TimeManager.Instance.GetServerDateTime().Date;

    public static float PreventOutRange(this float[] range, int index) => range[Maths.Clamp(index, 0, range.Length - 1)];

    public static DateTime GetDateTimeByTick(this TimeSpan ts) => DateTime.UnixEpoch.ToLocalTime() + ts;

    public static Vector2 IgnoreYAxis(this Vector3 vector) => new(vector.X, vector.Z);
}
