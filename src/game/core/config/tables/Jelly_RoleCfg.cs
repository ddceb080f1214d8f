/*
 * Describes one jelly race skin as plain data, found through its table by the inherited id.
 */
namespace Brickyard;

/// <summary>A skin of the jelly race.</summary>
public class Jelly_RoleCfg : IConfig
{
    public string Path = "";
    public int RoleType;
    public string Icon = "";
    public string ProjColor = "";
    public string ShadowColor = "";
    public string ObsCollor = "";
    public string TitleName = "";
    public int CostNum;
}
