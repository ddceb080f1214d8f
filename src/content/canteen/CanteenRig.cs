/*
 * Assembles the canteen as one tree, storing markers, animators and props in the fields of its
 * components as they are made. Of creates the view first, then Kitchen makes the Cook that
 * Visitors gives to the spawner. The places are relative to Origin, and CanteenScenery sets its
 * counter, table and helipad by the same ones, so scenery and walking points stay together.
 */
namespace Brickyard.Content.Canteen;

/// <summary>
/// The canteen beside every site, far out of the site camera's sight. It runs all the time; entering it only switches its camera on.
/// The cook works behind the counter near the camera, the queue runs away from it along +z, and the helicopter waits at the back.
/// </summary>
public static class CanteenRig
{
    /// <summary>Where it stands in the world.</summary>
    public static readonly Vector3 Origin = new(-600, 0, 0);

    /// <summary>
    /// DeskFood and FoodPos follow it, but MidPos and QueuePoint are fixed numbers and have to be
    /// moved by hand with the counter.
    /// </summary>
    public static readonly Vector3 CounterPlace = new(0, 0, 1.3f);
    public static readonly Vector3 StovePlace = new(-2.7f, 0, 0.2f);
    public static readonly Vector3 TablePlace = new(2.5f, 0, 3);
    /// <summary>
    /// The helipad, the tap area and the last of the HlcPoints, at (-1.3, 0, 10.2), follow it.
    /// </summary>
    public static readonly Vector3 HelicopterPlace = new(-2.4f, 0, 10.5f);
    // Low enough, and wide enough, to see the hills at the back against the sky; high enough that the queue stands clear of itself.
    public static readonly Vector3 CameraPlace = new(0, 9.5f, -13);
    /// <summary>
    /// Also tilts the seat sign, so that it stays square to the camera.
    /// </summary>
    public const float CameraPitch = 22;
    public const float FieldOfView = 50;

    /// <summary>
    /// Matches the counter's white top in CanteenScenery: a slab 0.1 thick, centred at 1.0, ends at
    /// 1.05. If the two differ, the bowl on the counter floats or sinks.
    /// </summary>
    private const float CounterHeight = 1.05f;

    /// <summary>
    /// The order of the children matters: arguments are evaluated from left to right, and Kitchen
    /// must assign the cook before Visitors reads it.
    /// </summary>
    public static SceneObject Of() =>
        new SceneObject("TemWorker").At(Origin).With<TemWorkerGameView>(out var view).Children(
            new SceneObject("CanteenCamera").Tagged(Camera.MainTag).At(CameraPlace).Turned(CameraPitch, 0, 0).Inactive()
                .With(new Camera { FieldOfView = FieldOfView, Near = 1, Far = 140 }).With(Daylight.Sky(hazeStart: 40, hazeEnd: 160))
                .As(out view.gameCamera),
            CanteenScenery.Of(),
            Kitchen(out Cook cook),
            Visitors(cook).Has(out view.foodWorkerSpawn),
            CanteenFolk.ParkedHelicopter().At(HelicopterPlace).Turned(0, 100, 0).Has(out view.helicopter),
            SeatSpot(view));

    private static SceneObject Kitchen(out Cook cook)
    {
        // A lambda can't capture an out parameter, and the Tweak below needs the cook, hence the
        // local.
        var chef = new Cook();
        cook = chef;
        // StartPos and the Cook object share one place and turn, (-1.85, 0, 0.2) at -90 degrees,
        // so change both together. The Tweak comes last because the meal can be looked up only
        // once the children are attached.
        return new SceneObject("Kitchen").Children(
            new SceneObject("StartPos").At(StovePlace + new Vector3(0.85f, 0, 0)).Turned(0, -90, 0).AsTransform(out chef.startPos),
            new SceneObject("MidPos").At(-1.1f, 0, 0.3f).AsTransform(out chef.midPos),
            new SceneObject("FoodPos").At(CounterPlace + new Vector3(0, 0, -0.85f)).AsTransform(out chef.foodPos),
            Stove(out Animator pot),
            Model.Of("DeskFood", Meals.BowlOnPlate).At(CounterPlace + new Vector3(0, CounterHeight, 0)).Inactive().As(out chef.deskFood),
            new SceneObject("Cook").At(StovePlace + new Vector3(0.85f, 0, 0)).Turned(0, -90, 0).With(chef)
                .Children(CanteenFolk.Cook().Has(out chef.cook)))
            .Tweak(kitchen => (chef.cooker, chef.handFood) = ([pot], kitchen.Child("Cook/Figure/Hips/Body/Load/Meal").SceneObject));
    }

