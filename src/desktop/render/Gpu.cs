using System.Runtime.InteropServices;

namespace Brickyard.Desktop;

/// <summary>What all painters share: shaders, textures and the frame's counts.</summary>
internal sealed unsafe class Gpu
{
    public const int PictureUnit = 0;
    public const int GlyphUnit = 1;
    public const int ShadowUnit = 2;
    private const int FirstPropertyUnit = 3;

    // A picture that no frame has drawn for a minute, such as the atlas of a screen that was closed, gives its memory on the card
    // back, and is read again when it is next drawn.
    private const int IdlePictureFrames = 60 * Clock.FrameRate;

    // Within that minute a player who goes from screen to screen calls up one atlas after another, and the card would hold them all
    // (some 135 MB with their mipmaps, which the software renderer keeps in the program's own memory). Beyond this the pictures
    // drawn longest ago go first, but never one drawn in the last seconds: the building game alone draws about this much, so a
    // screen that is left and come back to soon keeps its atlases, and one come back to later reads them again (15 to 75 ms).
    private const long MostPictureBytes = 64 << 20;
    private const int KeptPictureFrames = 3 * Clock.FrameRate;

    private readonly GpuCache<Texture, GpuTexture> pictures = new(Allocate, IdlePictureFrames)
    {
        Budget = (MostPictureBytes, copy => copy.Bytes, KeptPictureFrames),
    };

    // What is drawn into keeps its content for as long as it is held.
    private readonly GpuCache<RenderTexture, GpuTexture> targets = new(Allocate);
    private readonly int emptyVertexArray = Gl.Make(Gl.GenVertexArrays);

    public ShaderLibrary Shaders { get; } = new();

    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    public int TextureCount => pictures.Count + targets.Count;

    /// <summary>What the pictures on the card hold, mipmaps included.</summary>
    public long PictureBytes => pictures.Bytes;

    /// <summary>Clears what is being drawn into.</summary>
    public static void Clear(Color color, int alsoBits = 0)
    {
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(Gl.ColorBit | alsoBits);
    }

    public void BeginFrame()
    {
        (DrawCalls, Triangles) = (0, 0);
        pictures.Sweep();
        targets.Sweep();

        // Every shader gives premultiplied colour, so one rule blends all: what is additive just has no alpha.
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Gl.DepthFunc(Gl.LessOrEqual);
    }

    public GpuTexture Target(RenderTexture texture) => targets[texture];

    public void Bind(Texture texture, int unit)
    {
        if (texture is RenderTexture target)
        {
            targets[target].Bind(unit);
            return;
        }

        GpuTexture copy = pictures[texture];
        if (copy.Version != texture.Version)
        {
            if (texture is AlphaTexture coverage) copy.Fill(coverage.Values);
            else if (unit == GlyphUnit) copy.Fill(texture.GetPixels(), withMipmaps: false, texture.Repeats);
            else texture.LendPixels(pixels => copy.Fill(Premultiply(pixels), withMipmaps: pixels.Length > 1, texture.Repeats));
            copy.Version = texture.Version;
        }

        copy.Bind(unit);
    }

    /// <summary>Hands a material's properties to its content shader, if it has one.</summary>
    public void SetProperties(GpuProgram program, Material? material)
    {
        if (material?.Shader == null) return;
        program.Set("time", Clock.Time);
        program.Set(Material.ColorProperty, material.Color);
        int unit = FirstPropertyUnit;
        foreach (var (name, value) in material.Properties)
        {
            switch (value)
            {
                case int number: program.Set(name, number); break;
                case float number: program.Set(name, number); break;
                case Color color: program.Set(name, color); break;
                case Vector4 vector: program.Set(name, vector); break;
                case Vector4[] vectors: program.Set(name, vectors); break;
                case Texture texture:
                    Bind(texture, unit);
                    program.Set(name, unit++);
                    break;
            }
        }
    }

    public void DrawIndexed(int firstIndex, int indexCount, int instances = 1)
    {
        Gl.DrawElementsInstanced(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(int), instances);
        DrawCalls++;
        Triangles += indexCount / 3 * instances;
    }

    /// <summary>Runs the program in use, which must begin with cover.vert, on every pixel of the target.</summary>
    public void Cover()
    {
        Gl.Disable(Gl.FaceCulling);
        Gl.BindVertexArray(emptyVertexArray);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        DrawCalls++;
        Triangles++;
    }

    private static GpuTexture Allocate(Texture texture)
    {
        var copy = new GpuTexture(Math.Max(1, texture.Width), Math.Max(1, texture.Height));
        if (texture is not RenderTexture) return copy;

        // A target starts clear. The zeros are fresh pages of the system's, which take no memory while they are only read, where an
        // array of them would be a window's size of garbage (36 MB at 4000 x 4000) that the collector may keep for a while.
        nuint count = (nuint)copy.Width * (nuint)copy.Height;
        uint* zeros = (uint*)NativeMemory.AllocZeroed(count, sizeof(uint));
        try
        {
            copy.Fill(new ReadOnlySpan<uint>(zeros, checked((int)count)), withMipmaps: false, repeats: false);
        }
        finally
        {
            NativeMemory.Free(zeros);
        }

        return copy;
    }

    private static Span<uint> Premultiply(Span<uint> pixels)
    {
        foreach (ref uint pixel in pixels)
        {
            // Red and blue are scaled in one multiplication; 256 stands for fully opaque.
            uint alpha = pixel >> 24, scale = alpha + (alpha >> 7);
            pixel = pixel & 0xFF000000 | (pixel & 0xFF00FF) * scale >> 8 & 0xFF00FF | (pixel & 0xFF00) * scale >> 8 & 0xFF00;
        }

        return pixels;
    }
}
