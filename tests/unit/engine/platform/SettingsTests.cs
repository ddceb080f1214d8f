namespace Brickyard.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ALaterFileReplacesSingleValues()
    {
        Settings settings = Read("""{"language": "Chinese", "city": "big"}""", """{"city": "small"}""");
        Assert.Equal(("Chinese", "small"), (settings.Language, settings.City));
    }

    [Theory]
    [InlineData("""{"language": "Latin"}""", "language")]
    [InlineData("""{"langauge": "English"}""", "langauge")]
    [InlineData("""{"configServer": null}""", "configServer")]
    [InlineData("""{"developerTaps": [3]}""", "developerTaps")]
    [InlineData("{oops", "0.json")]
    public void BadSettingsAreRefusedInALineThatNamesTheThing(string json, string named) =>
        Assert.Contains(named, Assert.Throws<InvalidDataException>(() => Read(json)).Message);

    [Theory]
    [InlineData("appVersion", "\"{0}\"")]
    [InlineData("communityLinks", "[\"https://example.com\", \"{0}\"]")]
    public void AValueLongerThanAnySettingNeedsIsRefusedInOneShortLine(string setting, string form)
    {
        string huge = new('9', 30 << 20);
        string line = Assert.Throws<InvalidDataException>(() => Read($$"""{"{{setting}}": {{string.Format(form, huge)}}}""")).Message;
        Assert.Contains($"\"{setting}\"", line);
        Assert.True(line.Length < 300 && !line.Contains('\n'), $"A line of {line.Length} characters");
    }

    private Settings Read(params string[] texts)
    {
        string[] paths = [.. texts.Select((_, i) => folder.File($"{i}.json"))];
        foreach (var (path, text) in paths.Zip(texts)) File.WriteAllText(path, text);
        return Settings.Read(paths);
    }
}