    /// <summary>
    /// The clips bear the same names as the cook's, and both "go" clips last COOK_COOKFOODTIME, so
    /// the pot boils for as long as the cook works. The animator sits on the pot, which holds the
    /// Lid and Steam that the clips move and show.
    /// </summary>
    private static SceneObject Stove(out Animator pot) =>
        new SceneObject("Stove").At(StovePlace).Children(
            Model.Of("Range", CanteenScenery.RangeShape, Model.Glossy),
            new SceneObject("Pot").At(0, 1.02f, 0).Children(
                Model.Of("Body", Shapes.Cylinder(0.36f, 0.5f, 12).Up(0.25f).Paint(Tints.Steel), Model.Glossy),
                Model.Of("Lid", Shapes.Dome(0.38f, 12).Scale(1, 0.3f, 1).Up(0.5f).Paint(Tints.Steel) + Shapes.Sphere(0.07f, 5).Up(0.64f)
                    .Paint(Palette.Ink)),
                Effects.Smoke("Steam").Resized(0.35f).At(0, 0.8f, 0).Inactive())
                .Animated(
                    new Clip("backToPos").Looping().Part("Lid").Move(Axis.Y, 0).Part("Steam").Hide(),
                    new Clip("go", TemWkConfigModel.COOK_COOKFOODTIME).Then("backToPos")
                        .Part("Lid").Move(Axis.Y, Keys.Hop(0.06f, hops: 14)).Turn(Axis.Z, Keys.Wave(4, cycles: 7)).Part("Steam").Show(),
                    new Clip("down", 0.2f).Then("backToPos").Part("Steam").Hide())
                .Has(out pot));

    /// <summary>
    /// Visitors start at z 19 and queue from 2.5, just beyond the counter at 1.3. The spawner's
    /// hlcPoints keep the order in which the children are listed, so a new point belongs where the
    /// path reaches it.
    /// </summary>
    private static SceneObject Visitors(Cook cook) =>
        new SceneObject("Visitors").With(new FoodWorkerSpawn { cook = cook }, out var spawn).Children(
            new SceneObject("SpawnPoint").At(0, 0, 19).AsTransform(out spawn.workerSpawnPoint),
            new SceneObject("QueuePoint").At(0, 0, 2.5f).AsTransform(out spawn.queuepoint),
            new SceneObject("EatFoodPoint").At(TablePlace + new Vector3(0, 0, 0.75f)).AsTransform(out spawn.eatFoodPoint),
            new SceneObject("HlcPoints").Children(
                new SceneObject("P0").At(1.8f, 0, 7),
                new SceneObject("P1").At(-0.4f, 0, 9.6f),
                new SceneObject("P2").At(HelicopterPlace + new Vector3(1.1f, 0, -0.3f)))
            .Tweak(points => spawn.hlcPoints = [.. points.Transform.Children]));

    /// <summary>Tapped, the helicopter offers more seats; its sign says how many it has.</summary>
    private static SceneObject SeatSpot(TemWorkerGameView view) =>
        new SceneObject("SeatSpot").At(HelicopterPlace).Tagged(TWInputReceiver.SeatSpotTag)
            .With(new BoxCollider { Center = new Vector3(0, 1.5f, 0), Size = new Vector3(5, 3.5f, 5) }).Children(
                new SceneObject("MaxSeats").At(0, 3.6f, -0.6f).Turned(CameraPitch, 0, 0)
                    .With(new WorldText { FontSize = 0.75f, Color = Color.White, OutlineWidth = 0.12f, OutlineColor = Palette.Ink })
                        .With(new TextMeshLocalize { key = "canteen.seats" }, out view.maxSeats),
                CanteenScenery.TapArrow().At(1.9f, 3.4f, -0.6f).As(out view.tapIcon));
}
