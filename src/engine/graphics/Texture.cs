using System.Buffers.Binary;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brickyard.Engine;

/// <summary>A picture. Its rows run from the top, and so does the v of its texture coordinates.</summary>
public class Texture(int width, int height, uint[]? pixels = null) : Asset
{
    // The widest and tallest picture that the game reads from a file: well above any page that the bake makes.
    private const int MostSide = 8192;

    // The signature, then the length (13) and the name of the header chunk.
    private static ReadOnlySpan<byte> PngStart =>
        [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R'];

    private string? path;

    public static Texture White { get; } = new(1, 1, [uint.MaxValue]) { Name = "White" };

    public int Width => width;

    public int Height => height;

    /// <summary>Whether coordinates beyond 0..1 tile it; if not, they take its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Grows whenever the pixels are changed, so that the renderer takes them anew.</summary>
    public int Version { get; private set; }

    /// <summary>Reads only the size now: a run that draws nothing never decodes it.</summary>
    /// <exception cref="InvalidDataException">The file does not begin as a PNG file of a sane size; it is named.</exception>
    public static Texture FromFile(string path)
    {
        // A PNG file opens with its signature and then its header chunk, which gives the width and height in bytes 16 to 23.
        // The decoder is trusted with nothing that fails these, since it takes the size on our word.
        Span<byte> header = stackalloc byte[24];
        int read;
        using (FileStream file = File.OpenRead(path)) read = file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false);
        if (read < header.Length || !header[..16].SequenceEqual(PngStart))
            throw new InvalidDataException($"{path} cannot be read as a picture: it is no PNG file.");
        int width = BinaryPrimitives.ReadInt32BigEndian(header[16..]);
        int height = BinaryPrimitives.ReadInt32BigEndian(header[20..]);
        if (width is < 1 or > MostSide || height is < 1 or > MostSide)
            throw new InvalidDataException($"{path} cannot be read as a picture: {width} x {height} pixels is no size that the game uses.");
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

    // The pixels are lent by their address, so a bitmap of any other size would be read past its end.
    private SKBitmap Decoded(string file)
    {
        SKBitmap? bitmap = SKBitmap.Decode(file, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        if (bitmap is { ColorType: SKColorType.Rgba8888 } && bitmap.Width == width && bitmap.Height == height) return bitmap;
        bitmap?.Dispose();
        throw new InvalidDataException($"{file} cannot be read as a picture.");
    }
}
