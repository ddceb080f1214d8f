using System.Text.RegularExpressions;

namespace Brickyard.Scenarios;

/// <summary>
/// Each record that a played game keeps, spoiled in turn: the game still reaches the hub, and every other record stays as it was.
/// One class for each way of spoiling, so that they run side by side.
/// </summary>
public abstract partial class SpoiledSaveTests(SpoiledRecord how)
{
    // Long enough for the loading bar, the hub and the first saves of every game's records.
    private const float RunSeconds = 12;

    [Fact]
    public void TheGameReachesTheHubAndKeepsTheOtherRecords()
    {
        Dictionary<string, string> played = Play(null);
        List<string> faults = [];
        foreach (string key in OnePerKind(played.Keys))
        {
            Dictionary<string, string> after;
            try
            {
                after = Play(key);
            }
            catch (Exception failure) when (failure is not OutOfMemoryException)
            {
                faults.Add($"{key}: {failure.Message.Split('\n').Skip(1).FirstOrDefault()}");
                continue;
            }

            IEnumerable<string> changed = played.Keys.Union(after.Keys)
                .Where(other => other != key && other != key + Store.SpareSuffix + "-1"
                    && Differ(key, played.GetValueOrDefault(other), after.GetValueOrDefault(other)));
            if (changed.Any()) faults.Add($"{key}: also changed {string.Join(", ", changed)}");
        }

        Assert.True(faults.Count == 0, $"Spoiled as {how}:\n{string.Join('\n', faults)}");
    }

    // An ornament whose record is lost is no longer owned, so its popup offers it again, and the guide counts that offer.
    private static bool Differ(string spoiled, string? before, string? after) =>
        spoiled.StartsWith("OrnamentData", StringComparison.Ordinal) && before != null && after != null
            ? OfferCount().Replace(before, "") != OfferCount().Replace(after, "")
            : before != after;

    // Records of one type share their reader, so one of each is enough: BuildingData0 stands for the fourteen.
    private static IEnumerable<string> OnePerKind(IEnumerable<string> keys) =>
        keys.Where(key => !key.Contains(Store.SpareSuffix, StringComparison.Ordinal)).Order(StringComparer.Ordinal)
            .DistinctBy(key => Serial().Replace(key, ""));

    /// <returns>Every saved value, with its type, as the game holds them a fixed time after the start.</returns>
    private Dictionary<string, string> Play(string? spoiled)
    {
        using Scenario scenario = PlayedSave.Copy();
        SpoiledRecord way = how;
        return scenario.Run(game =>
        {
            if (spoiled != null) Spoiling.Spoil(spoiled, way);
            game.ReachHub();
            game.Wait(RunSeconds - game.Seconds);
            return Store.Keys.ToDictionary(key => key, key => $"{Store.Peek(key)!.GetType().Name}:{Store.Peek(key)}");
        });
    }

    [GeneratedRegex("\"FreeAd_Ornament\":\\d+")]
    private static partial Regex OfferCount();

    [GeneratedRegex(@"[\d_]+$")]
    private static partial Regex Serial();
}

public sealed class EmptyRecordTests() : SpoiledSaveTests(SpoiledRecord.Empty);

public sealed class CutShortRecordTests() : SpoiledSaveTests(SpoiledRecord.CutShort);

public sealed class NullRecordTests() : SpoiledSaveTests(SpoiledRecord.Null);

public sealed class OtherTypeRecordTests() : SpoiledSaveTests(SpoiledRecord.OtherType);

public sealed class WrongMembersRecordTests() : SpoiledSaveTests(SpoiledRecord.WrongMembers);

public sealed class RepeatedMembersRecordTests() : SpoiledSaveTests(SpoiledRecord.RepeatedMembers);

public sealed class WrongInsideRecordTests() : SpoiledSaveTests(SpoiledRecord.WrongInside);
