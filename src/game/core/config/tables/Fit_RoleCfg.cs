namespace Brickyard;

/// <summary>A skin of the fit game.</summary>
public class Fit_RoleCfg : IConfig
{
    public string Path = "";
    public string ShadowRolePath = "";
    public string RenderRolePath = "";
    public float[] RenderPos = [];
    public int RoleType;
    public string Icon = "";
    public int CostNum;
}
