namespace Brickyard.Engine;

/// <summary>The games' random numbers, seeded by the host so that a run can be repeated.</summary>
public static class Rng
{
    private static Random source = new(1);

    /// <summary>A stream of its own for looks alone, so that adding a sparkle never changes how a game plays out.</summary>
    public static Random Cosmetic { get; private set; } = new(1);

    /// <summary>In 0..1.</summary>
    public static float Value => source.NextSingle();

    public static void Seed(int seed) => (source, Cosmetic) = (new Random(seed), new Random(~seed));

    /// <summary>Never gives <paramref name="limit"/>, unless the range is empty.</summary>
    public static int Range(int min, int limit) => limit >= min ? source.Next(min, limit) : source.Next(limit, min) + 1;

    public static float Range(float min, float max) => min + (max - min) * Value;
}
