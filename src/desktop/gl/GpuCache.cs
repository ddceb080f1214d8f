using System.Runtime.CompilerServices;

namespace Brickyard.Desktop;

/// <summary>
/// The graphics card's copies of assets. It holds assets weakly, and frees copies that are orphaned or long unused, and, beyond a
/// budget of bytes, those that have gone unused longest.
/// </summary>
/// <param name="idleSweeps">How many sweeps an unused copy outlasts.</param>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> make, int idleSweeps = int.MaxValue)
    where TAsset : class
    where TCopy : IDisposable
{
    private readonly ConditionalWeakTable<TAsset, Entry> byAsset = [];
    private readonly List<Entry> entries = [];

    public int Count => entries.Count;

    /// <summary>What the copies hold, as far as <see cref="Budget"/> knows it.</summary>
    public long Bytes { get; private set; }

    /// <summary>The bytes that copies unused for a while may hold together, with the size of a copy and how many sweeps one used
    /// since may not be freed for it. None by default.</summary>
    public (long MostBytes, Func<TCopy, long> BytesOf, int KeptSweeps)? Budget { get; init; }

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!byAsset.TryGetValue(asset, out Entry? entry))
            {
                entry = new Entry(new WeakReference<TAsset>(asset), make(asset));
                byAsset.Add(asset, entry);
                entries.Add(entry);
            }

            entry.IdleSweeps = 0;
            return entry.Copy;
        }
    }

    public void Sweep()
    {
        Bytes = 0;
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            Entry entry = entries[i];
            bool isWanted = entry.Asset.TryGetTarget(out TAsset? asset) && asset is not RenderTexture { IsReleased: true };
            if (isWanted && entry.IdleSweeps++ < idleSweeps)
            {
                Bytes += Budget?.BytesOf(entry.Copy) ?? 0;
                continue;
            }

            Free(i, asset);
        }

        if (Budget is not { } budget) return;

        // A scene that draws more than the budget sweeps in every frame, so this allocates nothing; it is seldom more than a few.
        while (Bytes > budget.MostBytes && LongestUnused(budget.KeptSweeps) is int longest and >= 0)
        {
            Bytes -= budget.BytesOf(entries[longest].Copy);
            entries[longest].Asset.TryGetTarget(out TAsset? asset);
            Free(longest, asset);
        }
    }

    /// <returns>The index of the entry unused for the most sweeps, past the given number; -1 when there is none.</returns>
    private int LongestUnused(int pastSweeps)
    {
        int found = -1;
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i].IdleSweeps > pastSweeps && (found < 0 || entries[i].IdleSweeps > entries[found].IdleSweeps)) found = i;
        }

        return found;
    }

    private void Free(int index, TAsset? asset)
    {
        if (asset != null) byAsset.Remove(asset);
        entries[index].Copy.Dispose();
        entries.RemoveAt(index);
    }

    private sealed record Entry(WeakReference<TAsset> Asset, TCopy Copy)
    {
        public int IdleSweeps { get; set; }
    }
}
