namespace Brickyard;

/// <summary>
/// Marks a stored whole number with the values that play can give it. Any other value is damage: the field starts again at
/// <see cref="Least"/>, which is the value of a fresh record for every field so marked.
/// </summary>
/// <param name="least">The smallest value that play makes; also the fresh one.</param>
/// <param name="most">The largest; by default <see cref="MostCount"/>.</param>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class ReachAttribute(int least, int most = ReachAttribute.MostCount) : Attribute
{
    /// <summary>
    /// More than any count that play reaches in a lifetime (a level or a second a step), and far enough from the limit of an int that
    /// what a run adds to a count within it cannot make it wrap.
    /// </summary>
    public const int MostCount = 1_000_000_000;

    public int Least => least;

    public int Most => most;

    public bool Holds(int value) => value >= least && value <= most;
}
