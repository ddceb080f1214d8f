/*
 * Feeds broken picture files to Texture and checks that the error names the file. Bytes without a
 * sane header must fail in FromFile itself, while a good header with a bad body passes there and
 * fails once GetPixels decodes it. The files go into a temporary folder that is disposed of after
 * each test.
 */
namespace Brickyard.Tests;

public sealed class TextureFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    public static TheoryData<string, byte[]> NoPictures => new()
    {
        { "nothing", [] },
        { "a page of text", "<html><body>Not Found</body></html>"u8.ToArray() },
        { "random bytes", [.. Enumerable.Range(0, 3000).Select(i => (byte)(i * 7919 >> 3))] },
        { "a header of 0 x 0", Header(0, 0) },
        { "a header of a side of two thousand million", Header(2_000_000_000, 4) },
        { "a header that claims a negative size", Header(-1, -1) },
    };

    [Theory]
    [MemberData(nameof(NoPictures))]
    public void AFileThatIsNoPictureOfASaneSizeIsRefusedByNameBeforeTheDecoderSeesIt(string what, byte[] bytes)
    {
        string path = folder.File("page.png");
        File.WriteAllBytes(path, bytes);
        Assert.True(
            Assert.Throws<InvalidDataException>(() => Texture.FromFile(path)).Message.Contains(path, StringComparison.Ordinal), what);
    }

    [Fact]
    public void APictureWhoseBodyIsCutOffIsAClearErrorWhenItIsDecoded()
    {
        string path = folder.File("page.png");
        // The size of 64 x 64 is acceptable, so FromFile succeeds and the 40 zero bytes, which are
        // no picture data, are met later.
        File.WriteAllBytes(path, [.. Header(64, 64), .. new byte[40]]);
        var texture = Texture.FromFile(path);
        Assert.Contains(path, Assert.Throws<InvalidDataException>(() => texture.GetPixels()).Message);
    }

    // The signature and the start of a header chunk of that size.
    private static byte[] Header(int width, int height)
    {
        // Eight bytes of signature, four of chunk length and four of chunk name come first, so the
        // width starts at byte 16 and the height at 20. PNG stores both with the high byte first.
        byte[] start = [0x89, .. "PNG\r\n\x1A\n"u8, 0, 0, 0, 13, .. "IHDR"u8, 0, 0, 0, 0, 0, 0, 0, 0, 8, 6, 0, 0, 0];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(start.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(start.AsSpan(20), height);
        return start;
    }
}
