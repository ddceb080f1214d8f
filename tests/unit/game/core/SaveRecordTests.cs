/*
 * Pins down how records become text in the store and what becomes of text that does not fit. Most
 * tests put a text under a key, load it through `PlayerprefsDataService`, then compare the record,
 * the text written back and the warnings logged. A key is the type's name followed by the value of
 * its key property, as in `TrackData0`. Damage to a whole record sets its text aside under a
 * numbered spare key, while one impossible number is replaced alone.
 */
namespace Brickyard.Tests;

public class SaveRecordTests : CoreTest
{
    /// <summary>
    /// The exact text of an untouched `TrackData`. Renaming, reordering or adding a member changes
    /// it, and several tests below compare against it.
    /// </summary>
    private const string FreshTrackData =
        """{"ID":0,"UsedGold":"{0,0}","WatchedAd":0,"LogTimes":1,"ReportSecondDayEvent":false,"IsModify":false}""";

    [Fact]
    public void RecordsAreStoredByteForByte()
    {
        new TrackData().SaveData();
        new UserActionData().SecondDayLoginFinish();
        PlayerprefsDataService.InsertData(new AdData { AdID = -15, WatchTime = 2 });
        Assert.Equal(FreshTrackData, Store.GetText("TrackData0"));
        Assert.Equal(
            """{"name":"userActionData","FirstRewardVideoAD":false,"SecondDayLogin":true,"IsModify":false}""",
            Store.GetText("UserActionDatauserActionData"));
        Assert.Equal("""{"AdID":-15,"WatchTime":2}""", Store.GetText("AdData-15"));
    }

    [Fact]
    public void NestedValuesAndEveryKindOfCharacterSurviveTheStore()
    {
        // The expected text shows which characters are escaped: quotes, backslash, control
        // characters, U+007F and everything here beyond ASCII, in upper-case hex. The characters
        // `<`, `+`, `'` and `/` stay as they are.
        const string note = "<a+'/\"\\\b\f\n\r\t\u007Fé砖";
        new Sample { Id = "x", Note = note, Parts = [new AdData { AdID = 3 }], Ratio = 0.1f, Mode = EMode.Lorvek }.SaveData();
        // Properties come first, the inherited `IsModify` after the type's own, and then the
        // fields, although `Sample` declares its fields first. The enum is written as its number.
        Assert.Equal(
            """{"Id":"x","Note":"<a+'/\"\\\b\f\n\r\t\u007F\u00E9\u7816","IsModify":false,""" +
            "\"Parts\":[{\"AdID\":3,\"WatchTime\":0}],\"Ratio\":0.1,\"Mode\":4}",
            Store.GetText("Samplex"));
        Sample read = PlayerprefsDataService.GetData<Sample>("Samplex")!;
        Assert.Equal((note, 3, 0.1f, EMode.Lorvek), (read.Note, read.Parts[0].AdID, read.Ratio, read.Mode));
    }

    [Fact]
    public void AnOlderTextKeepsTheDefaultsOfWhatItLacks()
    {
        // `LogTimes` is missing and keeps its default of 1, and the unknown `Gone` does not spoil
        // the record. Using 500 on top of 700 makes 1200, which is written as one `tK` and 200.
        Store.SetText("TrackData0", """{"UsedGold":"[{0,700}]","WatchedAd":4,"Gone":[1],"IsModify":true}""");
        TrackData read = PlayerprefsDataService.LoadOrInsert(new TrackData());
        read.UseGold(new BigNumber(500));
        Assert.Equal(("[{tK,1},{0,200}]", 4, 1, false), (read.UsedGold, read.WatchedAd, read.LogTimes, read.IsModify));
    }

    [Fact]
    public void ANumberWrittenInQuotesIsReadAsTheNumberAndWrittenBackAsOne()
    {
        // Either form holds the same value; only a text that is no number, as in the damaged records below, is of another kind.
        Store.SetText("TrackData0", """{"ID":0,"UsedGold":"{0,0}","WatchedAd":"2","LogTimes":"9"}""");
        TrackData read = PlayerprefsDataService.LoadOrInsert(new TrackData());
        read.SaveData();
        Assert.Equal((2, 9), (read.WatchedAd, read.LogTimes));
        Assert.Equal(
            FreshTrackData.Replace("\"WatchedAd\":0,\"LogTimes\":1", "\"WatchedAd\":2,\"LogTimes\":9"), Store.GetText("TrackData0"));
        Assert.DoesNotContain(Logged, line => line.Level >= LogLevel.Warning);
    }

