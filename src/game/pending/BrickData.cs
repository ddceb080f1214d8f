using System.Globalization;

namespace Brickyard;

// TODO(sim): move this to the building game.
/// <summary>One brick of a building: position, Euler angles and scale as "x,y,z", and the names of its material and mesh.</summary>
public class BrickData
{
    public string p = "";
    public string a = "";
    public string s = "";
    public string m = "";
    public string me = "";

    public static Vector3 Parse(string text)
    {
        string[] parts = text.Replace("(", "").Replace(")", "").Split(',');
        float Part(int index) => float.Parse(parts[index], CultureInfo.InvariantCulture);
        return new Vector3(Part(0), Part(1), Part(2));
    }
}
