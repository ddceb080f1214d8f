namespace Brickyard.Desktop;

/// <summary>Compiles each variant of the shaders in shaders/ when it is first needed.</summary>
internal sealed class ShaderLibrary
{
    // Keyed by the content's source text, so that loading a shader anew makes no second program.
    private readonly Dictionary<(string, string, ShaderFeatures, string?, int), GpuProgram> programs = [];

    /// <summary>A content shader that does not compile is logged once and left out.</summary>
    public GpuProgram Get(
        string vertex, string fragment, ShaderFeatures features = ShaderFeatures.None, Shader? content = null, int pass = 0)
    {
        // The plain shader is left out, which also keeps the light of additive pictures: it has no alpha to survive unmultiplying by.
        if (content?.Source == Shader.Plain) content = null;
        var key = (vertex, fragment, features, content?.Source, pass);
        if (programs.TryGetValue(key, out GpuProgram? known)) return known;
        return programs[key] = Compile(vertex, fragment, features, content, pass);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private GpuProgram Compile(string vertex, string fragment, ShaderFeatures features, Shader? content, int pass)
    {
        IEnumerable<string> macros = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n");
        string flag = content == null ? "" : "#define CONTENT\n";
        string head = $"#version 330 core\n#define PASS {pass}\n{flag}{string.Concat(macros)}{Read("common.glsl")}";
        string shade = content?.Source ?? Shader.Plain;
        var program = new GpuProgram(head + Read(vertex), $"{head}{Read(fragment)}\n#line 1\n{shade}");
        if (program.Error != null)
        {
            program.Dispose();
            if (content == null) throw new InvalidOperationException($"{fragment} ({features}) does not compile: {program.Error}");
            Log.Error($"{content} does not compile: {program.Error}");
            return Get(vertex, fragment, features);
        }

        program.Use();
        program.Set("glyphs", Gpu.GlyphUnit);
        program.Set("shadowMap", Gpu.ShadowUnit);
        return program;
    }
}
