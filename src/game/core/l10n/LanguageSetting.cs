namespace Brickyard;

/// <summary>Translates the texts of the hub and the small games, which are written in Chinese in the code.</summary>
public static class LanguageSetting
{
    public enum ELanguage { Chinese, English }

    public static ELanguage Language { get; private set; }

    public static void InitLanguage(ELanguage language)
    {
        Language = language;
        EventManager.Instance.AddCall(CallID.GET_LANGUAGE_TYPE, GetLanguageType);
    }

    public static object GetLanguageType(object[] data) => (int)Language;

    /// <summary>A text that the table lacks stays as it is.</summary>
    public static string LanguageFormat(string text) =>
        Language == ELanguage.English && ConfigData.language?.GetById(text) is { } row ? row.en : text;

    /// <summary>Translates the format and those values that are texts, and fills the placeholders.</summary>
    public static string LanguageFormat(string format, params object[]? values)
    {
        if (values is null or []) return LanguageFormat(format);
        return Placeholders.Fill(LanguageFormat(format), [.. values.Select(value => value is string text ? LanguageFormat(text) : value)]);
    }
}
