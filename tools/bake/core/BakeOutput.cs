using System.Text;
using SkiaSharp;

namespace Brickyard.Bake;

/// <summary>Takes what one job makes. Addresses are given without an extension.</summary>
public sealed class BakeOutput(Workspace workspace)
{
    internal const string SpriteKind = "sprite";

    /// <summary>Where sprites wait to be packed, seen from the content folder.</summary>
    private const string LooseSprites = "../bake/sprites";

    internal List<CatalogEntry> Entries { get; } = [];

    public void Text(string address, string text) =>
        Add(Write(address, "text", $"texts/{address}.txt", Encoding.UTF8.GetBytes(text)));

    /// <summary>A text as the building game reads it: enciphered with the table key, in Base64.</summary>
    public void EncipheredText(string address, string text) => Text(address, TableCipher.Encipher(text, workspace.TableKey));

    /// <param name="address">Where the game finds it.</param>
    /// <param name="wav">A whole 16-bit PCM WAV file.</param>
    public void Sound(string address, byte[] wav) => Add(Write(address, "sound", $"sounds/{address}.wav", wav));

    /// <param name="address">"Sprites/folder/name"; sprites of one folder share a page.</param>
    /// <param name="picture">The pixels; the caller still owns them.</param>
    /// <param name="size">On screen; one screen pixel to a pixel of the picture when not given.</param>
    /// <param name="border">What does not stretch: left, bottom, right and top, in screen pixels.</param>
    public void Sprite(string address, SKBitmap picture, Vector2? size = null, Vector4 border = default) =>
        Add(Write(address, SpriteKind, $"{LooseSprites}/{address}.png", Pictures.ToPng(picture)) with
        {
            Rect = [0, 0, picture.Width, picture.Height],
            Size = [size?.X ?? picture.Width, size?.Y ?? picture.Height],
            Border = [border.X, border.Y, border.Z, border.W],
        });

    internal CatalogEntry Write(string address, string kind, string file, byte[] bytes)
    {
        string path = Path.GetFullPath(file, workspace.ContentFolder);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        return new CatalogEntry(address, kind, file, Fingerprint.Of(bytes)) { Length = bytes.Length };
    }

    internal void Add(CatalogEntry entry)
    {
        lock (Entries) Entries.Add(entry);
    }
}
