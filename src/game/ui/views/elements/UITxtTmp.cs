using System.Globalization;

namespace Brickyard;

/// <summary>A label that can show a translated text and follows changes of the language.</summary>
public class UITxtTmp : UIElement
{
    /// <summary>The key: the Chinese text or format.</summary>
    private string mLanguage = "";

    private object[]? mLanguageObjs;

    public Text text { get; private set; } = null!;

    /// <summary>The template's own text, if it was tagged for translation.</summary>
    public string mDeaultTxt { get; private set; } = "";

    public override void OnCreate()
    {
        text = gameObject.Require<Text>();
        monoUtil_Base.Act_Enable = OnEnable;
        monoUtil_Base.Act_Disable = OnDisable;
    }

    public void SetSimpleTxt(string content) => text.Value = content;

    public void SetNum(int number) => text.Value = number.ToString(CultureInfo.InvariantCulture);

    public void SetColor(Color color) => text.Color = color;

    /// <summary>A text that is no colour changes nothing.</summary>
    public void SetColor(string? colorVal)
    {
        if (Color.TryParseHtml(colorVal, out Color color)) SetColor(color);
    }

    public void SetAlpha(float alpha) => text.Alpha = alpha;

    public void SetLanguage(string format, params object[]? objs)
    {
        (mLanguage, mLanguageObjs) = (format, objs);
        LanguageContent();
    }

    public void SetDefaultLanguage(string content) => SetLanguage(mDeaultTxt = content);

    public void LanguageContent(params object[] data)
    {
        if (!string.IsNullOrEmpty(mLanguage)) text.Value = LanguageSetting.LanguageFormat(mLanguage, mLanguageObjs);
    }

    public void RefreshLanguage(params object[] data) => LanguageContent();

    /// <summary>One font serves both languages.</summary>
    public void ResetLanguageFont() { }

    public void ChangeListener(bool enable) =>
        EventManager.Instance.ChangeListener(enable, ListenID.SETTING_LANGUAGE_REFRESH, RefreshLanguage);

    public void OnEnable() => ChangeListener(true);

    public void OnDisable() => ChangeListener(false);
}
