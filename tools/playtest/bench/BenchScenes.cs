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
        new("last building, every boost", EnterUnderEveryBoost),
        new("jump ball, 100 rings down", JumpBallPlayer.BenchDeepInTheTower),
        new("fit game, the longest level", FitPlayer.RunLongestFitLevel),
        new("jelly race, high speed on the longest course", JellyBench.RaceAtHighSpeed) { Player = game => game.Steering() },
        new("screw puzzle, falling apart", game => game.BenchFallingApart()),
        new("screw puzzle, falling apart late", game => game.BenchFallingApart(homeFirst: 3)),
        new("food game, unstoppable in the endless run", EnterFoodSpell),
    ];

    /// <summary>From the hub into a game and back to the hub. Add one for each game; the memory bench takes them in turn.</summary>
    public static IReadOnlyList<Action<Driver>> RoundTrips { get; } =
    [
        JumpBallPlayer.RoundTrip,
        FitPlayer.FitRoundTrip,
        JellyBench.JellyRoundTrip,
        game =>
        {
            game.EnterFoodGame();
            game.BackToHub();
        },
    ];

    private static void EnterLastBuilding(Driver game, float shareLaid)
    {
        BuildingDesign last = BuildingDesign.All[^1];
        game.SaveVeteran(last.Id, (int)(last.Plan.BrickCount * shareLaid), level: 60, workers: 60);
        game.EnterBuilding();
        game.PutDialogsAway();
        game.Wait(10);
    }

    // The speed video, the four shop boosts, gold bricks, double earning a flyer at each source and the last tap, all at once.
    private static void EnterUnderEveryBoost(Driver game)
    {
        const float Seconds = 600;
        BuildingDesign last = BuildingDesign.All[^1];
        game.SaveVeteran(last.Id, last.Plan.BrickCount / 2, level: 99, workers: 62);
        game.EnterBuilding();
        game.PutDialogsAway();
        BuildGame site = HomeController.Instance.MainBuildGame;
        foreach (AdTypes boost in (AdTypes[])[AdTypes.SpeedUp, AdTypes.GoldBrick, AdTypes.SuperMan]) site.AdSpecialBuffOn(
            (int)boost, Seconds);
        site.AdDoubleEarnBuffOn(Seconds);
        BuffData shop = site.Buff;
        foreach (Action<int> extend in (Action<int>[])[
            shop.ChangeMulbuff2Time, shop.ChangeMulbuff3Time, shop.ChangeMulbuff4Time, shop.ChangeMulbuff5Time])
            extend((int)Seconds);
        site.ClickBuffOn();
        game.Wait(10);
    }

    /// <summary>The food game's busiest moment: the endless run's spell, with the crowd cheering and the foods knocked away.</summary>
    private static void EnterFoodSpell(Driver game)
    {
        game.SaveFoodPlayer(level: 12);
        game.EnterFoodGame();
        game.DeclineFreeHead();
        game.Tap("UIMain/MenuButtons/btnNoEnd");
        game.Until(() => Lorvek.GameController.instance.GameMode == Lorvek.GameMode.NoEnd && game.Showing("UIMain/Bg"), 10);
        game.StartRun();
        new FoodEater(game).PlayToSpell();
        game.Press(FoodGameRoutes.TableX, FoodGameRoutes.TableY);
    }

    private static IEnumerable<SceneObject> LastBuilding()
    {
        BuildingPlan plan = BuildingDesign.All[^1].Plan;
        return
        [
            new SceneObject("CameraRig").Turned(plan.View.Tilt, 0, 0).Children(plan.View.MainCamera()), plan.View.Sun(), Landscape.Of(plan),
            plan.ToModel(),
            .. Enumerable.Range(0, 12).Select(i =>
                Figure.Of("Worker", Outfit.Townsfolk(i % 3)).Animated(FigureClips.Walk).At(1.5f * i - 8, 0, -14)),
        ];
    }
}
