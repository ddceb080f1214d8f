namespace Brickyard;

/// <summary>The prizes of one of the jelly race's lucky draws.</summary>
public class Jelly_LuckDrawCfg : IConfig
{
    public int[] ItemType = [];
    public int[] ItemNum = [];
    public int[] ItemWeight = [];
    public int ExtraWeight;
    public int RoleInfo;
}
