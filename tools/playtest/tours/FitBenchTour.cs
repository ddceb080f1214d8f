namespace Brickyard.Playtest;

/// <summary>The fit game's longest level, as the bench draws it.</summary>
public sealed class FitBenchTour() : BenchMomentTour("fit game", "bench-fit");
