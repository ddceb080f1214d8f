using System.Buffers.Binary;
using SkiaSharp;

namespace Brickyard.Engine;

/// <summary>The baked files, by address.</summary>
public static partial class Catalog
{
    private static readonly Dictionary<string, (CatalogEntry Entry, string Path)> Files = [];
    private static readonly Dictionary<string, Texture> Pages = [];

    /// <summary>Where the shipped files are.</summary>
    public static string Folder { get; private set; } = "";

    internal static IEnumerable<string> Addresses => Files.Keys;

    /// <summary>Reads the folder's catalog in place of the one in use.</summary>
    public static void Open(string folder)
    {
        CatalogFile catalog = CatalogFile.Parse(File.ReadAllBytes(Path.Combine(folder, CatalogFile.FileName)));
        Folder = folder;
        Files.Clear();
        foreach (CatalogEntry entry in catalog.Entries) Put(entry, Path.Combine(folder, entry.File));
    }

    /// <summary>The first file that the catalog names and the folder lacks, as the catalog names it; null when all are there.</summary>
    public static string? FirstMissingFile() =>
        Files.Values.Select(file => file.Entry.File).Distinct().FirstOrDefault(file => !File.Exists(Path.Combine(Folder, file)));

    internal static bool Contains(string address) => Files.ContainsKey(address);

    internal static bool Uses(string path) => Files.Values.Any(file => file.Path == path);

    internal static string? HashAt(string address) => Files.TryGetValue(address, out var file) ? file.Entry.Hash : null;

    internal static void Put(CatalogEntry entry, string path)
    {
        Files[entry.Address] = (entry, path);
        Assets.Unload(entry.Address);
    }

    internal static Asset? Read(string address) => !Files.TryGetValue(address, out var file) ? null : file.Entry switch
    {
        { Kind: "text" } => new TextFile(File.ReadAllBytes(file.Path)),
        { Kind: "sound" } => SoundClip.FromFile(file.Path),
        { Kind: "sprite", Rect: [var x, var y, var width, var height], Size: [var sizeX, var sizeY] } entry =>
            new Sprite(Page(file.Path), new Rect(x, y, width, height), new Vector2(sizeX, sizeY))
            {
                Border = entry.Border is { Length: 4 } border ? new Vector4(border) : default,
            },
        _ => throw new InvalidDataException($"The catalog's entry for \"{address}\" cannot be read."),
    };

    /// <summary>Reads a file as the entries that share it would put it to use, to the last byte. Texts are left to their readers.</summary>
    /// <returns>Null when it can be used, else what is wrong with it.</returns>
    internal static string? ProblemWith(IReadOnlyList<CatalogEntry> entries, string path)
    {
        try
        {
            if (entries.Any(entry => entry.Kind == "sound") && SoundProblem(path) is { } notSound) return notSound;
            if (!entries.Any(entry => entry.Kind == "sprite")) return null;
            using SKBitmap? picture = SKBitmap.Decode(path);
            if (picture == null) return "it is no picture";
            return entries.Where(entry => entry.Kind == "sprite")
                .All(entry => Fits(entry, picture)) ? null : "a sprite lies outside its page";
        }
        catch (IOException exception)
        {
            return exception.Message;
        }
    }

    // The bake writes WAV files with the plain 44-byte header, of 8 or 16 bits in one or two channels, and the sound output reads them so.
    private static string? SoundProblem(string path)
    {
        using FileStream file = File.OpenRead(path);
        Span<byte> header = stackalloc byte[44];
        if (file.Read(header) < header.Length) return "it is too short for a sound";
        bool isWave = header[..4].SequenceEqual("RIFF"u8) && header[8..16].SequenceEqual("WAVEfmt "u8) && header[36..40]
            .SequenceEqual("data"u8);
        int format = BinaryPrimitives.ReadInt16LittleEndian(header[20..]), channels = BinaryPrimitives.ReadInt16LittleEndian(header[22..]);
        int rate = BinaryPrimitives.ReadInt32LittleEndian(header[24..]), bytesPerSecond = BinaryPrimitives.ReadInt32LittleEndian(
            header[28..]);
        int bits = BinaryPrimitives.ReadInt16LittleEndian(header[34..]);
        bool isPlain = format == 1 && channels is 1 or 2 && rate > 0 && bytesPerSecond > 0 && bits is 8 or 16;
        return isWave && isPlain ? null : "it is no sound that the game plays";
    }

    private static bool Fits(CatalogEntry sprite, SKBitmap page) => sprite is { Rect: [var x, var y, var width, var height], Size: [_, _] }
        && x >= 0 && y >= 0 && width >= 0 && height >= 0 && x + width <= page.Width && y + height <= page.Height;

    private static Texture Page(string path) => Pages.TryGetValue(path, out Texture? page) ? page : Pages[path] = Texture.FromFile(path);
}
