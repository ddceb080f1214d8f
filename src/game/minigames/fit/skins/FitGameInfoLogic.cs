namespace Brickyard;

/// <summary>The fit game's skins as the player has them. Read from the save once in a run; the truth from then on.</summary>
public sealed class FitGameInfoLogic : NoMonoSingleton<FitGameInfoLogic>
{
    private bool mIsInit;

    /// <summary>Null until <see cref="InitInfo"/> has run.</summary>
    public List<RoleData>? mListRoleData { get; private set; }

    /// <summary>The skin in use. Whoever sets it also sets the save's copy.</summary>
    public int RoleId { get; set; }

    private static JellyPrefsData Saved => JellyGamePrefs.Instance.data;

    private static int FirstRoleId => ConfigData.fit_role.fit_role.FirstOrDefault()?.id ?? 0;

    /// <summary>A stored text that cannot be read, or a skin that the table no longer has, is dropped.</summary>
    public void InitInfo()
    {
        if (mIsInit) return;
        mIsInit = true;
        mListRoleData = [.. StoredRecord.ReadEntries<RoleData>(nameof(JellyPrefsData), Saved.pListFitRole).Where(IsRole)];
        RoleId = Saved.pFitRoleId != 0 && IsRole(Saved.pFitRoleId) ? Saved.pFitRoleId : FirstRoleId;
    }

    /// <returns>Null only before <see cref="InitInfo"/>. A missing record is made, unlocked for the free skin; nothing is saved.</returns>
    public RoleData GetRoleData(int id)
    {
        if (mListRoleData == null) return null!;
        if (mListRoleData.Find(record => record.Id == id) is { } known) return known;
        var made = new RoleData { Id = id, UnLock = id == FirstRoleId };
        mListRoleData.Add(made);
        return made;
    }

    /// <summary>Writes every record, and with them the wallet and the skin in use.</summary>
    public void RoleSave()
    {
        if (mListRoleData == null) return;
        Saved.pListFitRole.Clear();
        Saved.pListFitRole.AddRange(mListRoleData.Select(record => RecordJson.Write(record)));
        JellyGamePrefs.Instance.Save();
    }

    /// <summary>The next <see cref="InitInfo"/> reads the save again.</summary>
    public void Release() => (mIsInit, mListRoleData) = (false, null);

    private static bool IsRole(RoleData record) => IsRole(record.Id);

    private static bool IsRole(int id) => ConfigData.fit_role.GetById(id, false) != null;

    /// <summary>The state of one skin, as it is stored.</summary>
    public sealed class RoleData
    {
        public int Id { get; set; }
        public bool UnLock { get; set; }
    }
}
