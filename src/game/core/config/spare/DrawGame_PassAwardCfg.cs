namespace Brickyard;

/// <summary>A reward of the drawing game for levels passed.</summary>
public class DrawGame_PassAwardCfg : IConfig
{
    public string ImgIcon = "";
    public string Title = "";
    public string Info = "";
    public int PassCount;
    public int GetAward;
    public int GetNum;
    public int Style;
}
