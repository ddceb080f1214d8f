/*
 * Builds the canteen's people and helicopters, and the workers flown to the site, as scene objects
 * with their clips attached. CanteenContent registers what Pooled lists, while CanteenRig calls
 * Cook and ParkedHelicopter directly. Static fields initialise from top to bottom, so the clips
 * have to stay above the Visitor machine that takes them.
 */
using Brickyard.Content.Buildings;
using Brickyard.Content.Site;
using static Brickyard.Content.Figure;

namespace Brickyard.Content.Canteen;

/// <summary>The people and the helicopter of the canteen, and those that the helicopter takes to the site.</summary>
internal static class CanteenFolk
{
    /// <summary>
    /// Pooled counts both the diners and the temporary workers by it, so Crew.Temporaries must hold
    /// at least this many entries.
    /// </summary>
    public const int Looks = 3;

    /// <summary>The seconds of the cook's "go", which <see cref="TemWkConfigModel.COOK_COOKFOODTIME"/> counts down.</summary>
    private const float CookingSeconds = TemWkConfigModel.COOK_COOKFOODTIME;

    /// <summary>
    /// The part name has to match the tray that Diner puts in the figure's hands; the clips hide or
    /// show that one tray.
    /// </summary>
    private static readonly Clip Walking = FigureClips.Walk.Part("Plate").Hide();
    private static readonly Clip Standing = FigureClips.Idle.Part("Plate").Hide();
    private static readonly Clip Carrying = FigureClips.Carry.As("carry").Part("Plate").Show();
    private static readonly Clip Eating = new Clip("eating", 0.9f).Looping()
        .Part(Figure.Body).Squash(Keys.Wave(0.03f, around: 1))
        .Part(Head).Turn(Axis.X, Keys.Wave(8, around: 6))
        .Part(RightArm).Turn(Axis.X, Keys.Wave(35, around: -100))
        .Part(LeftArm).Turn(Axis.X, -70)
        .Part("Plate").Show();

    // The flag "idle" says that the visitor stands; "eat" comes while it still walks to the table, where it starts to eat.
    private static readonly StateMachine Visitor = new StateMachine(Walking, Standing.As("idle"), Carrying, Eating)
        .On("eat", "carry")
        .When("idle", true, "idle", from: "walk").When("idle", false, "walk", from: "idle")
        .When("idle", true, "eating", from: "carry");

    /// <summary>Its clip "go" ends by handing the meal over, and then it carries it.</summary>
    private static readonly StateMachine Chef = new(
        FigureClips.Idle.As("backToPos"),
        new Clip("go", CookingSeconds).Then("carry")
            .Part(Figure.Body).Turn(Axis.Y, Keys.Wave(10, cycles: 6))
            .Part(RightArm).Turn(Axis.X, Keys.Wave(30, around: -80, cycles: 8))
            .Part(LeftArm).Turn(Axis.X, Keys.Wave(20, around: -60, cycles: 4, phase: 0.3f))
            .Event<Cook>(0.99f, cook => cook.CallBackCookFinish()),
        FigureClips.Carry.As("carry"),
        new Clip("down", 0.35f).Then("walkBack").BothArms(Keys.Ramp(-90, -20), Keys.Even(0)),
        FigureClips.Walk.As("walkBack"));

    /// <summary>
    /// Gives makers rather than objects, so nothing is built until one is called. Each lambda has
    /// its own i: FoodWorker1 makes Diner(1).
    /// </summary>
    public static IEnumerable<(string Name, Func<SceneObject> Make)> Pooled() =>
    [
        .. Enumerable.Range(0, Looks).Select(i => ($"FoodWorker{i}", (Func<SceneObject>)(() => Diner(i)))),
        .. Enumerable.Range(0, Looks).Select(i => ($"TemWorker{i}", (Func<SceneObject>)(() =>
            Workers.Of($"TemWorker{i}", Crew.Temporaries[i]).With<TemWorker>()))),
        ("TemHelicopter", FlyingHelicopter),
    ];

    /// <summary>
    /// The bowl starts hidden. CanteenRig.Kitchen finds it by the path
    /// Cook/Figure/Hips/Body/Load/Meal, so "Figure" and "Meal" can't be renamed here alone.
    /// </summary>
    public static SceneObject Cook() =>
        Figure.Of(
            "Figure", new Outfit { Hat = Hat.Chef, HatColor = Tints.Snow, Shirt = Tints.Snow, Bib = Palette.Video, Trousers = Palette.Ink })
            .Holding(Load, Meals.Bowl("Meal").At(0, -0.1f, 0).Inactive()).Animated(Chef);

    /// <summary>The parked helicopter. Its "left" rises and flies off, and switches it off at its end, so that it can park again.</summary>
    public static SceneObject ParkedHelicopter() =>
        new SceneObject("Helicopter").Children(Vehicles.Helicopter("Body"))
            .Animated(
                new Clip("parked").Looping().Part("Body").Move(Axis.Y, 0),
                new Clip("left", 2).Held()
                    .Part("Body").Move(Axis.Y, Keys.Ramp(0, 14, Ease.InQuad)).Move(Axis.X, Keys.Ramp(0, -10, Ease.InQuad))
                    .Event(0.98f, animator => animator.SceneObject.SetActive(false)));

    /// <summary>
    /// The diner is handed out before its children are built, so the figure's animator can be
    /// stored in it. Looks 0, 1 and 2 wear townsfolk outfits 1, 3 and 5.
    /// </summary>
    private static SceneObject Diner(int look) =>
        new SceneObject($"FoodWorker{look}").With<FoodWorker>(out var diner).Children(
            Figure.Of("Figure", Outfit.Townsfolk(look * 2 + 1)).Holding(Load, Meals.Tray("Plate")).Animated(Visitor)
                .Has(out diner.animator));

    /// <summary>
    /// The ladder is a child, so it travels with the helicopter along its path.
    /// </summary>
    private static SceneObject FlyingHelicopter() =>
        Vehicles.Helicopter("TemHelicopter").With<TemHelicopter>(out var helicopter)
            .With(new PathFollower { Facing = Facing.Level }, out helicopter.splineMove)
            .Children(Ladder().Has(out helicopter.tizi));

    private static SceneObject Ladder()
    {
        // Moved down by half their length, the rails hang from 0 to -2.2, so scaling the rope
        // along Y unrolls it from the top.
        Shape rails = Shapes.Cylinder(0.04f, 2.2f, 5).Move(0.25f, -1.1f, 0).Pair();
        // Six rungs 0.36 apart span 1.8, within the 2.2 of the rails.
        Shape rungs = Shapes.Box(0.5f, 0.05f, 0.06f).Row(6, Vector3.Down * 0.36f).Move(0, -0.2f, 0);
        // Neither clip switches the ladder on, so it has to be made active before "show" can be
        // seen.
        return new SceneObject("Ladder").At(0.9f, 0.9f, 0).Inactive().Children(Model.Of("Rope", (rails + rungs).Paint(Tints.Wood)))
            .Animated(
                new Clip("show", 0.6f).Held().Part("Rope").Scale(Axis.Y, Keys.Ramp(0, 1, Ease.OutBack)),
                new Clip("back", 0.5f).Held().Part("Rope").Scale(Axis.Y, Keys.Ramp(1, 0)));
    }
}
