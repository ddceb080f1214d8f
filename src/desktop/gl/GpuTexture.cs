namespace Brickyard.Desktop;

/// <summary>A texture or target on the graphics card. Its colours are premultiplied and its first row is the top.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    // Nothing samples this unit, so setting a texture up disturbs no drawing.
    private const int SpareUnit = 15;

    // Sprites are padded by 8 pixels; smaller levels would mix in their neighbours.
    private const int SmallestLevel = 3;

    // Trilinear filtering alone blurs a little.
    private const float Sharpening = -0.6f;

    private readonly int id = Gl.Make(Gl.GenTextures);

    public int Id => id;
    private readonly bool holdsDepth;
    private int framebuffer;

    public GpuTexture(int width, int height, bool holdsDepth = false)
    {
        (Width, Height, this.holdsDepth) = (width, height, holdsDepth);
        Bind(SpareUnit);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        SetWrapping(Gl.ClampToEdge);
        if (!holdsDepth)
        {
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, null);
            return;
        }

        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth16, width, height, 0, Gl.Depth, Gl.UnsignedShort, null);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>What the card holds for it, mipmaps included, as far as is known.</summary>
    public long Bytes { get; private set; }

    /// <summary>The <see cref="Texture.Version"/> that it holds.</summary>
    public int Version { get; set; } = -1;

    public int Framebuffer => framebuffer != 0 ? framebuffer : framebuffer = MakeFramebuffer();

    public void Bind(int unit)
    {
        Gl.ActiveTexture(Gl.FirstTextureUnit + unit);
        Gl.BindTexture(Gl.Texture2D, id);
    }

    public void Fill(ReadOnlySpan<uint> pixels, bool withMipmaps, bool repeats)
    {
        Bind(SpareUnit);
        fixed (uint* first = pixels) Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, Width, Height, 0, Gl.Rgba, Gl.UnsignedByte, first);
        SetWrapping(repeats ? Gl.Repeat : Gl.ClampToEdge);
        Bytes = (long)Width * Height * sizeof(uint);
        if (!withMipmaps) return;

        // Each level is a quarter of the one above it.
        Bytes = Bytes * 4 / 3;
        if (!repeats) Gl.TexParameteri(Gl.Texture2D, Gl.MaxLevel, SmallestLevel);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Trilinear);
        Gl.TexParameterf(Gl.Texture2D, Gl.LodBias, Sharpening);
        Gl.GenerateMipmap(Gl.Texture2D);
    }

    /// <summary>Takes one channel of coverage, which samples as white of that alpha, without mipmaps.</summary>
    public void Fill(ReadOnlySpan<byte> coverage)
    {
        Bind(SpareUnit);
        Gl.PixelStorei(Gl.UnpackAlignment, 1);
        fixed (byte* first = coverage) Gl.TexImage2D(Gl.Texture2D, 0, Gl.R8, Width, Height, 0, Gl.Red, Gl.UnsignedByte, first);
        Bytes = (long)Width * Height;
        Gl.PixelStorei(Gl.UnpackAlignment, 4);
        Gl.TexParameteri(Gl.Texture2D, Gl.SwizzleR, Gl.One);
        Gl.TexParameteri(Gl.Texture2D, Gl.SwizzleG, Gl.One);
        Gl.TexParameteri(Gl.Texture2D, Gl.SwizzleB, Gl.One);
        Gl.TexParameteri(Gl.Texture2D, Gl.SwizzleA, Gl.Red);
    }

    public void BeginDrawing()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Takes the picture of a framebuffer of the same size, or a part of it, and begins drawing.</summary>
    public void CopyFrom(int source, Rect? part = null)
    {
        Rect all = new(0, 0, Width, Height), area = part?.Intersect(all) ?? all;
        int left = (int)area.X, top = (int)area.Y, right = Maths.CeilToInt(area.Max.X), bottom = Maths.CeilToInt(area.Max.Y);
        BeginDrawing();
        Gl.BindFramebuffer(Gl.ReadFramebuffer, source);
        Gl.BlitFramebuffer(left, top, right, bottom, left, top, right, bottom, holdsDepth ? Gl.DepthBit : Gl.ColorBit, Gl.Nearest);
    }

    public uint[] ReadPixels()
    {
        var pixels = new uint[Width * Height];
        Gl.BindFramebuffer(Gl.ReadFramebuffer, Framebuffer);
        fixed (uint* first = pixels) Gl.ReadPixels(0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, first);
        return pixels;
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, framebuffer);
        Gl.Free(Gl.DeleteTextures, id);
    }

    private static void SetWrapping(int mode)
    {
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, mode);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, mode);
    }

    private int MakeFramebuffer()
    {
        int made = Gl.Make(Gl.GenFramebuffers);
        Gl.BindFramebuffer(Gl.Framebuffer, made);
        Gl.FramebufferTexture2D(Gl.Framebuffer, holdsDepth ? Gl.DepthAttachment : Gl.ColorAttachment, Gl.Texture2D, id, 0);
        if (!holdsDepth) return made;
        Gl.DrawBuffer(Gl.None);
        Gl.ReadBuffer(Gl.None);
        return made;
    }
}
