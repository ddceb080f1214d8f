/*
 * Holds the factories of the objects that a site uses again and again, keyed by the name they are
 * registered under. Simple effects are made in the table itself; trucks, throwers and the repairer
 * have methods below, which attach the behaviour and then hand it the nodes, animators and path
 * followers it works with.
 */
using Brickyard.Content.Buildings;

namespace Brickyard.Content.Site;

/// <summary>The pooled objects of a site: bricks and their effects, trucks, the two brick-throwers and the repairer.</summary>
internal static class SiteObjects
{
    /// <summary>
    /// The values are functions, not objects, so each call yields a new object. The keys are part
    /// of the addresses: renaming one breaks the loads that use it.
    /// </summary>
    public static readonly Dictionary<string, Func<SceneObject>> ByName = new()
    {
        ["Brick"] = () => BrickLooks.Loose("Brick").With<Brick>(),
        ["BrickSmoke"] = () => Effects.Puff().Resized(0.5f),
        ["LeftStepEffect"] = () => Effects.Puff().Resized(0.2f),
        ["RightStepEffect"] = () => Effects.Puff().Resized(0.2f),
        ["GoldBrickEffect"] = () => Effects.Twinkle(color: Palette.Gold).Resized(0.45f),
        ["SupermanBrickTrail"] = () => Effects.Ribbon("Trail", Color.White.WithAlpha(0.7f), width: 0.4f, seconds: 0.12f),
        ["TCar0"] = WorkerTruck,
        ["BrickCar0"] = () => BrickTruck(Palette.Danger),
        ["BrickCar1"] = () => BrickTruck(Palette.Video),
        ["Superman"] = () => Thrower(Crew.JetPackMason("Figure"), Tints.Orange),
        ["TheHulk"] = () => Thrower(Crew.StoneGiant("Figure"), Color.White),
        ["GreenMan"] = Repairer,
    };

    /// <summary>
    /// The door and the passengers are found by the names that the vehicle's model gives them, so a
    /// rename there has to be repeated here.
    /// </summary>
    private static SceneObject WorkerTruck() =>
        Vehicles.WorkerTruck("Truck").With<WorkerCar>(out var car).With(new PathFollower { Facing = Facing.Level }, out car.moveCompment)
            .Tweak(truck => (car.door, car.workers) = (truck.Child("Door").SceneObject, [truck.Child("Passengers").SceneObject]));

    /// <summary>
    /// The collider spans the truck from -0.1 to 2.7 in height, as its middle is at 1.3 and its
    /// height 2.8. The moveOut clip holds the tipper level, while working tips it from 0 to -28
    /// degrees, a little past the end before it settles. The load is a child of the tipper, so
    /// brickPos tilts along with it.
    /// </summary>
    private static SceneObject BrickTruck(Color color) =>
        Vehicles.BrickTruck("Truck", color).Tagged("BrickCar").With<ADBrickCar>(out var car)
            .With(new PathFollower { Facing = Facing.Level }, out car.moveCompment)
            .With(new BoxCollider { Center = new Vector3(0, 1.3f, 0), Size = new Vector3(2.6f, 2.8f, 5) })
            .Animated(
                new Clip("moveOut").Looping().Part("Tipper").Turn(Axis.X, 0),
                new Clip("working", 1.4f).Part("Tipper").Turn(Axis.X, Keys.Ramp(0, -28, Ease.OutBack)))
            .Has(out car.m_animator)
            .Tweak(truck => car.brickPos = truck.Child("Tipper/Load"));

    private static SceneObject Thrower(SceneObject figure, Color trail)
    {
        // The same clip goes to the behaviour and to the animator, so both work with one name and
        // one length.
        Clip throwing = FigureClips.Throw.As("play");
        return new SceneObject("Thrower").With(new Superman { tweenClip = throwing }, out var thrower).Children(
            figure.Animated(FigureClips.Idle.As("wait"), throwing).Has(out thrower.animator),
            new SceneObject("Hands").At(0, 2, 0.9f).AsTransform(out thrower.brickStartPos),
            Effects.Ribbon("Trail", trail, width: 1.2f).At(0, 1, 0).Inactive().As(out thrower.flyEffect));
    }

    /// <summary>
    /// The follower moves the root while the clips play on the figure below it, so walking along a
    /// path and animation do not write to the same node.
    /// </summary>
    private static SceneObject Repairer() =>
        new SceneObject("Repairer").With<GreenMan>(out var man)
            .With(new PathFollower { Facing = Facing.Level }, out man.moveCompment).Children(
            Figure.Of("Figure", Crew.Repairer).Animated(FigureClips.Walk, FigureClips.Wave.As("idle")).Has(out man.animator),
            Effects.Stars().At(0, 1.2f, 1).With(out man.effect).Inactive());
}
