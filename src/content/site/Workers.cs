/*
 * Makes a worker as a root that follows paths, with an animated figure and its effects below it.
 * The tool is made by a function that gets the figure's load node, so whatever is carried moves
 * with the figure; BareHands, TwoHands and Tray are such functions. Each adds its brick places to
 * the load node and returns the component that manages them, which Of stores in the worker.
 */
using Brickyard.Content.Buildings;

namespace Brickyard.Content.Site;

/// <summary>Workers as a site needs them: a figure that walks paths and carries bricks.</summary>
internal static class Workers
{
    /// <summary>
    /// Two states, named for the load: outBrick walks with empty hands, brick carries. Code that
    /// switches the gait has to use these names.
    /// </summary>
    private static readonly StateMachine Gait = new(FigureClips.Walk.As("outBrick"), FigureClips.Carry.As("brick"));

    /// <param name="tool">Gives the figure's load node its tool; bare hands if null.</param>
    public static SceneObject Of(string name, Outfit outfit, Func<SceneObject, WorkerTool>? tool = null) =>
        new SceneObject(name).With<WorkerObj>(out var worker)
            .With(new PathFollower { Facing = Facing.Level }, out worker.moveCompment).Children(
            Figure.Of("Figure", outfit).Animated(Gait).Has(out worker.animator)
                .Tweak(figure => worker.workerTool = (tool ?? BareHands)(figure.Child(Figure.Load).SceneObject)),
            Dust("Hurry", Color.White.WithAlpha(0.6f)).As(out worker.clickEffect),
            Effects.Ribbon("Boost", Palette.Video.WithAlpha(0.7f), width: 0.7f, seconds: 0.15f).At(0, 0.7f, 0).Inactive()
                .As(out worker.speedBuffEffect),
            Effects.Sparkle("Raise", Palette.Gold).Resized(0.6f).At(0, 1.9f, 0).With(out worker.earnUpgradeEffect).Inactive());

    /// <summary>
    /// The tool used when Of is given none.
    /// </summary>
    public static WorkerTool BareHands(SceneObject load) => load.Add(new HandTool { handBrick = HandBrick(load, 0) });

    /// <summary>Two bricks, one on the other.</summary>
    public static WorkerTool TwoHands(SceneObject load) =>
        load.Add(new DoubleHandTool { maxCount = 2, handBrick = [HandBrick(load, 0), HandBrick(load, 0.37f)] });

    /// <summary>A board with a stack of three.</summary>
    public static WorkerTool Tray(SceneObject load)
    {
        const int Slots = 3;
        load.Children(Model.Of("Board", Shapes.RoundedBox(1.1f, 0.08f, 0.7f, 0.03f).Paint(Tints.Wood)).At(0, -0.22f, 0));
        // The slots stand at heights 0, 0.4 and 0.8. Each has one position for every building
        // design, all the same node, so the place does not depend on the building.
        load.Children(Enumerable.Range(0, Slots).Select(slot => new SceneObject($"Slot{slot}").At(0, 0.4f * slot, 0)
            .Tweak(node => node.With(new BrickPositons { pos = [.. BuildingDesign.All.Select(_ => node.Transform)] }))));
        // The slots are gathered from the children, so this has to come after they are added.
        // Slots sets both their number and maxCount, which keeps the two equal.
        return load.Add(new BojiTool { maxCount = Slots, hand = load.Transform, brickPos = [.. load.GetAllInChildren<BrickPositons>()] });
    }

    /// <summary>
    /// Adds one brick to the load node, hidden at first, and returns its component. The height
    /// stacks them: TwoHands asks for 0 and 0.37. The node that is switched on and off is also the
    /// brick's centre, with the model below it.
    /// </summary>
    private static WorkerBrick HandBrick(SceneObject load, float height)
    {
        load.Children(
            new SceneObject("HandBrick").At(0, height, 0).With<WorkerBrick>(out var held).AsTransform(out held.childCenter).Inactive()
            .Children(BrickLooks.Loose("Model").Has(out held.mesh)));
        return held;
    }

    private static SceneObject Dust(string name, Color color) => Effects.Ribbon(name, color, width: 0.5f, seconds: 0.12f).At(0, 0.4f, 0)
        .Inactive();
}
