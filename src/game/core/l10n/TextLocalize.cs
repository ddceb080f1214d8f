/*
 * Keeps the values between calls, so a language change refills the new text with them; subclasses
 * display FilledText in OnLocalize.
 */
namespace Brickyard;

/// <summary>A localized text whose placeholders are filled with values.</summary>
public abstract class TextLocalize : Localize
{
    private string[] values = [];

    protected string FilledText => Placeholders.Fill(localizeVale, values);

    public void Show(params string[]? newValues)
    {
        // Stored first, because LanguageChange redraws from them at once.
        values = newValues ?? [];
        LanguageChange();
    }

    public void ShowWithKey(string newKey, params string[]? newValues)
    {
        KeyChange(newKey);
        Show(newValues);
    }
}
