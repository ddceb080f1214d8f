/*
 * Checks how settings files are read and, above all, what a player is told when one cannot be
 * used. The Read helper writes its texts as 0.json, 1.json and so on into a temporary folder and
 * hands the paths to Settings.Read in that order, so a later text overrides an earlier one. Most
 * tests expect an InvalidDataException and look into its message for the file, the setting and the
 * line. The folder is deleted after each case.
 */
namespace Brickyard.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Files are merged setting by setting: the second gives only the city, and the language of the
    /// first stays.
    /// </summary>
    [Fact]
    public void ALaterFileReplacesSingleValues()
    {
        Settings settings = Read("""{"language": "Chinese", "city": "big"}""", """{"city": "small"}""");
        Assert.Equal(("Chinese", "small"), (settings.Language, settings.City));
    }

    /// <summary>
    /// An unknown name is refused just as a wrong value is, so the misspelled name here is
    /// deliberate. Text that is not JSON has no setting to name, so the file is named instead.
    /// </summary>
    [Theory]
    [InlineData("""{"language": "Latin"}""", "language")]
    [InlineData("""{"langauge": "English"}""", "langauge")]
    [InlineData("""{"configServer": null}""", "configServer")]
    [InlineData("""{"developerTaps": [3]}""", "developerTaps")]
    [InlineData("{oops", "0.json")]
    public void BadSettingsAreRefusedInALineThatNamesTheThing(string json, string named) =>
        Assert.Contains(named, Assert.Throws<InvalidDataException>(() => Read(json)).Message);

    [Theory]
    [InlineData("{\n  \"language\": \"English\",\n  \"developerTaps\": 3\n}\n", "\"developerTaps\" in line 3 must be a list of whole")]
    [InlineData("{\"city\": \"normal\",\n\n \"channelIds\": {\"ads\": 5}}", "\"channelIds\" in line 3 must be an object whose values")]
    [InlineData("{\n\"showFrameRate\": \"yes\"}", "\"showFrameRate\" in line 2 must be true or false")]
    [InlineData("{\n\n\"configServer\": null}", "\"configServer\" in line 3 must be a text")]
    [InlineData("{\"city\": \"normal\",\n \"langauge\": \"English\"}", "\"langauge\" in line 2 is no setting")]
    [InlineData("{\"city\": \"normal\",\n \"language\": \"Latin\"}", "\"language\" in line 2 must be")]
    public void AWrongValueIsToldByItsNameAndItsLineInThePlayersOwnFile(string json, string told)
    {
        // The first file stands for the settings beside the program, which are much longer than the player's.
        string line = Assert.Throws<InvalidDataException>(() => Read(File.ReadAllText(ShippedSettings), json)).Message;
        Assert.Contains(told, line);
        // The fault is in the second file, so 1.json must be named and not the shipped file read
        // before it.
        Assert.StartsWith($"The settings in {folder.File("1.json")} cannot be used", line);
        // The JSON library's own messages end in a line number and a byte position; those must not
        // reach the player.
        Assert.DoesNotContain("Position", line);
    }

    [Theory]
    [InlineData("{\"language\": \"English\", \"language\": \"Chinese\"}", "\"language\" is given twice, in line 1.")]
    [InlineData("{\"city\": \"a\",\n\n \"city\": \"b\"}", "\"city\" is given twice, in lines 1 and 3.")]
    [InlineData(
        "{\"city\": \"a\",\n \"channelIds\": {\"ads\": \"1\",\n \"ads\": \"2\"}}",
        "\"channelIds\" in line 2 has \"ads\" twice, in lines 2 and 3")]
    [InlineData("{\n  \"city\": \"a\",\n  \"store\":\n}\n", "they are not JSON in line 4: '}' is an invalid start of a value.")]
    [InlineData("{\"city\": \"a\"", "they are not JSON in line 1: Expected depth to be zero")]
    [InlineData("{\"city\": \"a\"}\n\nx", "they are not JSON in line 3: 'x' is invalid after")]
    public void ARepeatedSettingOrBrokenJsonIsToldByItsLineCountedFromOne(string json, string told)
    {
        string line = Assert.Throws<InvalidDataException>(() => Read(json)).Message;
        Assert.StartsWith($"The settings in {folder.File("0.json")} cannot be used: {told}", line);
        // The library counts its LineNumber from zero, so passing its text on would tell a line
        // one too low.
        Assert.DoesNotContain("LineNumber", line);
    }

    /// <summary>
    /// The message names the first thing on the path that stops it, so a missing parent folder is
    /// told before the missing file.
    /// </summary>
    [Theory]
    [InlineData("settings", "{0}/settings is a folder, not a file")]
    [InlineData("a file/settings.json", "{0}/a file is a file, not a folder")]
    [InlineData("nowhere/settings.json", "there is no folder {0}/nowhere")]
    [InlineData("settings.json", "there is no file {0}/settings.json")]
    public void ASettingsPathThatLeadsToNoFileNamesWhatStandsInTheWay(string path, string told)
    {
        // Both obstacles are made for each case; the path decides which of them, if any, is met.
        Directory.CreateDirectory(folder.File("settings"));
        File.WriteAllText(folder.File("a file"), "");
        string line = Assert.Throws<InvalidDataException>(() => Settings.Read(folder.File(path))).Message;
        Assert.Equal($"The settings in {folder.File(path)} cannot be used: {string.Format(told, folder.Path)}.", line);
    }

    [Theory]
    [InlineData("appVersion", "\"{0}\"")]
    [InlineData("communityLinks", "[\"https://example.com\", \"{0}\"]")]
    public void AValueLongerThanAnySettingNeedsIsRefusedInOneShortLine(string setting, string form)
    {
        // Far over the rule for one value, and still inside a file of a size that settings can have.
        string huge = new('9', 100 << 10);
        // With two dollar signs only doubled braces are filled in, so the single ones remain as
        // JSON. The form puts the huge value in as a plain text or as a list item.
        string line = Assert.Throws<InvalidDataException>(() => Read($$"""{"{{setting}}": {{string.Format(form, huge)}}}""")).Message;
        Assert.Contains($"\"{setting}\"", line);
        // The value has 102,400 characters, so a line under 300 shows that it was not echoed.
        Assert.True(line.Length < 300 && !line.Contains('\n'), $"A line of {line.Length} characters");
    }

    [Fact]
    public void AFileLargerThanAnySettingsCanBeIsRefusedEvenWhenEachValueWouldPass()
    {
        // 200 values of 1,999 digits come to about 400,000 characters, so it is the sum that must
        // be refused and not a single value.
        string values = string.Join(",", Enumerable.Range(0, 200).Select(i => $"\"id{i}\": \"{new string('7', 1999)}\""));
        string line = Assert.Throws<InvalidDataException>(() => Read("{\"channelIds\": {" + values + "}}")).Message;
        Assert.Contains("0.json", line);
        Assert.Contains("KB", line);
    }

    /// <summary>
    /// The settings file that lies beside the test program, read by the tests as the first of two
    /// files.
    /// </summary>
    private static string ShippedSettings => Path.Combine(AppContext.BaseDirectory, Settings.FileName);

    /// <summary>
    /// Gives the files to Settings in the order of the texts; their names come from their index, so
    /// a test can tell which one a message blames.
    /// </summary>
    private Settings Read(params string[] texts)
    {
        string[] paths = [.. texts.Select((_, i) => folder.File($"{i}.json"))];
        foreach (var (path, text) in paths.Zip(texts)) File.WriteAllText(path, text);
        return Settings.Read(paths);
    }
}
