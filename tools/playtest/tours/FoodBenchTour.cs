namespace Brickyard.Playtest;

/// <summary>The food game's endless run under its spell, as the bench draws it.</summary>
public sealed class FoodBenchTour() : BenchMomentTour("food game", "bench-food");
