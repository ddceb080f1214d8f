namespace Brickyard;

/// <summary>The jelly race's levels and skins as the player has them. Read from the save once in a run; the truth from then on.</summary>
public sealed class JellyGameInfoLogic : NoMonoSingleton<JellyGameInfoLogic>
{
    private bool mIsInit;
    private List<SectionData>? mListSectionData;
    private List<RoleData>? mListRoleData;

    /// <summary>The level to play next. Whoever sets it also sets the save's copy.</summary>
    public int SectionId { get; set; }

    /// <summary>The skin in use. Whoever sets it also sets the save's copy.</summary>
    public int RoleId { get; set; }

    public bool IsDaliyEnter { get; set; }

    private static JellyPrefsData Saved => JellyGamePrefs.Instance.data;

    private static Jelly_SectionCfg[] Sections => ConfigData.jelly_section.jelly_section;

    private static int FirstRoleId => ConfigData.jelly_role.jelly_role.FirstOrDefault()?.id ?? 0;

    /// <summary>Records that cannot be read, or that the tables no longer know, are dropped.</summary>
    public void InitInfo()
    {
        if (mIsInit) return;
        mIsInit = true;
        mListSectionData = Read<SectionData>(Saved.pListPassSetion, record => ConfigData.jelly_section.GetById(record.Id, false) != null);
        SectionId = Math.Clamp(Saved.pSectionId, 1, Sections.LastOrDefault()?.id ?? 1);
        mListRoleData = Read<RoleData>(Saved.pListRole, record => IsRole(record.Id));
        RoleId = Saved.pRoleId != 0 && IsRole(Saved.pRoleId) ? Saved.pRoleId : FirstRoleId;
    }

    /// <returns>Null only before <see cref="InitInfo"/>. A missing record is made; the first level's is unlocked.</returns>
    public SectionData GetSectionData(int sectionId) =>
        FindOrAdd(mListSectionData, record => record.Id == sectionId, () => new() { Id = sectionId, UnLock = sectionId == Sections[0].id });

    /// <returns>Null only before <see cref="InitInfo"/>. A missing record is made; the first skin's is unlocked.</returns>
    public RoleData GetRoleData(int id) =>
        FindOrAdd(mListRoleData, record => record.Id == id, () => new() { Id = id, UnLock = id == FirstRoleId });

    /// <summary>Marks a level as passed and, the first time, unlocks its skin. Follow it with both saves.</summary>
    /// <returns>The table index of the level to play next; the last leads to itself.</returns>
    public int RecordSection(int curSectionId)
    {
        SectionData record = GetSectionData(curSectionId);
        if (!record.Pass && ConfigData.jelly_section.GetById(curSectionId) is { RoleUnLock: not 0 } row)
            GetRoleData(row.RoleUnLock).UnLock = true;
        record.Pass = true;
        return Math.Min(Array.FindIndex(Sections, section => section.id == curSectionId) + 1, Sections.Length - 1);
    }

    public int GetTotalPass() => mListSectionData?.Count(record => record.Pass) ?? 0;

    public void SectionSave() => Write(mListSectionData, Saved.pListPassSetion);

    public void RoleSave() => Write(mListRoleData, Saved.pListRole);

    /// <summary>The next <see cref="InitInfo"/> reads the save again.</summary>
    public void Release() => (mIsInit, mListSectionData, mListRoleData) = (false, null, null);

    private static bool IsRole(int id) => ConfigData.jelly_role.GetById(id, showTip: false) != null;

    private static List<T> Read<T>(List<string> texts, Func<T, bool> isKnown) where T : class =>
        [.. StoredRecord.ReadEntries<T>(nameof(JellyPrefsData), texts).Where(isKnown)];

    private static void Write<T>(List<T>? records, List<string> texts)
    {
        if (records == null) return;
        texts.Clear();
        texts.AddRange(records.Select(record => RecordJson.Write(record)));
        JellyGamePrefs.Instance.Save();
    }

    private static T FindOrAdd<T>(List<T>? records, Predicate<T> matches, Func<T> make) where T : class
    {
        if (records == null) return null!;
        if (!records.Exists(matches)) records.Add(make());
        return records.Find(matches)!;
    }

    /// <summary>The progress of one level, as it is stored.</summary>
    public sealed class SectionData
    {
        public int Id;
        public bool UnLock;
        public bool Pass;
    }

    /// <summary>The state of one skin, as it is stored.</summary>
    public sealed class RoleData
    {
        public int Id;
        public bool UnLock;

        /// <summary>Videos watched towards it.</summary>
        public int AdNum;
    }
}
