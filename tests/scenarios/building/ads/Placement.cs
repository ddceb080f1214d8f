namespace Brickyard.Scenarios;

/// <summary>A rewarded placement as play reaches it: how to get to its offer, which press asks for the video, and what it has
/// paid.</summary>
/// <param name="Reach">From a new run to where the offer can be pressed.</param>
/// <param name="Press">The press that asks for the video; the offer must still stand after a closed video.</param>
/// <param name="Paid">How many rewards it has given.</param>
public sealed record Placement(string Name, Action<Driver> Reach, Action<Driver> Press, Func<Driver, int> Paid)
{
    public override string ToString() => Name;
}
