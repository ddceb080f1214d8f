using System.Buffers.Binary;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brickyard.Engine;

/// <summary>A picture. Its rows run from the top, and so does the v of its texture coordinates.</summary>
public class Texture(int width, int height, uint[]? pixels = null) : Asset
{
    private string? path;

    public static Texture White { get; } = new(1, 1, [uint.MaxValue]) { Name = "White" };

    public int Width => width;

    public int Height => height;

    /// <summary>Whether coordinates beyond 0..1 tile it; if not, they take its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Grows whenever the pixels are changed, so that the renderer takes them anew.</summary>
    public int Version { get; private set; }

    /// <summary>Reads only the size now: a run that draws nothing never decodes it.</summary>
    public static Texture FromFile(string path)
    {
        // A PNG file gives its width and height in bytes 16 to 23.
        Span<byte> header = stackalloc byte[24];
        using (FileStream file = File.OpenRead(path)) file.ReadExactly(header);
        int width = BinaryPrimitives.ReadInt32BigEndian(header[16..]);
        int height = BinaryPrimitives.ReadInt32BigEndian(header[20..]);
        return new Texture(width, height) { path = path, Name = Path.GetFileNameWithoutExtension(path) };
    }

    /// <summary>Packed as <see cref="Color.Packed"/>. A file's pixels are decoded at each call and not kept.</summary>
    public virtual uint[] GetPixels()
    {
        if (path == null) return pixels ??= new uint[width * height];
        using var bitmap = Decoded(path);
        return MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
    }

    /// <summary>
    /// Lends <paramref name="use"/> a copy of the pixels that it may change. A file's are decoded straight into memory of the system,
    /// freed on return, so that a large picture leaves nothing for the collector.
    /// </summary>
    public virtual unsafe void LendPixels(Action<Span<uint>> use)
    {
        if (path == null)
        {
            use(GetPixels().ToArray());
            return;
        }

        using var bitmap = Decoded(path);
        use(new Span<uint>((void*)bitmap.GetPixels(), width * height));
    }

    /// <summary>Call after writing into the array of <see cref="GetPixels"/>.</summary>
    public void MarkChanged() => Version++;

    private SKBitmap Decoded(string file) =>
        SKBitmap.Decode(file, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul))
        ?? throw new InvalidDataException($"{file} cannot be read as a picture.");
}
