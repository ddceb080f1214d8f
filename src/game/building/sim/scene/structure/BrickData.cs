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

    /// <summary>Brackets are ignored, and so are parts beyond the third.</summary>
    public static Vector3 Parse(string text)
    {
        // A brick is set out from its record each time it is handed out, so the common form is read without making new texts.
        ReadOnlySpan<char> inner = text.AsSpan().Trim();
        if (inner is ['(', .., ')'] && inner[1..^1].IndexOfAny('(', ')') < 0)
        {
            inner = inner[1..^1];
            Span<Range> parts = stackalloc Range[4];
            if (inner.Split(parts, ',') >= 3)
                return new Vector3(Number(inner[parts[0]]), Number(inner[parts[1]]), Number(inner[parts[2]]));
        }

        string[] texts = text.Replace("(", "").Replace(")", "").Split(',');
        return new Vector3(Number(texts[0]), Number(texts[1]), Number(texts[2]));
    }

    public void GetTransform(Transform target) => (target.Position, target.LocalEulerAngles, target.LocalScale) =
        (Parse(p), Parse(a), Parse(s));

    /// <summary>Makes the brick this one, at its final place under the parent.</summary>
    public void GetBrick(Transform parent, Brick brick)
    {
        brick.Transform.SetParent(parent, keepWorldPose: false);
        GetTransform(brick.Transform);
        brick.MeshRender.Material = MatRes.BuildingMat(m) ?? Material.Default;
        brick.MeshRender.Mesh = MatRes.BuildingMesh(me);
    }

    private static float Number(ReadOnlySpan<char> text) =>
        float.Parse(text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture);

    private static string Format(Vector3 vector, string digits) =>
        $"({string.Join(", ", new[] { vector.X, vector.Y, vector.Z }.Select(part => part.ToString(digits, CultureInfo.InvariantCulture)))})";
}
