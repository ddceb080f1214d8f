namespace Brickyard;

/// <summary>A skin of the drawing game.</summary>
public class DrawGame_RoleCfg : IConfig
{
    public string Path = "";
    public int UnLockType;
    public string RenderModel = "";
    public float[] RenderPos = [];
    public string Image = "";
}
