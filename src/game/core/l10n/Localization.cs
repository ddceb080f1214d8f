namespace Brickyard;

/// <summary>The building game's texts in the current language, by key.</summary>
public class Localization : Singleton<Localization>
{
    private const string Folder = "ConfigFile/Language/";
    private const string Fallback = "en";

    public readonly List<Action> OnLanguageChange = [];

    private readonly Dictionary<string, string> keyValues = [];

    /// <summary>Shown when no rewarded video is ready.</summary>
    public string AdFailText => GetValue("adFail");

    public void SetLanguage(string language)
    {
        LoadLanguage(language);
        foreach (Action refresh in OnLanguageChange.ToArray()) refresh();
    }

    /// <summary>English stands in for a language that cannot be read. Of two rows with one key the first wins.</summary>
    public void LoadLanguage(string language)
    {
        keyValues.Clear();
        try
        {
            ReadRows(language);
        }
        catch (Exception failure) when (language != Fallback)
        {
            Log.Warning($"The language \"{language}\" cannot be read: {failure.Message}");
            LoadLanguage(Fallback);
        }
    }

    /// <returns>"{0}" for an unknown key, so that a label falls back to its first value.</returns>
    public string GetValue(string key) => keyValues.GetValueOrDefault(key, "{0}");

    private void ReadRows(string language)
    {
        foreach (var row in Utils.ReadJsonData(Folder + language).AsArray())
        {
            keyValues.TryAdd(Utils.JsonDataToString(row![0]), Utils.JsonDataToString(row[1]));
        }
    }
}
