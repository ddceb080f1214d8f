namespace Brickyard;

/// <summary>One tuning value of the jelly race.</summary>
public class Jelly_GlobalCfg : IConfig
{
    public float[] FloatValues = [];
    public string[] StringValues = [];
}
