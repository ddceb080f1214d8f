using System.Security.Cryptography;

namespace Brickyard.Engine;

// Proving at the start that every file in use is the one that the catalog describes, so that a damaged one is named then and there.
public static partial class Catalog
{
    // Files found whole in this process, with the length and time of writing they had then: a second look reads none of them again.
    private static readonly Dictionary<string, (long Length, DateTime Written)> Whole = [];

    /// <summary>The first file in use that is there but is not the one the catalog gives, and how it differs; null when none.</summary>
    /// <remarks>Each file's length and hash are checked, several files at a time. A missing file is left to
    /// <see cref="FirstMissingFile"/>.</remarks>
    public static (string Path, string Problem)? FirstDamagedFile()
    {
        (CatalogEntry Entry, string Path)[] files = [.. Files.Values.DistinctBy(file => file.Path)];
        var problems = new string?[files.Length];
        Parallel.For(0, files.Length, i => problems[i] = DamageOf(files[i].Entry, files[i].Path));
        int first = Array.FindIndex(problems, problem => problem != null);
        return first < 0 ? null : (files[first].Path, problems[first]!);
    }

    private static string? DamageOf(CatalogEntry entry, string path)
    {
        try
        {
            var file = new FileInfo(path);
            if (!file.Exists) return null;
            var seen = (file.Length, file.LastWriteTimeUtc);
            lock (Whole)
            {
                if (Whole.TryGetValue(path, out var whole) && whole == seen) return null;
            }

            if (entry.Length is { } length && file.Length != length) return $"it has {file.Length} bytes where it should have {length}";
            string hash;
            using (FileStream stream = file.OpenRead()) hash = Convert.ToHexStringLower(SHA256.HashData(stream));
            if (hash != entry.Hash) return "its bytes are not those that were shipped";
            lock (Whole) Whole[path] = seen;
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception.Message;
        }
    }
}
