namespace Brickyard;

/// <summary>One day's reward of the jelly race's sign-in.</summary>
public class Jelly_SignCfg : IConfig
{
    public new int GetType;
    public int GetNum;
}
