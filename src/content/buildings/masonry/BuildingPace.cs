namespace Brickyard.Content.Buildings;

/// <summary>
/// A building's size and pay against the one before it. The shipped buildings have 0.99 to 1.6 times the bricks of the one
/// before, four or five workers more and a gold factor a tenth higher; the band round that keeps a new one in the game's pace.
/// </summary>
public sealed record BuildingPace(int Bricks, int MaxWorkers, double GoldRewardFloat)
{
    public const double FewestBricks = 0.9, MostBricks = 1.7;
    public const int FewestMoreWorkers = 3, MostMoreWorkers = 6;
    public const double LeastRise = 0.05, MostRise = 0.2;

    /// <summary>What is out of the band, one line each; none when the building keeps in step.</summary>
    public IEnumerable<string> AfterThe(BuildingPace before, int id)
    {
        double bricks = (double)Bricks / before.Bricks;
        int moreWorkers = MaxWorkers - before.MaxWorkers;
        double rise = Math.Round(GoldRewardFloat - before.GoldRewardFloat, 3);
        if (bricks is < FewestBricks or > MostBricks) yield return $"building {id} has {bricks:F2} times the bricks of building {id - 1}";
        if (moreWorkers is < FewestMoreWorkers or > MostMoreWorkers) yield return $"building {id} allows {moreWorkers} more workers";
        if (rise is < LeastRise or > MostRise) yield return $"building {id} raises the gold factor by {rise}";
    }
}
