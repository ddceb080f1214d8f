namespace Brickyard.Engine;

/// <summary>Fragment code of the content's own, which reads a material's properties as uniforms of the same names.</summary>
public sealed class Shader(string source) : Asset
{
    public string Source => source;

    public static Shader? Find(string name) => Assets.Load<Shader>(AddressOf(name));

    public static string AddressOf(string name) => $"Shaders/{name}";
}
