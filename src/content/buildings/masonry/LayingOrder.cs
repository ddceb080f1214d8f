namespace Brickyard.Content.Buildings;

/// <summary>
/// Orders a building's bricks, stage after stage: lowest first, but one that would hang in the air waits for a neighbour.
/// </summary>
internal sealed class LayingOrder(float brickLength)
{
    private const int MostInWholeCourses = 2 * BrickGroup.MostBricks;
    private const int BrickLengthsInLift = 4;

    private readonly List<Bounds> laid = [];

    public BrickPlace[] Of(IReadOnlyList<BrickPlace> stage)
    {
        List<BrickPlace> order = [];
        List<(BrickPlace Brick, Bounds Reach)> waiting = [];

        foreach (BrickPlace brick in stage.Count > MostInWholeCourses ? InLifts(stage) : ByCourse(stage))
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

    // Heights are compared in quarter bricks, so that a course is laid from end to end as the mason walked it.
    private IEnumerable<BrickPlace> ByCourse(IEnumerable<BrickPlace> stage) =>
        stage.OrderBy(brick => MathF.Floor(brick.Position.Y / brickLength * 4 + 0.013f));

    // A long wall goes up several courses at a time, working round the building with a raked end. That makes each group a patch
    // and not a thin ring, and most faces of its bricks are hidden when it is merged.
    private IEnumerable<BrickPlace> InLifts(IReadOnlyList<BrickPlace> stage)
    {
        const float rake = 1.5f;
        float foot = stage.Min(brick => brick.Position.Y), radius = stage.Average(brick => brick.Position.WithY(0).Length());
        return stage.OrderBy(brick => MathF.Floor((brick.Position.Y - foot) / (BrickLengthsInLift * brickLength) + 0.013f))
            .ThenBy(brick => MathF.Atan2(brick.Position.X, brick.Position.Z) * radius + brick.Position.Y * rake);
    }
}
