/*
 * Checks the pixels that textures hand out, from a file, from memory and from a coverage map. Lent
 * borrows a texture's pixels, notes them and overwrites the loan, so a later GetPixels shows
 * whether the change got through. Pixels are packed with red in the lowest byte and alpha in the
 * highest.
 */
using SkiaSharp;

namespace Brickyard.Tests;

public sealed class TextureTests
{
    // Opaque red, half-covered green, clear blue; then white, black and a faint grey, in the second row.
    private static readonly uint[] Picture = [0xFF0000FF, 0x8000FF00, 0x00FF0000, 0xFFFFFFFF, 0xFF000000, 0x10808080];

    [Fact]
    public void AFileLendsItsPixelsAsItGivesThemAndKeepsNoChangeMadeToTheLoan()
    {
        string file = Path.Combine(Directory.CreateTempSubdirectory("brickyard-").FullName, "picture.png");
        try
        {
            // Unpremultiplied, because multiplying by alpha would turn the clear blue into plain
            // zero and round the faint grey. The block ends before the file is read, which closes
            // the stream.
            using (var bitmap = new SKBitmap(new SKImageInfo(3, 2, SKColorType.Rgba8888, SKAlphaType.Unpremul)))
            {
                for (int i = 0; i < Picture.Length; i++) bitmap.SetPixel(i % 3, i / 3, ToSkia(Picture[i]));
                using var stream = File.Create(file);
                bitmap.Encode(stream, SKEncodedImageFormat.Png, 100);
            }

            var texture = Texture.FromFile(file);
            Assert.Equal(Picture, texture.GetPixels());
            Assert.Equal(Picture, Lent(texture));
            Assert.Equal(Picture, texture.GetPixels());
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(file)!, recursive: true);
        }
    }

    [Fact]
    public void APictureInMemoryLendsACopy()
    {
        // The spread gives the texture an array of its own. Handed Picture itself, a spoilt loan
        // could also spoil the expected values, and the last check would compare the array with
        // itself.
        var texture = new Texture(3, 2, [.. Picture]);

        Assert.Equal(Picture, Lent(texture));
        Assert.Equal(Picture, texture.GetPixels());
    }

    [Fact]
    public void CoverageReadsAsWhiteOfThatAlpha()
    {
        var coverage = new AlphaTexture(2, 2);
        byte[] values = [0, 1, 128, 255];
        values.CopyTo(coverage.Values, 0);

        // The coverage becomes the top byte over white: 128 gives 0x80FFFFFF.
        Assert.Equal([0x00FFFFFF, 0x01FFFFFF, 0x80FFFFFF, 0xFFFFFFFF], coverage.GetPixels());
    }

    /// <summary>What the loan held, before it is spoilt to show that the texture keeps nothing of it.</summary>
    private static uint[] Lent(Texture texture)
    {
        uint[] seen = [];
        texture.LendPixels(pixels =>
        {
            // Copied before the fill, and inside the callback, since a span cannot be kept beyond
            // it.
            seen = pixels.ToArray();
            pixels.Fill(0x12345678);
        });
        return seen;
    }

    /// <summary>
    /// Each cast keeps the lowest eight bits: 0x8000FF00 gives red 0, green 255, blue 0 and alpha
    /// 128.
    /// </summary>
    private static SKColor ToSkia(uint packed) => new((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
}
