namespace Brickyard;

/// <summary>A level of the drawing game.</summary>
public class DrawGame_SectionCfg : IConfig
{
    public string ScenePath = "";
    public string Path = "";
    public int Interstitial;
    public int[] GetNum = [];
    public int LineLength;
    public string LvlImg = "";
}
