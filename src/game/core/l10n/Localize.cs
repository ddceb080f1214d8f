namespace Brickyard;

/// <summary>Base of the components that show the text or picture of a key and follow the language.</summary>
public class Localize : Component
{
    public string key = "";

    protected string localizeVale = "";

    public void LoadValue() => localizeVale = Localization.Instance.GetValue(key);

    public void KeyChange(string newKey)
    {
        key = newKey;
        LoadValue();
    }

    public void LanguageChange()
    {
        LoadValue();
        OnLocalize();
    }

    /// <summary>Shows <see cref="localizeVale"/>.</summary>
    public virtual void OnLocalize() { }

    protected override void OnCreated()
    {
        LanguageChange();
        Localization.Instance.OnLanguageChange.Add(LanguageChange);
    }

    protected override void OnDestroyed() => Localization.Instance.OnLanguageChange.Remove(LanguageChange);
}