    /// <summary>
    /// Besides broken JSON, the rows hold texts that parse but give no record: a bare null, an
    /// object without members, and a word or a fraction where a whole number belongs.
    /// </summary>
    [Theory]
    [InlineData("{oops")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"WatchedAd":"many"}""")]
    [InlineData("""{"WatchedAd":"2.5"}""")]
    [InlineData("{}")]
    public void ADamagedRecordStartsAfreshSaysSoAndKeepsEachDamagedText(string damaged)
    {
        // The two texts differ, so each needs a spare key of its own: the first goes to `-1`, the
        // second to `-2`, and neither overwrites the other.
        string[] spoilings = [damaged, damaged + " again"];
        foreach (string text in spoilings)
        {
            Store.SetText("TrackData0", text);
            PlayerprefsDataService.LoadOrInsert(new TrackData());
            Assert.Equal(FreshTrackData, Store.GetText("TrackData0"));
        }

        Assert.Equal(spoilings, [Store.Peek("TrackData0" + Store.SpareSuffix + "-1"), Store.Peek("TrackData0" + Store.SpareSuffix + "-2")]);
        Assert.Equal(2, Logged.Count(line => line.Level == LogLevel.Warning && line.Message.Contains("\"TrackData0\" cannot be read")));
    }

    [Fact]
    public void ADamagedEntryOfASaveIsDroppedWithOneLineAndItsTextKeptOnce()
    {
        string?[] entries = ["{broken", """{"Id":3,"UnLock":true}""", null, """{"Id":"x"}"""];
        string spare = "JellyPrefsData" + Store.SpareSuffix;
        // The first spare key is taken beforehand, so the damaged entries must go to the next free
        // numbers, `-2` and `-3`, and leave this text alone.
        Store.SetText(spare + "-1", "{the whole record, spoiled before}");
        // Until the save is written again, each start meets the same entries.
        for (int start = 0; start < 2; start++)
        {
            // Only the second entry is readable. The null has no text to keep, so two spares are
            // made for three dropped entries, and the second pass finds those texts already kept
            // and adds no `-4`.
            Assert.Equal([3], StoredRecord.ReadEntries<FitGameInfoLogic.RoleData>("JellyPrefsData", entries).Select(role => role.Id));
            Assert.Equal(["{broken", """{"Id":"x"}"""], [Store.Peek(spare + "-2"), Store.Peek(spare + "-3")]);
            Assert.False(Store.HasKey(spare + "-4"));
        }

        // Three lines over both passes, one for each unreadable entry, the null included.
        Assert.Equal(3, Logged.Count(line => line.Level == LogLevel.Warning && line.Message.Contains("cannot be read; it is dropped")));
    }

    /// <summary>
    /// Each row spoils one member; `fresh` is the default expected in its place. The bounds are not
    /// simply those of the type: zero is refused for `LogTimes`, and so is the largest int. An
    /// amount is refused as a whole when just one of its parts is negative.
    /// </summary>
    [Theory]
    [InlineData("WatchedAd", "-3", "0")]
    [InlineData("LogTimes", "2147483647", "1")]
    [InlineData("LogTimes", "0", "1")]
    [InlineData("UsedGold", "\"xyz\"", "\"{0,0}\"")]
    [InlineData("UsedGold", "\"{0,-740}\"", "\"{0,0}\"")]
    [InlineData("UsedGold", "\"[{tK,5},{0,-1}]\"", "\"{0,0}\"")]
    [InlineData("UsedGold", "\"\"", "\"{0,0}\"")]
    public void ANumberThatPlayCannotMakeStartsFreshAloneAndIsLogged(string field, string stored, string fresh)
    {
        // Builds the members with `value` in place of the chosen one and sound values in the
        // others. The same function makes the stored and the expected text, so any change to a
        // neighbouring member fails the comparison.
        string Text(string value) =>
            "{" + string.Join(',', new[] { ("UsedGold", "\"[{tK,3},{0,5}]\""), ("WatchedAd", "7"), ("LogTimes", "9") }
                .Select(
                    member => $"\"{member.Item1}\":{(member.Item1 == field ? value : member.Item2)}")) + ",\"ReportSecondDayEvent\":false}";
        Store.SetText("TrackData0", Text(stored));
        PlayerprefsDataService.LoadOrInsert(new TrackData());
        // `[1..^1]` strips the braces, so that `ID` and `IsModify`, which the stored text lacks,
        // can be set around the members as the writer does.
        Assert.Equal("{\"ID\":0," + Text(fresh)[1..^1] + ",\"IsModify\":false}", Store.GetText("TrackData0"));
        Assert.Single(
            Logged, line => line.Level == LogLevel.Warning && line.Message.Contains($"TrackData0 holds {field}", StringComparison.Ordinal));
    }

    /// <summary>
    /// Guards against too strict a check: a fractional part, and a lowest part of 1000 that has not
    /// been carried into `tK`, must both pass unchanged.
    /// </summary>
    [Theory]
    [InlineData("[{tM,5},{tK,381},{0,70}]")]
    [InlineData("{0,0}")]
    [InlineData("[{taa,1.25},{tK,999},{0,1000}]")]
    public void AmountsThatPlayMakesAreKeptWithoutAWord(string gold)
    {
        Store.SetText("TrackData0", $$"""{"ID":0,"UsedGold":"{{gold}}","WatchedAd":2147483,"LogTimes":1}""");
        Assert.Equal(gold, PlayerprefsDataService.LoadOrInsert(new TrackData()).UsedGold);
        Assert.DoesNotContain(Logged, line => line.Level >= LogLevel.Warning);
    }

    [Fact]
    public void ARecordWhoseIdIsNotItsKeysIsWrittenBackUnderItsKeyWithALine()
    {
        // The key says 0 and the text says 7. The key wins; otherwise the next save would go to
        // `TrackData7` and leave two records behind.
        Store.SetText("TrackData0", """{"ID":7,"WatchedAd":4}""");
        TrackData read = PlayerprefsDataService.LoadOrInsert(new TrackData());
        read.WatchAd();
        Assert.Equal(("TrackData0", 5), (PlayerprefsDataService.GetTablekey(read), read.WatchedAd));
        Assert.Equal(["TrackData0"], Store.Keys);
        Assert.StartsWith("""{"ID":0,"UsedGold":"{0,0}","WatchedAd":5,""", Store.GetText("TrackData0"));
        Assert.Contains("TrackData0 holds ID 7", Assert.Single(Logged, line => line.Level == LogLevel.Warning).Message);
    }

    [Fact]
    public void MembersOfANewerVersionAreToldOfOnceAndTheRestOfTheRecordIsKept()
    {
        // The same text is read three times, yet a single warning names both unknown members
        // together.
        for (int read = 0; read < 3; read++)
        {
            Store.SetText("Samplenewer", """{"Id":"newer","Note":"kept","Streak":12,"Badges":["gold"]}""");
            Assert.Equal("kept", PlayerprefsDataService.GetData<Sample>("Samplenewer")!.Note);
        }

        string told = Assert.Single(Logged, line => line.Level == LogLevel.Warning).Message;
        Assert.Contains("Samplenewer holds Streak, Badges", told, StringComparison.Ordinal);
    }

    [Fact]
    public void QueuedRecordsAreWrittenNewestFirstOnceMoreThanAMinuteHasPassed()
    {
        // A minute passes with nothing queued. Had it counted towards the wait, the first
        // half-second step below would already write the records.
        PlayerprefsDataService.Update(61);
        var older = new Sample { Id = "same", Note = "older" };
        older.AutoSave();
        new Sample { Id = "same", Note = "newer" }.AutoSave();
        older.AutoSave();
        // 120 steps of 0.5 make exactly 60 seconds, which is not yet more than a minute; the next
        // step makes 60.5 and writes.
        for (int frame = 0; frame < 120; frame++) PlayerprefsDataService.Update(0.5f);
        Assert.False(Store.HasKey("Samplesame"));

        PlayerprefsDataService.Update(0.5f);
        // Both records share one key, so the last one written stands. Newest first means that the
        // record queued first is written last. Its text still says `IsModify` is true, while the
        // object's own flag is false afterwards.
        Assert.Contains("\"older\",\"IsModify\":true", Store.GetText("Samplesame"));
        Assert.False(older.IsModify);
    }

    [Fact]
    public void ATypeWithoutAKeyIsNotStored()
    {
        new BaseData().SaveData();
        Assert.Empty(Store.Keys);
        Assert.Equal(["BaseData-No PrimaryKey in Class"], Errors);
    }

    /// <summary>
    /// Has a list, a float and an enum as fields beside a keyed and a nullable property, so that
    /// one record covers the kinds of member the writer meets.
    /// </summary>
    private sealed class Sample : BaseData
    {
        public List<AdData> Parts = [];
        public float Ratio;
        public EMode Mode;

        [PrimaryKey]
        public string Id { get; set; } = "";

        public string? Note { get; set; }
    }
}
