namespace Brickyard.Engine;

/// <summary>The baked files, by address.</summary>
public static class Catalog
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

    internal static bool Contains(string address) => Files.ContainsKey(address);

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

    private static Texture Page(string path) => Pages.TryGetValue(path, out Texture? page) ? page : Pages[path] = Texture.FromFile(path);
}
