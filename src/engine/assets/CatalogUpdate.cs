using System.Collections;
using System.Text.Json;

namespace Brickyard.Engine;

/// <summary>Brings the catalog up to date from a server that offers "catalog.json" and the files that it names. Only data is
/// fetched.</summary>
/// <remarks>A routine yields <see cref="Check"/>, then <see cref="Download"/>. Any failure leaves the shipped content in use.</remarks>
/// <param name="textProblem">Reads a changed text as the game will use it: null when it can, else what is wrong with it.</param>
public sealed class CatalogUpdate(string server, Func<CatalogEntry, byte[], string?>? textProblem = null)
{
    public const float CheckSeconds = 20;
    public const float DownloadSeconds = 120;

    // The shipped catalog is a few hundred kilobytes; its files are smaller than these.
    private const long MostCatalogBytes = 8 << 20, MostFileBytes = 64 << 20;

    /// <summary>The server's entries that differ from those in use. Empty without a server and after a failed check.</summary>
    public IReadOnlyList<CatalogEntry> Changed { get; private set; } = [];

    /// <summary>The transfer that a step waits for, while it waits; otherwise null.</summary>
    public HttpTransfer? Waiting { get; private set; }

    /// <summary>Why the last step failed, or null.</summary>
    public string? Error { get; private set; }

    public IEnumerator Check()
    {
        if (server.Length == 0) yield break;
        if (!Uri.TryCreate(server, UriKind.Absolute, out Uri? uri) || !(uri.Scheme == "https" || (uri.Scheme == "http" && uri.IsLoopback)))
        {
            Error = "The catalog server must use HTTPS.";
            yield break;
        }

        HttpTransfer transfer = Waiting = Http.Get(UrlOf(CatalogFile.FileName), CheckSeconds, MostCatalogBytes);
        yield return transfer.Finished;
        Waiting = null;
        Error = transfer.Error ?? Attempt(() =>
            Changed = [.. CatalogFile.Parse(transfer.Bytes).Entries.Where(entry => entry.Hash != Catalog.HashAt(entry.Address))]);
    }

    /// <summary>Fetches the changed files one after another, and puts them to use only when all have come with the right hash.</summary>
    public IEnumerator Download()
    {
        foreach (CatalogEntry entry in Changed.DistinctBy(PathOf))
        {
            if (IsDownloaded(entry)) continue;
            HttpTransfer transfer = Waiting = Http.Get(
                UrlOf(entry.File), DownloadSeconds, Math.Min(entry.Length ?? MostFileBytes, MostFileBytes));
            yield return transfer.Finished;
            Waiting = null;
            Error = transfer.Error ?? Attempt(() => Keep(entry, transfer.Bytes));
            if (Error != null) yield break;
        }

        // A file can have the hash that the catalog gives and still be no table, picture or sound; the shipped one is better than none.
        // One that is refused is not kept: its name would only have it taken again, unread, and refused again.
        var refused = Changed.GroupBy(PathOf)
            .Select(file => (Path: file.Key, Problem: ProblemWith([.. file], file.Key) is { } problem
                ? $"\"{file.First().File}\" cannot be read: {problem}." : null))
            .Where(file => file.Problem != null).ToList();
        foreach (var (path, _) in refused.Where(file => !Catalog.Uses(file.Path))) Attempt(() => File.Delete(path));
        Error = refused.FirstOrDefault().Problem;
        if (Error != null) yield break;
        foreach (CatalogEntry entry in Changed) Catalog.Put(entry, PathOf(entry));
    }

    // Named by its hash, which the catalog's reader has checked to be hex: nothing that the server says becomes a path.
    private static string PathOf(CatalogEntry entry) =>
        Path.Combine(World.DataFolder ?? Path.GetTempPath(), "downloads", entry.Hash + (entry.Kind == "sound" ? ".wav" : ".bin"));

    private static bool IsDownloaded(CatalogEntry entry) =>
        File.Exists(PathOf(entry)) && Attempt(() => CheckHash(entry, File.ReadAllBytes(PathOf(entry)))) == null;

    private string? ProblemWith(IReadOnlyList<CatalogEntry> entries, string path)
    {
        string? problem = Catalog.ProblemWith(entries, path);
        if (problem != null || textProblem == null || !entries.Any(entry => entry.Kind == "text")) return problem;
        byte[] text = [];
        return Attempt(() => text = File.ReadAllBytes(path))
            ?? entries.Where(entry => entry.Kind == "text").Select(entry => textProblem(entry, text))
                .FirstOrDefault(found => found != null);
    }

    private static void Keep(CatalogEntry entry, byte[] bytes)
    {
        CheckHash(entry, bytes);
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(entry))!);
        File.WriteAllBytes(PathOf(entry), bytes);
    }

    private static void CheckHash(CatalogEntry entry, byte[] bytes)
    {
        if (CatalogFile.HashOf(bytes) != entry.Hash) throw new InvalidDataException(
            $"\"{entry.File}\" does not have the hash that the catalog gives.");
    }

    private static string? Attempt(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            return exception.Message;
        }
    }

    private string UrlOf(string file) => $"{server.TrimEnd('/')}/{string.Join('/', file.Split('/').Select(Uri.EscapeDataString))}";
}
