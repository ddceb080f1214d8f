namespace Brickyard.Content.Buildings;

/// <summary>
/// Orders a building's bricks, stage after stage: lowest first, but one that would hang in the air waits for a neighbour.
/// </summary>
internal sealed class LayingOrder(float brickLength)
{
    private readonly List<Bounds> laid = [];

    public BrickPlace[] Of(IEnumerable<BrickPlace> stage)
    {
        List<BrickPlace> order = [];
        List<(BrickPlace Brick, Bounds Reach)> waiting = [];

        // Heights are compared in quarter bricks, so that a course is laid from end to end as the mason walked it.
        foreach (BrickPlace brick in stage.OrderBy(brick => MathF.Floor(brick.Position.Y / brickLength * 4 + 0.013f)))
        {
            Bounds reach = Bounds.FromCenter(brick.Position, brick.Bounds.Size + new Vector3(brickLength / 2));
            if (reach.Min.Y > 0 && laid.FindLastIndex(reach.Overlaps) < 0)
            {
                waiting.Add((brick, reach));
                continue;
            }

            order.Add(brick);
            for (int i = order.Count - 1; i < order.Count; i++)
            {
                Bounds support = order[i].Bounds;
                laid.Add(support);
                order.AddRange(waiting.Where(other => other.Reach.Overlaps(support)).Select(other => other.Brick));
                waiting.RemoveAll(other => other.Reach.Overlaps(support));
            }
        }

        laid.AddRange(waiting.Select(other => other.Brick.Bounds));
        return [.. order, .. waiting.Select(other => other.Brick)];
    }
}
