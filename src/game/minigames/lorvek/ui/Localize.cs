namespace Brickyard.Lorvek;

/// <summary>A label's key in the food game's language table.</summary>
public class Localize : Component
{
    public string key = "";

    /// <summary>Looked up once, then kept.</summary>
    protected string localizeVale = "";

    public virtual void OnLocalize() { }

    public void LanguageChange() => OnLocalize();

    public void KeyChange(string newKey) => key = newKey;
}
