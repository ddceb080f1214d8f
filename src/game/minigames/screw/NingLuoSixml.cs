using System.Xml;
using System.Xml.Linq;

namespace Brickyard.Screw;

/// <summary>Reads the part file: per model and part, where the part flies in from and where the camera stands.</summary>
/// <remarks>
/// The file is <c>&lt;objects&gt;&lt;m
/// name="Car"&gt;&lt;a&gt;&lt;param&gt;x,y,z&lt;/param&gt;…&lt;/a&gt;&lt;b&gt;&lt;param&gt;Up,0.2,0,0.8&lt;/param&gt;…&lt;/b&gt;&lt;/m&gt;…&lt;/objects&gt;</c>:
/// one child per model, and in it one child per value with one <c>param</c> per part. Element names below the root are not read.
/// </remarks>
public sealed class NingLuoSixml : Component
{
    public const string Address = "NingLuoSiIcon/PosInFo";

    /// <summary>A child with this <c>vector</c> attribute gives its whole text first.</summary>
    private const string WholeText = "Dis";

    /// <returns>The texts for that part, in the file's order; none when the file or the model is missing.</returns>
    public List<string> LoadXml(string name, float index)
    {
        if (Assets.Load<TextFile>(Address) is not { } file)
        {
            Log.Error($"There is no part file \"{Address}\".");
            return [];
        }

        return Read(file.Text, name, index);
    }

    /// <summary>Writing back is the editor's business.</summary>
    public void updateXML(string name, string dis, string pos, float index) { }

    public string pathclick() => "";

    public static List<string> Read(string xml, string name, float index)
    {
        XElement? root;
        try
        {
            root = XDocument.Parse(xml).Root;
        }
        catch (XmlException fault)
        {
            Log.Error($"The part file cannot be read: {fault.Message}");
            return [];
        }

        List<string> result = [];
        XElement? model = root?.Elements().FirstOrDefault(element => (string?)element.Attribute("name") == name);
        foreach (XElement child in model?.Elements() ?? [])
        {
            if ((string?)child.Attribute("vector") == WholeText) result.Add(child.Value);
            XElement? param = child.Elements("param").Skip((int)index).FirstOrDefault();
            if (param != null && index >= 0) result.Add(param.Value);
        }

        return result;
    }
}
