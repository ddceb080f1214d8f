/*
 * Loads an SVG file, pulls in the drawings it includes, and answers questions about size, border
 * and tones from the attributes of its root. Rasterise then works on a copy of that tree for one
 * tone at a time, so that the same drawing can be rendered again in another tone.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Brickyard.Bake;

/// <summary>One SVG file, with the "data-" attributes by which it talks to the bake (docs/bake.md lists them).</summary>
internal sealed class Drawing
{
    private const int DeepestInclusion = 8;

    private static readonly SKColor Ink = new(0xFF3B2F4A);

    /// <summary>The SVG parser fills shared tables on first use, and is not safe on several threads.</summary>
    private static readonly Lock ParserLock = new();

    private readonly XElement root;

    public Drawing(Workspace workspace, string file)
    {
        try
        {
            root = Load(workspace, file, depth: 0);
        }
        catch (Exception fault) when (fault is XmlException or IOException)
        {
            // An included file that is missing or malformed is also reported under the name of the
            // outer drawing.
            throw new BakeException($"{workspace.NameOf(file)}: {fault.Message}");
        }
    }

    /// <summary>With the drawings that it includes written out.</summary>
    public string Markup => root.ToString();

    public string[] ToneNames => Words("data-tones");

    public Vector2 Size => Numbers("viewBox") is [_, _, var width, var height]
        ? new Vector2(width, height)
        : throw new FormatException("It needs a viewBox.");

    public Vector4 Border => Numbers("data-border") switch
    {
        [] => default,
        [var all] => new Vector4(all),
        [var left, var bottom, var right, var top] => new Vector4(left, bottom, right, top),
        _ => throw new FormatException("A border is one number or four."),
    };

    /// <summary>
    /// A viewBox of 64 by 32 with a density of 2 gives 128 by 64 pixels, while Size stays 64 by 32.
    /// </summary>
    public SKBitmap Rasterise(Tones tones, string? tone)
    {
        float density = Numbers("data-density").FirstOrDefault(1);
        var (width, height) = ((int)MathF.Round(Size.X * density), (int)MathF.Round(Size.Y * density));
        var sized = new XElement(root);
        sized.SetAttributeValue("width", width);
        sized.SetAttributeValue("height", height);

        using var svg = new SKSvg();
        lock (ParserLock) svg.FromSvg(tones.Apply(sized.ToString(), tone));
        var picture = Pictures.Blank(width, height);
        using (var canvas = new SKCanvas(picture)) canvas.DrawPicture(svg.Picture ?? throw new FormatException("It draws nothing."));
        // The outline is given in the drawing's units, so it is scaled by the density like the
        // picture.
        if (Numbers("data-outline") is [var outline]) Pictures.Outline(picture, outline * density, Ink);
        return picture;
    }

    private static XElement Load(Workspace workspace, string file, int depth)
    {
        if (depth > DeepestInclusion) throw new XmlException("It includes itself.");
        var svg = XElement.Load(file);
        // The list is complete before anything is added, since adding to a tree while walking it
        // would upset the walk. Inclusions inside an included drawing are resolved by the
        // recursive call.
        foreach (var group in svg.Descendants().Where(element => element.Attribute("data-include") != null).ToList())
        {
            string included = Path.Combine(workspace.Root, SpriteStep.Folder, group.Attribute("data-include")!.Value + ".svg");
            // Only the children of the included root are copied in; its own viewBox and "data-"
            // attributes have no effect here.
            group.Add(Load(workspace, included, depth + 1).Elements());
        }

        return svg;
    }

    private string[] Words(string attribute) => root.Attribute(attribute)?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>
    /// The invariant culture reads "0.5" alike on every machine.
    /// </summary>
    private float[] Numbers(string attribute) => [.. Words(attribute).Select(word => float.Parse(word, CultureInfo.InvariantCulture))];
}
