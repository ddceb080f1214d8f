/*
 * Runs the jobs in two passes, because the sprite pages can be planned only from the sprites that
 * the first pass made. In each pass RunAll spreads the jobs over threads, and RunIfStale skips a
 * job whose receipt in the ledger has the same fingerprint and whose files still have their
 * recorded hashes. The catalog then lists the packed pages' entries beside everything from the
 * first pass that is no sprite.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Brickyard.Bake;

/// <summary>One run of the bake: does the stale jobs, packs the sprites, writes the catalog and clears away the rest.</summary>
public sealed class Bakery(Workspace workspace)
{
    private readonly string ledgerFile = Path.Combine(workspace.CacheFolder, "ledger.json");
    private readonly string common = BuiltCode.Bake;
    private ConcurrentDictionary<string, Receipt> ledger = [];
    /// <summary>
    /// Never set back to zero, so a second Bake on the same instance would count on from the first.
    /// </summary>
    private int jobsRun;

    /// <summary>What a job made when it last ran.</summary>
    private sealed record Receipt(string Fingerprint, List<CatalogEntry> Entries);

    /// <returns>How many jobs had to be run.</returns>
    public int Bake(IEnumerable<IBakeStep> steps)
    {
        ledger = ReadLedger();
        Directory.CreateDirectory(workspace.ContentFolder);
        Directory.CreateDirectory(workspace.CacheFolder);

        // Were this run killed half way, the old ledger would vouch for files that have since been overwritten.
        File.Delete(ledgerFile);
        // A failed bake still writes the ledger, so the jobs that did finish need not run again
        // next time.
        try
        {
            var byIsSprite = RunAll(steps.SelectMany(step => step.Plan(workspace))).ToLookup(entry => entry.Kind == BakeOutput.SpriteKind);
            var packed = RunAll(new SpritePages(workspace).Plan(byIsSprite[true]));
            WriteCatalog([.. byIsSprite[false].Concat(packed).OrderBy(entry => entry.Address, StringComparer.Ordinal)]);
            return jobsRun;
        }
        finally
        {
            File.WriteAllText(ledgerFile, JsonSerializer.Serialize(ledger));
        }
    }

    private List<CatalogEntry> RunAll(IEnumerable<BakeJob> plan)
    {
        var jobs = plan.ToList();
        RefuseTwins(jobs.Select(job => job.Name), "Two jobs are named");
        try
        {
            Parallel.ForEach(Partitioner.Create(jobs, loadBalance: true), RunIfStale);
        }
        catch (AggregateException failures) when (failures.InnerException is BakeException first)
        {
            // Unwrapped from the AggregateException, because Program catches only BakeException.
            throw first;
        }

        var entries = jobs.SelectMany(job => ledger[job.Name].Entries).ToList();
        RefuseTwins(entries.Select(entry => entry.Address), "Two things are baked to");
        return entries;
    }

    private void RunIfStale(BakeJob job)
    {
        string fingerprint = Fingerprint.Of(common, workspace.TableKey, job.Fingerprint);
        if (ledger.TryGetValue(job.Name, out var last) && last.Fingerprint == fingerprint && last.Entries.All(IsIntact)) return;

        // Dropped before the job runs, so that a failure leaves no receipt for files it may have
        // half overwritten.
        ledger.TryRemove(job.Name, out _);
        var output = new BakeOutput(workspace);
        try
        {
            job.Run(output);
        }
        catch (Exception fault) when (fault is not BakeException)
        {
            throw new BakeException($"{job.Name}: {fault.Message}", fault);
        }

        ledger[job.Name] = new Receipt(fingerprint, output.Entries);
        Interlocked.Increment(ref jobsRun);
    }

    private bool IsIntact(CatalogEntry entry) =>
        File.Exists(PathOf(entry)) && Fingerprint.Of(File.ReadAllBytes(PathOf(entry))) == entry.Hash;

    private string PathOf(CatalogEntry entry) => Path.GetFullPath(entry.File, workspace.ContentFolder);

    private void WriteCatalog(List<CatalogEntry> entries)
    {
        File.WriteAllBytes(workspace.CatalogFile, new CatalogFile(entries).ToJson());
        // Except compares paths as plain strings, so PathOf must spell a file just as
        // Workspace.Files does. Loose sprites lie outside this folder and so remain for the next
        // run's IsIntact.
        var wanted = entries.Select(PathOf).Append(workspace.CatalogFile);
        foreach (string stale in workspace.Files(workspace.ContentFolder).Except(wanted)) File.Delete(stale);
    }

    private ConcurrentDictionary<string, Receipt> ReadLedger()
    {
        try
        {
            return JsonSerializer.Deserialize<ConcurrentDictionary<string, Receipt>>(File.ReadAllText(ledgerFile)) ?? [];
        }
        catch (Exception fault) when (fault is IOException or JsonException)
        {
            // A missing or unreadable ledger counts as empty, which makes every job run.
            return [];
        }
    }

    /// <summary>Case does not count, because it does not on every file system.</summary>
    private static void RefuseTwins(IEnumerable<string> names, string complaint)
    {
        // Without a twin, FirstOrDefault gives a default pair whose Key is null; "UI/A" and "ui/a"
        // count as 2 and are refused.
        string? twin = names.CountBy(name => name, StringComparer.OrdinalIgnoreCase).FirstOrDefault(name => name.Value > 1).Key;
        if (twin != null) throw new BakeException($"{complaint} \"{twin}\".");
    }
}
