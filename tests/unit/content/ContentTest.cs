using System.Text.Json.Nodes;
using Brickyard.Content;
using Brickyard.Desktop;

namespace Brickyard.Tests;

/// <summary>An empty world with the shipped content. A game derives from it to check the names in its tables and code.</summary>
/// <remarks>The Expect calls collect what is missing, so that one run lists all of it; the test fails at its end.</remarks>
public abstract class ContentTest : EngineTest
{
    private readonly SortedSet<string> missing = [];
    private readonly HashSet<string> keys;
    private readonly HashSet<string> translated;

    protected ContentTest()
    {
        Assets.UnregisterAll();
        GameHost.OpenContent();
        World.Start(new WorldOptions { Settings = GameHost.ReadSettings() });
        keys = [.. KeysOf("en").Intersect(KeysOf("zh"))];
        translated = [.. Rows(GameContent.Root + "Config/LanguageCfg").Select(row => (string)row["zh"]!)];

        static IEnumerable<string> KeysOf(string language) => Rows("ConfigFile/Language/" + language).Select(row => (string)row[0]!);
    }

    public override void Dispose()
    {
        Assets.UnregisterAll();
        missing.UnionWith(TakeExceptions().Select(failure => $"what failed to build: {failure}"));
        base.Dispose();
        Assert.True(missing.Count == 0, "The content lacks:\n" + string.Join('\n', missing));
    }

    /// <summary>The rows of any game's table, whether it is enciphered or plain, a bare array or an object around one.</summary>
    protected static IEnumerable<JsonNode> Rows(string address)
    {
        JsonNode table = address.StartsWith("ConfigFile/")
            ? Utils.ReadJsonData(address)
            : JsonNode.Parse(Assets.Require<TextFile>(address).Text)!;
        return (table as JsonArray ?? table.AsObject().Single().Value!.AsArray()).Select(row => row!);
    }

    /// <summary>A template is a <see cref="SceneObject"/>.</summary>
    protected T? Expect<T>(string address) where T : class
    {
        T? found = Assets.Load<T>(address);
        if (found == null) missing.Add($"{typeof(T).Name} \"{address}\"");
        return found;
    }

    protected void ExpectInAtlas(string atlas, string sprite)
    {
        if (Expect<SpriteAtlas>($"{GameContent.Root}UIAtlas/{atlas}")?.Find(sprite) == null) missing.Add($"sprite \"{sprite}\" in {atlas}");
    }

    /// <summary>A text of the building game, in both languages.</summary>
    protected void ExpectKey(string key, string where = "")
    {
        if (!keys.Contains(key)) missing.Add($"text key \"{key}\" {where}");
    }

    /// <summary>The English of a small game's text.</summary>
    protected void ExpectTranslation(string chinese, string where = "")
    {
        if (!translated.Contains(chinese)) missing.Add($"English for \"{chinese}\" {where}");
    }
}
