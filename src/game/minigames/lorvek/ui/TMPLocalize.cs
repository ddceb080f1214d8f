/*
 * Formats the looked-up text into the label on creation and again whenever Show passes new values,
 * both through OnLocalize.
 */
namespace Brickyard.Lorvek;

/// <summary>Puts a text of the food game's language table into a label, filling {0} to {4}.</summary>
public sealed class TMPLocalize : Localize
{
    public Text? text;

    /// <summary>
    /// Five empty strings let a text with {0} to {4} format before any Show.
    /// </summary>
    public string[] values = ["", "", "", "", ""];

    protected override void OnCreated() => OnLocalize();

    public override void OnLocalize()
    {
        text ??= SceneObject.Get<Text>();
        if (localizeVale.Length == 0) localizeVale = Config.GetLanguague(key);
        if (text != null) text.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, localizeVale, values);
        base.OnLocalize();
    }

    public void Show(params string[] shown)
    {
        // Must reach the highest placeholder in the text, or string.Format throws.
        values = shown;
        OnLocalize();
    }

    public void ShowWithKey(string newKey, params string[] shown)
    {
        KeyChange(newKey);
        Show(shown);
    }
}
