/*
 * Collects bricks in batches, one for each Begin, and turns each batch into a stage of brick
 * groups. Begin must come before the first Add, which writes to the newest batch. Holes must be
 * entered before the courses they cut, since Mason.LayCut reads them while it lays.
 */
namespace Brickyard.Content.Buildings;

/// <summary>What the masons of one building have laid so far, and the holes they must leave.</summary>
internal sealed class Ledger(float brickLength)
{
    private readonly List<(Stuff Stuff, BrickForm Form, List<BrickPlace> Bricks)> batches = [];

    public float BrickLength => brickLength;
    public List<Hole> Holes { get; } = [];

    public void Begin(Stuff stuff, BrickForm form) => batches.Add((stuff, form, []));

    public void Add(BrickPlace brick) => batches[^1].Bricks.Add(brick);

    /// <summary>Deals each batch into even groups: as few as hold them, or <paramref name="groupCount"/>.</summary>
    public Stage[] ToStages(string groupStem, int? groupCount)
    {
        int[] shares = [.. batches.Select(batch => (batch.Bricks.Count - 1) / BrickGroup.MostBricks + 1)];
        if (shares.Sum() > groupCount)
            throw new InvalidOperationException($"{groupStem} needs {shares.Sum()} groups and may have {groupCount}: use longer bricks.");
        // A null groupCount makes both comparisons false, leaving the least shares. Otherwise each
        // spare group goes to the batch with the most bricks per group.
        while (shares.Sum() < groupCount)
            shares[Enumerable.Range(0, shares.Length).MaxBy(i => batches[i].Bricks.Count / shares[i])]++;

        int nextGroup = 0;
        // One order serves all stages, because bricks of earlier stages support later ones.
        var order = new LayingOrder(brickLength);
        return [.. batches.Select((batch, i) => new Stage($"Stage{i}", [.. Deal(order.Of(batch.Bricks), shares[i])
            .Select(bricks => new BrickGroup($"{groupStem}{nextGroup++}", batch.Stuff, batch.Form, bricks))]))];
    }

    /// <summary>
    /// Ten bricks in three shares give 3, 3 and 4.
    /// </summary>
    private static IEnumerable<BrickPlace[]> Deal(BrickPlace[] bricks, int shares) =>
        Enumerable.Range(0, shares).Select(i => bricks[(bricks.Length * i / shares)..(bricks.Length * (i + 1) / shares)]);
}
