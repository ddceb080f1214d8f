/*
 * Builds the whole file in memory: a header whose lengths are worked out from the number of
 * frames, then the samples, left before right. BinaryWriter writes little-endian, as the format
 * wants, and picks the width of a field by its type.
 */
namespace Brickyard.Bake;

/// <summary>Writes 16-bit stereo WAV files with the plain 44-byte header.</summary>
internal static class Wav
{
    /// <summary>
    /// Must stay a short: as an int it would take four bytes and shift the rest of the header.
    /// </summary>
    private const short Pcm = 1;
    private const short Channels = 2;
    private const short BitsPerSample = 16;
    private const short BytesPerFrame = Channels * BitsPerSample / 8;
    private const int FormatLength = 16;
    /// <summary>
    /// The 44 bytes of the header less the first 8, which the RIFF length doesn't count.
    /// </summary>
    private const int HeaderAfterLength = 36;

    /// <param name="frames">Left and right, each in -1..1.</param>
    public static byte[] Encode(Vector2[] frames)
    {
        using var bytes = new MemoryStream();
        using var file = new BinaryWriter(bytes);
        file.Write("RIFF"u8);
        file.Write(HeaderAfterLength + frames.Length * BytesPerFrame);
        file.Write("WAVEfmt "u8);
        file.Write(FormatLength);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Synth.Rate);
        file.Write(Synth.Rate * BytesPerFrame);
        file.Write(BytesPerFrame);
        file.Write(BitsPerSample);
        file.Write("data"u8);
        file.Write(frames.Length * BytesPerFrame);
        foreach (Vector2 frame in frames)
        {
            file.Write((short)MathF.Round(frame.X * short.MaxValue));
            file.Write((short)MathF.Round(frame.Y * short.MaxValue));
        }

        return bytes.ToArray();
    }
}
