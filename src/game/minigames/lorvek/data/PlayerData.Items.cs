namespace Brickyard.Lorvek;

// Skins and heads: owning, using, and the heads that won levels and the free offer give.
public sealed partial class PlayerData
{
    public const int SkinNotOwned = 0, SkinOwned = 1, SkinInUse = 2;

    /// <summary>Parsed once from <see cref="SkinsData"/>, then kept in step with it.</summary>
    public List<int> GetSkinsData() => skinsDataList ??= ParseStates(SkinsData);

    public List<int> GetHeadData() => headDataList ??= ParseStates(HeadDataStr);

    public void GetSkin(int index)
    {
        SetState(GetSkinsData(), index, SkinOwned);
        WriteSkins();
        SaveData();
    }

    /// <summary>Puts a skin in use beside the others. The main scene loads again so that the line shows it.</summary>
    public void UseSkin(int index)
    {
        SetState(GetSkinsData(), index, SkinInUse);
        // Saved at once as well as after the reload, so that a skin just paid for cannot be lost by leaving.
        WriteSkins();
        SaveData();
        GameController.instance.EnterMainGameAsync(false, () =>
        {
            (UIManager.instance.GetUI(Config.UIMain) as UIMain)?.ResetCakes();
            WriteSkins();
            SaveData();
        }, 0.5f);
    }

    public void GetHead(int index)
    {
        SetState(GetHeadData(), index, SkinOwned);
        WriteHeads();
        if (HeadDatas.Find(head => head.Index == index) is { } bought)
        {
            bought.State = HeadState.Owned;
            (CurLockHeadId, CurLockProgress) = (0, 0);
            CheckUnlockHead();
        }
        SaveData();
    }

    public void UseHead(int index)
    {
        List<int> states = GetHeadData();
        for (int i = 0; i < states.Count; i++)
            if (states[i] == SkinInUse) states[i] = SkinOwned;
        SetState(states, index, SkinInUse);
        HeadIndex = index;
        WriteHeads();
        for (int i = 0; i < HeadDatas.Count; i++)
        {
            if (i == index) HeadDatas[i].State = HeadState.OnUse;
            else if (HeadDatas[i].State == HeadState.OnUse) HeadDatas[i].State = HeadState.Owned;
        }
        SaveData();
    }

    /// <summary>Once a won level's progress has reached the target: the head is owned, and a new target is drawn.</summary>
    public void UnlockHead(int id)
    {
        if (HeadDatas.Find(head => head.Id == id) is { } unlocked)
        {
            unlocked.State = HeadState.Owned;
            GetHead(unlocked.Index);
            (CurLockHeadId, CurLockProgress) = (0, 0);
            CheckUnlockHead();
        }
        SaveData();
    }

    /// <summary>Draws the next head that won levels unlock, when none is drawn and one is left.</summary>
    public void CheckUnlockHead()
    {
        if (CurLockHeadId == 0 && DrawLockedHead() is { } id) CurLockHeadId = id;
    }

    /// <summary>Draws the head that the free offer lends.</summary>
    public void CheckFreeHead()
    {
        if (DrawLockedHead() is { } id) FreeHeadId = id;
    }

    /// <summary>The states of a record that has none: no skin owned, the first head in use.</summary>
    public void InitSkinData()
    {
        GameController game = GameController.instance;
        skinsDataList = [.. Enumerable.Repeat(SkinNotOwned, game.SkinConfigs.Count)];
        headDataList = [];
        HeadDatas.Clear();
        foreach ((int i, SkinInfo row) in game.HeadConfigs.Index())
        {
            HeadDatas.Add(new HeadData { Id = row.Id, Index = i, State = i == 0 ? HeadState.OnUse : HeadState.NotOwned });
            headDataList.Add(i == 0 ? SkinInUse : SkinNotOwned);
        }
        WriteSkins();
        WriteHeads();
    }

    private int? DrawLockedHead()
    {
        List<int> locked = [.. HeadDatas.Where(head => head.State == HeadState.NotOwned).Select(head => head.Id)];
        return locked.Count == 0 ? null : locked[Rng.Range(0, locked.Count)];
    }

    private void WriteSkins() => SkinsData = Utils.IntListToString(GetSkinsData());

    private void WriteHeads() => HeadDataStr = Utils.IntListToString(GetHeadData());

    private static void SetState(List<int> states, int index, int state)
    {
        if (index >= 0 && index < states.Count) states[index] = state;
    }
}
