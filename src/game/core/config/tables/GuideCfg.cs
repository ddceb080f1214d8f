/*
 * Holds one step of the guide as plain data, which the guide table finds by the inherited id.
 */
namespace Brickyard;

/// <summary>One step of the hub's guide.</summary>
public class GuideCfg : IConfig
{
    public int Group;
    public int[] Traddtion = [];
    public int[] FinishNext = [];
    public string ViewName = "";
    public string Target = "";
    public float Size;
    public string Content = "";
    public float[] FingerOffset = [];
    public float[] ContentOffset = [];
}
