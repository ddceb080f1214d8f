namespace Brickyard;

/// <summary>One text of the drawing game.</summary>
public class DrawGame_LanguageCfg : IConfig
{
    public string zh = "";
    public string en = "";
}
