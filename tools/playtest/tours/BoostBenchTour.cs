namespace Brickyard.Playtest;

/// <summary>The last building under every boost, as the bench steps and draws it: bricks in the air, groups merging.</summary>
public sealed class BoostBenchTour() : BenchMomentTour("last building, every boost", "bench-boost");
