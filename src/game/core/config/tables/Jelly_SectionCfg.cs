/*
 * Describes one jelly race level as plain data, with its lists empty by default, found by the
 * inherited id.
 */
namespace Brickyard;

/// <summary>A level of the jelly race.</summary>
public class Jelly_SectionCfg : IConfig
{
    public string ScenePath = "";
    public string Path = "";
    public string[] TopColor = [];
    public string[] BotColor = [];
    public int Perfect;
    public float PerfectTime;
    public int Award;
    public int RoleUnLock;
    public int[] Rate = [];
    public int[] Shape = [];
}
