namespace Brickyard;

/// <summary>One general tuning value.</summary>
public class GlobalCfg : IConfig
{
    public float[] FloatValues = [];
    public string[] StringValues = [];
}
