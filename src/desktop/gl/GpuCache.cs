using System.Runtime.CompilerServices;

namespace Brickyard.Desktop;

/// <summary>The graphics card's copies of assets. It holds assets weakly, and frees copies that are orphaned or long unused.</summary>
/// <param name="idleSweeps">How many sweeps an unused copy outlasts.</param>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> make, int idleSweeps = int.MaxValue)
    where TAsset : class
    where TCopy : IDisposable
{
    private readonly ConditionalWeakTable<TAsset, Entry> byAsset = [];
    private readonly List<Entry> entries = [];

    public int Count => entries.Count;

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
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            Entry entry = entries[i];
            bool isWanted = entry.Asset.TryGetTarget(out TAsset? asset) && asset is not RenderTexture { IsReleased: true };
            if (isWanted && entry.IdleSweeps++ < idleSweeps) continue;
            if (asset != null) byAsset.Remove(asset);
            entry.Copy.Dispose();
            entries.RemoveAt(i);
        }
    }

    private sealed record Entry(WeakReference<TAsset> Asset, TCopy Copy)
    {
        public int IdleSweeps { get; set; }
    }
}
