namespace Brickyard.Engine;

/// <summary>Fragment code of the content's own, which reads a material's properties as uniforms of the same names.</summary>
/// <remarks>
/// The source is GLSL 3.30 that declares its uniforms and defines <c>vec4 shade(vec4 color)</c>: it is given the colour that would have
/// been drawn (on a mesh, before lighting) and returns another, or discards. It can read <c>uv</c>, <c>picture</c>, <c>time</c>, the
/// macro <c>PASS</c> and, except in an image pass, <c>worldPosition</c>, which in the UI is in screen pixels from the bottom left.
/// </remarks>
public sealed class Shader(string source) : Asset
{
    /// <summary>The source that changes nothing.</summary>
    public const string Plain = "vec4 shade(vec4 color) { return color; }";

    public string Source => source;

    public static Shader? Find(string name) => Assets.Load<Shader>(AddressOf(name));

    public static string AddressOf(string name) => $"Shaders/{name}";
}
