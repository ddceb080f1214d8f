namespace Brickyard;

/// <summary>One tuning value of the drawing game.</summary>
public class DrawGame_GlobalCfg : IConfig
{
    public float[] FloatValues = [];
    public string[] StringValues = [];
}
