namespace Brickyard.Desktop;

/// <summary>The parts of a shader that are compiled in; each is a macro of its name in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Lit = 1,
    Glossy = 2,
    Brick = 4,
    Water = 8,
    Textured = 16,
    Morphed = 32,
    Shadowed = 64,
    Translucent = 128,
    TwoSided = 256,
    Lettered = 512,
    Hazed = 1024,

    // A lone copy, whose placement is given once as uniforms instead of being read again for every corner.
    Single = 2048,
}
