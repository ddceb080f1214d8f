namespace Brickyard;

/// <summary>A prize box of the drawing game.</summary>
public class DrawGame_BoxCfg : IConfig
{
    public new int GetType;
    public int GetNum;
    public int Weight;
    public string Icon = "";
}
