/*
 * Assembles a building's template from its plan: the paths, the structure of layers and groups,
 * the brick sources, and the spawners that bring workers and bricks. Of wires these together in
 * stages, since each needs what the one before has made: the structure takes the circuits, the
 * sources take the structure's groups, and the flights take the sources. Positions in the plan are
 * points of the world, and the root stands at the origin, so paths can use them unchanged unless a
 * parent is moved.
 */
using Brickyard.Content.Buildings;

namespace Brickyard.Content.Site;

/// <summary>The template of one building: its empty structure, its brick sources and the roads to them. It stands at the origin.</summary>
internal static class SiteTemplate
{
    public static SceneObject Of(BuildingPlan plan)
    {
        SiteLayout site = plan.Site;
        // The circuits are made first, one for each source and in the same order, because every
        // layer group below receives them as its paths.
        SceneObject root = new SceneObject($"Building{plan.Design.Id}").With<BuildingView>(out var view).Children(
            new SceneObject("Circuits").Children(site.Sources.Select((source, i) => Way($"Circuit{i}", source.Circuit)))
                .As(out var circuits),
            Way("RoadIn", site.RoadIn).Has(out WayPath roadIn),
            Way("RoadOut", site.RoadOut).Has(out WayPath roadOut),
            new SceneObject("ItemPoint").At(site.ItemPoint).AsTransform(out view.itemPoint),
            RepairPoint(site).AsTransform(out view.luosiPoint));

        root.Children(Structure(plan, [.. circuits.GetAllInChildren<WayPath>()]).Has(out view.building));
        // Layers follow the plan's stages and each has one group, so entry 2 is the group of the
        // third stage. All sources share this one array.
        BLayerGroup[] inOrder = [.. view.building.layers.SelectMany(layer => layer.groups)];
        root.Children(site.Sources.Select((source, i) => Source(i, source, inOrder)));
        // Collected only once the sources hang under the root; before that the search would find
        // none. The flights and the brick trucks both use this array.
        view.bricksCreatPoints = [.. root.GetAllInChildren<BricksCreatPoint>()];
        root.Children(FlightWays(site).As(out var flightWays));

        // The worker transporter and the brick trucks share the same two roads, so a change to
        // RoadIn or RoadOut moves both.
        return root
            .With(Flights(flightWays, view.bricksCreatPoints))
            .With(new WorkerTransporter { enterPath = roadIn, outPath = roadOut }, out view.transporter)
            .With(new BrickCarSpawn { bricksCreatPoints = view.bricksCreatPoints, enterPath = roadIn, outPath = roadOut });
    }

    /// <summary>The helicopter's way in and out, and each source's way from the helipad and back, in the order of the sources.</summary>
    private static SceneObject FlightWays(SiteLayout site) =>
        new SceneObject("Flights").Children(
            Way("In", site.FlightIn), Way("Out", site.FlightOut),
            new SceneObject("Enters").Children(site.Sources.Select((source, i) => Way($"Enter{i}", source.FromHelipad))),
            new SceneObject("Leaves").Children(site.Sources.Select((source, i) => Way($"Leave{i}", source.ToHelipad))));

    /// <summary>
    /// Finds the ways by the names that FlightWays gives them. The arrays run side by side: Enter1
    /// and Leave1 belong to the source with index 1, so the order of the children matters.
    /// </summary>
    private static TemporaryWorkerSpawn Flights(SceneObject ways, BricksCreatPoint[] sources) =>
        new()
        {
            hlcEnterPath = ways.Child<WayPath>("In"), hlcLeftPath = ways.Child<WayPath>("Out"), points = sources,
            workerEnters = [.. ways.Child("Enters").GetAllInChildren<WayPath>()], workerLeft = [
                .. ways.Child("Leaves").GetAllInChildren<WayPath>()],
        };

    /// <summary>A path through points of the world.</summary>
    public static SceneObject Way(string name, IEnumerable<Vector3> points) => new SceneObject(name).With(WayPath.Straight([.. points]));

    // Each stage of the plan is one layer with one layer group.
    private static SceneObject Structure(BuildingPlan plan, WayPath[] circuits)
    {
        // The group nodes have to be children of the layer before Tweak runs, as it gathers them
        // from there; the layer group is then made before the BuildingLayer that holds it. The
        // groups get their names here, but no bricks.
        SceneObject bricks = new SceneObject("Bricks").Children(plan.Stages.Select((stage, i) =>
            new SceneObject($"Layer{i}").Children(stage.Groups.Select(group => new SceneObject(group.Name).With<BLGroupBricks>()))
                .Tweak(layer => layer
                    .With(new BLayerGroup { bricks = [.. layer.GetAllInChildren<BLGroupBricks>()], path = circuits }, out var layerGroup)
                    .With(new BuildingLayer { groups = [layerGroup] }))));

        return new SceneObject("Structure").Children(bricks)
            .With(new Building.Building { layers = [.. bricks.GetAllInChildren<BuildingLayer>()] })
            .With(new BuildingCombineMeshControll { bricksParent = bricks.Transform });
    }

    /// <summary>
    /// The flyer's turn depends on its side: at X = -4 it is 115 degrees, at X = 4, or exactly 0,
    /// it is -115. The source itself stays at the origin, so its ways need no shift. The handler
    /// that hides the heap is bound last, when the heap is already set.
    /// </summary>
    private static SceneObject Source(int index, BrickSourceSite place, BLayerGroup[] groups) =>
        new SceneObject($"Source{index}").With(new BricksCreatPoint { BrickPointIndex = index, bLGroups = groups }, out var source)
            .Children(
                HeapAt(place.Heap).Has(out source.brickHeap),
                Way("Enter", place.FromTruck).Has(out source.enterPath),
                Way("Out", place.ToTruck).Has(out source.outPath),
                new SceneObject("FlyerPoint").At(place.FlyerPoint).Turned(0, place.FlyerPoint.X < 0 ? 115 : -115, 0)
                    .AsTransform(out source.supermanPoint))
            .Tweak(_ => source.workerFinish.Bind(source.HideHeapWhenDone));

    /// <summary>
    /// The heap's brick list is simply the children of the stack, in their order, so anything else
    /// added under that stack would count as a brick.
    /// </summary>
    private static SceneObject HeapAt(Vector3 place) =>
        new SceneObject("Heap").At(place).With<BrickHeap>(out var heap).Children(
            Heap.Of("Bricks").Tweak(stack => heap.bricks = [.. stack.Transform.Children.Select(brick => brick.SceneObject)]),
            Effects.Puff("Refill").At(0, 0.8f, 0).With(out heap.particlePlay).Inactive(),
            Effects.Twinkle("Gold", Palette.Gold).At(0, 1.2f, 0).Inactive().As(out heap.goldBrickEffect));

    /// <summary>
    /// The parent stands at the repair spot, but the ways hold points of the world, so each is
    /// moved back by the same amount. With the spot at (3, 0, 2), a way at (-3, 0, -2) keeps its
    /// point (5, 0, 2) where the plan has it.
    /// </summary>
    private static SceneObject RepairPoint(SiteLayout site) =>
        new SceneObject("LuosiPoint").At(site.RepairSpot).Children(
            Way("in", site.RepairerIn).At(-site.RepairSpot),
            Way("out", site.RepairerOut).At(-site.RepairSpot));
}
