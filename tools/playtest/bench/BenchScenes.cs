using Brickyard.Content;
using Brickyard.Content.Buildings;

namespace Brickyard.Playtest;

/// <summary>What the bench measures. Add the heaviest moment of each game to <see cref="All"/>.</summary>
public static class BenchScenes
{
    private const string Showpiece = "Bench/Showpiece";

    public static IReadOnlyList<BenchScene> All { get; } =
    [
        new("last building, no game", _ => Assets.RegisterScene(Showpiece, LastBuilding)) { FirstScene = Showpiece, IsIdle = true },
        new("hub", game => game.ReachHub()),
        new("last building, finished", game => EnterLastBuilding(game, shareLaid: 1)),
        new("last building, at work", game => EnterLastBuilding(game, shareLaid: 0.8f)),
    ];

    /// <summary>From the hub into a game and back to the hub. Add one for each game; the memory bench takes them in turn.</summary>
    public static IReadOnlyList<Action<Driver>> RoundTrips { get; } =
    [
    ];

    private static void EnterLastBuilding(Driver game, float shareLaid)
    {
        BuildingDesign last = BuildingDesign.All[^1];
        game.SaveVeteran(last.Id, (int)(last.Plan.BrickCount * shareLaid), level: 60, workers: 60);
        game.EnterBuilding();
        game.Wait(10);
    }

    private static IEnumerable<SceneObject> LastBuilding()
    {
        BuildingPlan plan = BuildingDesign.All[^1].Plan;
        return
        [
            plan.View.MainCamera(), plan.View.Sun(), Landscape.Of(plan), plan.ToModel(),
            .. Enumerable.Range(0, 12).Select(i =>
                Figure.Of("Worker", Outfit.Townsfolk(i % 3)).Animated(FigureClips.Walk).At(1.5f * i - 8, 0, -14)),
        ];
    }
}
