/*
 * Drives the food game's player record through its life: loading from the store, fitting to the
 * tables, then using, buying and unlocking heads and spending coins. Heads and skins are stored as
 * texts such as "{2,0,0}" beside a list of head objects, and FitToTables brings the two into line
 * with the number of skins and the head table. The head tests therefore start from Fitted, which
 * has already made that call.
 */
using Brickyard.Lorvek;

namespace Brickyard.Tests;

/// <summary>The food game's record: fitted to the tables whatever was stored, and its heads, skins and coins.</summary>
public sealed class FoodSaveTests : EngineTest
{
    /// <summary>
    /// Ids are 10, 20 and 30 so that an id cannot pass for a position: the head at position 1 has
    /// id 20.
    /// </summary>
    private static readonly List<SkinInfo> Heads = [.. Enumerable.Range(1, 3).Select(id => new SkinInfo { Id = id * 10 })];

    /// <summary>
    /// In the texts 0 is locked, 1 owned and 2 in use. Short lists are filled with 0 and long ones
    /// cut. With three heads in use, HeadIndex 1 decides and the others become owned; with none in
    /// use, the first is taken. Numbers out of range are pulled to the nearest fitting one: head 5
    /// becomes 1, -1 becomes 0, skin 9 becomes 2. A head being unlocked is dropped, 20 to 0, once
    /// it is already owned.
    /// </summary>
    [Theory]
    [InlineData("{2,0,0}", "{0,0}", 0, 0, "{2,0,0}", "{0,0}", 0)]
    [InlineData("{2,0}", "{1}", 0, 20, "{2,0,0}", "{1,0}", 20)]
    [InlineData("{2,1,0,1}", "{0,2,1}", 3, 20, "{2,1,0}", "{0,2}", 0)]
    [InlineData("{0,0,0}", "{0,0}", 7, 0, "{2,0,0}", "{0,0}", 0)]
    [InlineData("{2,2,2}", "{0,0}", 1, 0, "{1,2,1}", "{0,0}", 0)]
    [InlineData("{2,0,x}", "{0,0}", 0, 0, "{2,0,0}", "{0,0}", 0)]
    [InlineData("{2,5,-1}", "{0,9}", 0, 0, "{2,1,0}", "{0,2}", 0)]
    public void AStoredRecordIsFittedToTheTablesKeepingWhatIsOwned(
        string heads, string skins, int headIndex, int lockedHead, string fittedHeads, string fittedSkins, int fittedLock)
    {
        var record = new PlayerData { HeadDataStr = heads, SkinsData = skins, HeadIndex = headIndex, CurLockHeadId = lockedHead, CurLockProgress = 60 };
        // This row swaps the unreadable text for a head list that is one head short and has no
        // text, so the fit must rebuild the text from the list and add the third head as locked.
        if (heads.Contains('x')) record.HeadDatas = [new() { Id = 10, Index = 0, State = HeadState.OnUse }, new() { Id = 20, Index = 1 }];
        if (heads.Contains('x')) record.HeadDataStr = null;
        record.FitToTables(2, Heads);
        Assert.Equal((fittedHeads, fittedSkins, fittedLock), (record.HeadDataStr, record.SkinsData, record.CurLockHeadId));
        Assert.Equal(Heads.Count, record.HeadDatas.Count);
        Assert.Single(record.HeadDatas, head => head.State == HeadState.OnUse);
        // HeadIndex and the states must agree after the fit, which is why a stored index of 7 or 3
        // cannot survive it.
        Assert.Equal(HeadState.OnUse, record.HeadDatas[record.HeadIndex].State);
        Assert.InRange(record.CurLockProgress, 0, 100);
    }

    [Fact]
    public void ANewRecordIsLeftForTheTablesToFill()
    {
        var record = new PlayerData();
        record.FitToTables(2, Heads);
        Assert.Null(record.HeadDataStr);
        Assert.Empty(record.HeadDatas);
        // A null member is still written out, not skipped.
        Assert.Contains("\"SkinsData\":null", RecordJson.Write(record));
    }

