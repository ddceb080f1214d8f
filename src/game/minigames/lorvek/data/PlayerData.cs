namespace Brickyard.Lorvek;

/// <summary>Everything the food game remembers: level, skins, heads, the next free head, the endless best and plays.</summary>
public sealed partial class PlayerData : BaseData
{
    public const string DefaultCoin = "{0, 200}";
    public const int LevelOfEndless = 5;
    public const int DailyEndlessPlays = 3;

    /// <summary>Always 0, so the record's key is "PlayerData0".</summary>
    [PrimaryKey]
    public int ID { get; set; } = Config.USER_DEFAULT_ID;

    [Reach(1)]
    public int level { get; set; } = 1;

    /// <summary>Position in the head table of the head in use.</summary>
    [Reach(0)]
    public int HeadIndex { get; set; }

    [Reach(1)]
    public int GuankaId { get; set; } = 1;

    /// <summary>A second coin count, as big-number text; never read for a decision.</summary>
    [AmountText]
    public string Coin { get; set; } = DefaultCoin;

    /// <summary>One state per skin row, "{0,1,2}": 0 not owned, 1 owned, 2 in use.</summary>
    public string? SkinsData { get; set; }

    /// <summary>One state per head row, in the same form; one head is in use.</summary>
    public string? HeadDataStr { get; set; }

    [Reach(0)]
    public int BestRecord { get; set; }

    public bool NoEndLocked => level < LevelOfEndless;

    public bool IsAllHeadUnLocked => !HeadDatas.Exists(head => head.State == HeadState.NotOwned);

    /// <summary>The base record's flag, declared again so that it is written in its place among this record's members.</summary>
    public new bool IsModify => base.IsModify;

    /// <summary>A copy of the wallet's balance.</summary>
    public int Gold { get; set; } = 200;

    /// <summary>The head lent for the next run; 0 for none.</summary>
    [Reach(0)]
    public int FreeHeadId { get; set; }

    public bool IsFirstUseCamera { get; set; } = true;

    /// <summary>The head that won levels are unlocking; 0 for none.</summary>
    [Reach(0)]
    public int CurLockHeadId { get; set; }

    /// <summary>Towards <see cref="CurLockHeadId"/>, 0 to 100.</summary>
    [Reach(0, 100)]
    public int CurLockProgress { get; set; }

    public List<HeadData> HeadDatas { get; set; } = [];

    /// <summary>Unix seconds of the local midnight of the day the last endless run began.</summary>
    public long lastNoEndTime;

    [Reach(0)]
    public int TodayPlayNoEndTimes = DailyEndlessPlays;

    private List<int>? skinsDataList;
    private List<int>? headDataList;

    public static string StoreKey => nameof(PlayerData) + Config.USER_DEFAULT_ID;

    /// <summary>The stored record, or a new one that is stored at once. An unreadable one is set aside, logged, and begun afresh.</summary>
    public static PlayerData LoadOrCreate()
    {
        // The store has told of an unreadable one.
        if (PlayerprefsDataService.GetData<PlayerData>(StoreKey) is { } stored) return stored;
        var fresh = new PlayerData();
        PlayerprefsDataService.InsertData(fresh);
        return fresh;
    }

    public void Init() => CheckUnlockHead();

    public void LevelUp()
    {
        level++;
        GuankaId++;
        SaveData();
    }

    public void AddUnlockHeadPorgress()
    {
        CurLockProgress = Math.Clamp(CurLockProgress + 20, 0, 100);
        SaveData();
    }

    public void SetBestRecord(int record)
    {
        if (record <= BestRecord) return;
        BestRecord = record;
        SaveData();
    }

    /// <summary>Whether the Unix time falls on today's date of the game's clock.</summary>
    public bool IsTady(long time) => time > 0 && Utils.ToLocalDateTime(time).Date == GameController.instance.NowTime.Date;
}
