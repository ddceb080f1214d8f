namespace Brickyard;

/// <summary>One text of the hub and the small games: the Chinese form is its key.</summary>
public class LanguageCfg : IConfig
{
    public string zh = "";
    public string en = "";
}
