namespace Brickyard.Lorvek;

// A stored record may come from older tables, or be damaged: it is fitted to the tables of this build.
public sealed partial class PlayerData
{
    /// <summary>Readers of older saves wrote "none" or "empty" for no states.</summary>
    private static readonly string[] NoStates = ["", "{}", "none", "empty", "null"];

    /// <summary>
    /// Keeps what is owned and drops what cannot be: one state per row, one head in use, ids that exist. A record with no head
    /// states at all is left to <see cref="InitSkinData"/>.
    /// </summary>
    public void FitToTables(int skinCount, IReadOnlyList<SkinInfo> heads)
    {
        if (GetHeadData().Count == 0 && HeadDatas.Count == 0) return;
        List<int> skins = GetSkinsData();
        Resize(skins, skinCount);
        SkinsData = Utils.IntListToString(skins);

        List<int> states = GetHeadData();
        // Head entries are the fuller form; they decide when the state text is lost.
        if (states.Count == 0) states.AddRange(HeadDatas.OrderBy(head => head.Index).Select(head => (int)head.State - 1));
        Resize(states, heads.Count);
        HeadDatas = [.. heads.Select((row, i) => new HeadData { Id = row.Id, Index = i, State = (HeadState)(states[i] + 1) })];
        HeadIndex = Math.Clamp(HeadIndex, 0, Math.Max(0, heads.Count - 1));
        KeepOneHeadInUse(states);
        HeadDataStr = Utils.IntListToString(states);

        bool IsHead(int id) => heads.Any(row => row.Id == id);
        if (!IsHead(CurLockHeadId) || HeadDatas.Find(head => head.Id == CurLockHeadId)?.State != HeadState.NotOwned)
            (CurLockHeadId, CurLockProgress) = (0, 0);
        if (!IsHead(FreeHeadId)) FreeHeadId = 0;
        CurLockProgress = Math.Clamp(CurLockProgress, 0, 100);
    }

    public static int ClampToInt(System.Numerics.BigInteger value) =>
        (int)System.Numerics.BigInteger.Clamp(value, int.MinValue, int.MaxValue);

    private void KeepOneHeadInUse(List<int> states)
    {
        if (states.Count == 0) return;
        if (states[HeadIndex] != SkinInUse) HeadIndex = Math.Max(0, states.IndexOf(SkinInUse));
        for (int i = 0; i < states.Count; i++)
        {
            states[i] = i == HeadIndex ? SkinInUse : states[i] == SkinInUse ? SkinOwned : states[i];
            HeadDatas[i].State = (HeadState)(states[i] + 1);
        }
    }

    private static void Resize(List<int> states, int count)
    {
        if (states.Count > count) states.RemoveRange(count, states.Count - count);
        while (states.Count < count) states.Add(SkinNotOwned);
        for (int i = 0; i < count; i++) states[i] = Math.Clamp(states[i], SkinNotOwned, SkinInUse);
    }

    /// <summary>A damaged text reads as no states, with a log line.</summary>
    private static List<int> ParseStates(string? text)
    {
        if (text == null || NoStates.Contains(text.Trim())) return [];
        try
        {
            return Utils.SplitStringToIntList(text);
        }
        catch (FormatException)
        {
            Log.Warning($"The food game's states \"{text}\" cannot be read; they start afresh");
            return [];
        }
    }
}
