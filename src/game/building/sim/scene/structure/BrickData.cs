using System.Globalization;

namespace Brickyard;

/// <summary>One record of a brick file. Vectors are texts such as "(1.250, 0.000, -3.500)".</summary>
public sealed class BrickData
{
    /// <summary>World position.</summary>
    public string p = "";

    /// <summary>Local Euler angles.</summary>
    public string a = "";

    /// <summary>Local scale.</summary>
    public string s = "";

    /// <summary>The name of one of the building's materials.</summary>
    public string m = "";

    /// <summary>The name of one of the building's meshes.</summary>
    public string me = "";

    public BrickData() { }

    public BrickData(Transform placed, string material, string mesh)
        : this(placed.Position, placed.LocalEulerAngles, placed.LocalScale, material, mesh) { }

    public BrickData(Vector3 position, Vector3 angles, Vector3 scale, string material, string mesh) =>
        (p, a, s, m, me) = (Format(position, "F3"), Format(angles, "F2"), Format(scale, "F3"), material, mesh);

    /// <summary>Parts beyond the third are ignored.</summary>
    public static Vector3 Parse(string text)
    {
        string[] parts = text.Replace("(", "").Replace(")", "").Split(',');
        float Part(int index) => float.Parse(parts[index], CultureInfo.InvariantCulture);
        return new Vector3(Part(0), Part(1), Part(2));
    }

    public void GetTransform(Transform target) => (target.Position, target.LocalEulerAngles, target.LocalScale) = (Parse(p), Parse(a), Parse(s));

    /// <summary>Makes the brick this one, at its final place under the parent.</summary>
    public void GetBrick(Transform parent, Brick brick)
    {
        brick.Transform.SetParent(parent, keepWorldPose: false);
        GetTransform(brick.Transform);
        brick.MeshRender.Material = MatRes.BuildingMat(m) ?? Material.Default;
        brick.MeshRender.Mesh = MatRes.BuildingMesh(me);
    }

    private static string Format(Vector3 vector, string digits) =>
        $"({string.Join(", ", new[] { vector.X, vector.Y, vector.Z }.Select(part => part.ToString(digits, CultureInfo.InvariantCulture)))})";
}