    [Fact]
    public void TheRecordIsWrittenWithItsMembersInTheirOrder()
    {
        // The names are compared as a sequence, so adding, renaming or moving a member fails here.
        var names = System.Text.Json.Nodes.JsonNode.Parse(RecordJson.Write(new PlayerData()))!.AsObject().Select(member => member.Key);
        Assert.Equal(
            ["ID", "level", "HeadIndex", "GuankaId", "Coin", "SkinsData", "HeadDataStr", "BestRecord", "NoEndLocked", "IsAllHeadUnLocked",
             "IsModify", "Gold", "FreeHeadId", "IsFirstUseCamera", "CurLockHeadId", "CurLockProgress", "HeadDatas", "lastNoEndTime",
             "TodayPlayNoEndTimes"],
            names);
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("""{"level":"many"}""")]
    public void AnUnreadableRecordStartsAfreshAndIsKeptAside(string stored)
    {
        Store.SetText(PlayerData.StoreKey, stored);
        // Loading alone does both writes: the bad text goes under the ".unreadable-1" key, and the
        // fresh record is stored under the usual key at once. The second case is valid JSON with a
        // wrong type and is treated the same.
        PlayerData record = PlayerData.LoadOrCreate();
        Assert.Equal(1, record.level);
        Assert.Equal(stored, Store.GetText(PlayerData.StoreKey + ".unreadable-1"));
        Assert.Contains("\"level\":1", Store.GetText(PlayerData.StoreKey));
    }

    [Fact]
    public void OneHeadIsInUseAndBuyingAnyHeadRestartsTheUnlockProgress()
    {
        PlayerData record = Fitted("{2,0,0}");
        // UseHead and GetHead take a position, while UnlockHead below takes an id. Using head 1
        // while it is locked also leaves it owned, as the text {1,1,2} shows.
        record.UseHead(1);
        record.GetHead(2);
        record.UseHead(2);
        Assert.Equal("{1,1,2}", record.HeadDataStr);
        Assert.Equal([HeadState.Owned, HeadState.Owned, HeadState.OnUse], record.HeadDatas.Select(head => head.State));

        record = Fitted("{2,0,0}");
        (record.CurLockHeadId, record.CurLockProgress) = (20, 80);
        // Buying the head that was 80 percent unlocked leaves 30 as the only locked one, so it is
        // drawn next with progress 0. Unlocking that one leaves nothing to draw, which zeroes both
        // values and sets the flag.
        record.GetHead(1);
        Assert.Equal((30, 0), (record.CurLockHeadId, record.CurLockProgress));
        record.UnlockHead(30);
        Assert.Equal((0, 0, true), (record.CurLockHeadId, record.CurLockProgress, record.IsAllHeadUnLocked));
    }

    [Fact]
    public void TheNextHeadToUnlockIsDrawnFairlyAmongTheLockedOnes()
    {
        // The fixed seed makes the draws repeatable. About 1000 of the 2000 should fall on each
        // locked head, and the limits leave 100 either way.
        Rng.Seed(5);
        var drawn = new Dictionary<int, int> { [20] = 0, [30] = 0 };
        for (int i = 0; i < 2000; i++)
        {
            PlayerData record = Fitted("{2,0,0}");
            record.CheckUnlockHead();
            // Drawing the owned head 10, or none, would throw here, since the dictionary has keys
            // for 20 and 30 alone.
            drawn[record.CurLockHeadId]++;
        }
        Assert.InRange(drawn[20], 900, 1100);
        Assert.Equal(2000, drawn[20] + drawn[30]);
    }

    [Fact]
    public void TheRecordsCoinCountNeverGoesBelowZeroAndTheWalletCopyIsClamped()
    {
        var record = new PlayerData();
        // Five thousand is taken from a record that holds no coins, and the stored text has to end
        // as a single zero group.
        record.SubtractCoin(Lorvek.NumUtils.Parse("{1, 5}"));
        Assert.Equal("[{0,0}]", record.Coin);
        Assert.Equal(int.MaxValue, PlayerData.ClampToInt(System.Numerics.BigInteger.Pow(10, 12)));
    }

    private static PlayerData Fitted(string heads)
    {
        var record = new PlayerData { HeadDataStr = heads, SkinsData = "{0,0}" };
        record.FitToTables(2, Heads);
        return record;
    }
}
