/*
 * Holds a sound's path and its length in seconds, worked out from the WAV header and file size
 * without reading the samples.
 */
using System.Buffers.Binary;

namespace Brickyard.Engine;

/// <summary>A sound in a WAV file.</summary>
public sealed class SoundClip(string path, float seconds) : Asset
{
    // The bake writes the plain 44-byte header.
    private const int HeaderSize = 44;
    private const int BytesPerSecondOffset = 28;

    public string Path => path;

    public float Seconds => seconds;

    public static SoundClip FromFile(string path)
    {
        using FileStream file = File.OpenRead(path);
        Span<byte> header = stackalloc byte[HeaderSize];
        // A file shorter than the header throws EndOfStreamException here.
        file.ReadExactly(header);
        // The float division keeps fractions: 66,194 bytes at 44,100 a second give 66,150 / 44,100
        // = 1.5 seconds.
        return new SoundClip(
            path, (file.Length - HeaderSize) / (float)BinaryPrimitives.ReadInt32LittleEndian(header[BytesPerSecondOffset..]));
    }
}
