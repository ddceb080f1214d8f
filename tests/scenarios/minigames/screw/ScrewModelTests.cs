using Brickyard.Screw;
using static Brickyard.Playtest.ScrewRoutes;

namespace Brickyard.Scenarios;

/// <summary>
/// Every model can be won by a player who only holds and lets go, and the camera shows each screw as it is driven, with the whole
/// thing around it, large.
/// </summary>
public class ScrewModelTests
{
    /// <summary>The screw must stand well inside the screen, not at its edge.</summary>
    private const float Border = 0.15f;

    /// <summary>Of the screen's height, where the whole thing must stand while a screw goes in: between the tray and the buttons.</summary>
    private const float Low = 0.125f, High = 0.885f;

    /// <summary>Of the screen's width, the margin that the thing leaves on either side.</summary>
    private const float Side = 0.03f;

    /// <summary>What the thing fills of the screen at every screw, at least: a third of its height, or two thirds of its width.</summary>
    private const float FillsHeight = 1 / 3f, FillsWidth = 2 / 3f;

    /// <summary>Of the points of the parts in place, the least share that must be on the screen at any frame.</summary>
    private const float HalfInView = 0.5f;

    public static TheoryData<ModelType1> Models => [.. Enum.GetValues<ModelType1>()];

    [Theory]
    [MemberData(nameof(Models))]
    public void EachModelComesTogetherPartByPartInFullView(ModelType1 type) => Scenario.Play(game =>
    {
        game.SaveVeteran(0, bricksLaid: 10, level: 5);
        game.EnterBuilding();
        game.PutDialogsAway();
        int? result = null;
        NingLuoSiContrl puzzle = game.StartModel(type, end => result = end);
        Transform model = Play.CurrentModel!.Transform;
        List<Transform> parts = [.. model.Children];
        Assert.Equal([true, .. parts.Skip(1).Select(_ => false)], parts.Select(part => part.SceneObject.ActiveSelf));

        Camera camera = Scenes.Find("All")!.Child<Camera>("Camera");
        HashSet<Transform> flown = [];
        List<string> cramped = [];
        while (Play.Ended == 0)
        {
            game.Until(() =>
            {
                if (parts.Find(part => part.SceneObject.ActiveSelf && part.LocalPosition != Vector3.Zero) is { } flying) flown.Add(flying);
                return Play.CanScrew;
            }, 20);
            Vector3 seen = camera.WorldToScreen(Play.Screw!.Transform.Position);
            Assert.True(
                seen.Z > 0 && seen.X / Screen.Width is > Border and < 1 - Border && seen.Y / Screen.Height is > Border and < 1 - Border,
                $"Screw {Play.Index} of {type} is at {seen}.");
            Rect whole = ScreenBox.Of(camera, parts.Select(part => part.SceneObject));
            if (!(whole.X > Side * Screen.Width && whole.Max.X < (1 - Side) * Screen.Width && whole.Y > Low * Screen.Height
                && whole.Max.Y < High * Screen.Height))
                cramped.Add($"at screw {Play.Index} it passes the edges, {whole}");
            if (!(whole.Height >= FillsHeight * Screen.Height || whole.Width >= FillsWidth * Screen.Width))
                cramped.Add($"at screw {Play.Index} it is small, {whole}");
            game.DriveHome();
        }

        Assert.Equal(NingLuoSi.EndSuccess, Play.Ended);
        Assert.True(cramped.Count == 0, $"{type} is not framed: {string.Join("; ", cramped)}.");
        Assert.Equal(parts.Skip(1), parts.Where(flown.Contains));
        Assert.All(parts, part => Assert.True(part.SceneObject.ActiveSelf && part.LocalPosition == Vector3.Zero));
        game.TapWhenReady(Success + "/Claim");
        Assert.Equal(1, result);
        puzzle.Dispose();
        game.Frame();
        Assert.Equal(0, Scenes.Find("LuosiRoot")!.Transform.ChildCount);
    });

    /// <summary>Each model, and of each model every screw, once driven home and once let go too early.</summary>
    public static TheoryData<ModelType1, bool> ModelsAndPlayers()
    {
        TheoryData<ModelType1, bool> cases = [];
        foreach (ModelType1 type in Enum.GetValues<ModelType1>())
        {
            cases.Add(type, false);
            cases.Add(type, true);
        }

        return cases;
    }

    /// <summary>
    /// Between two screws the camera glides from one hole to the next, and the posed moments above cannot see it: at every frame
    /// from the start to the success at least half of what is in place stays in view.
    /// </summary>
    /// <param name="hasty">A player who lets go of the second screw too early, and so sees the "Too early!" sign.</param>
    [Theory]
    [MemberData(nameof(ModelsAndPlayers))]
    public void WhatIsInPlaceStaysInViewAtEveryFrame(ModelType1 type, bool hasty) => Scenario.Play(game =>
    {
        game.SaveVeteran(0, bricksLaid: 10, level: 5);
        game.EnterBuilding();
        game.PutDialogsAway();
        game.StartModel(type, _ => { });
        List<SceneObject> parts = [.. Play.CurrentModel!.Transform.Children.Select(part => part.SceneObject)];
        Camera camera = Scenes.Find("All")!.Child<Camera>("Camera");
        int frames = 0;
        List<string> lost = [];
        void Look()
        {
            if (Play.Ended is not (0 or NingLuoSi.EndSuccess)) return;
            float share = InView.Share(camera, parts.Where(part => part.ActiveInHierarchy && part.Transform.LocalPosition == Vector3.Zero));
            if (share < HalfInView) lost.Add($"{share:0.00} at frame {frames} before screw {Play.Index}");
            frames++;
        }

        Look();
        game.EachFrame = Look;
        while (Play.Ended == 0)
        {
            if (hasty && Play.Index == 1) game.TapScrew();
            else game.DriveHome();
        }

        game.EachFrame = null;
        Assert.Equal(NingLuoSi.EndSuccess, Play.Ended);
        Assert.True(lost.Count == 0,
            $"{type} is under half in view in {lost.Count} of {frames} frames: {string.Join("; ", lost.Take(8))}.");
    });

    [Fact]
    public void TwoLooseScrewsStillRepairAndEveryOpeningIsTakenAwayWhole() => Scenario.Play(game =>
    {
        game.SaveVeteran(0, bricksLaid: 10, level: 5);
        game.EnterBuilding();
        game.PutDialogsAway();
        int objects = Scenes.AllObjects(includeInactive: true).Count;
        for (int round = 0; round < 3; round++)
        {
            int? result = null;
            NingLuoSiContrl puzzle = game.StartModel(ModelType1.HuaBan, end => result = end);
            game.TapScrew();
            game.TapScrew();
            game.Assemble();
            Assert.Equal(NingLuoSi.EndSuccess, Play.Ended);
            Assert.Equal(["Red", "Red", "Green", "Green", "Green"], game.FindAll("LoSiIconList/LoSiItem")
                .Select(icon => icon.Require<Image>().Sprite!.Name));
            game.TapWhenReady(Success + "/Claim");
            Assert.Equal(1, result);
            puzzle.Dispose();
            game.Frame();
        }

        Assert.InRange(Scenes.AllObjects(includeInactive: true).Count, objects - 50, objects + 50);
        Assert.Equal(0, Scenes.Find("LuosiRoot")!.Transform.ChildCount);
    });

    /// <summary>
    /// A repair that fails with all but the last screws in: the sign of the last screw goes as the card comes, and under the card
    /// the thing comes apart, its screws out of their holes and a part off its place, the loose screws lying down on the bench, and
    /// all of it comes to rest.
    /// </summary>
    [Theory]
    [MemberData(nameof(Models))]
    public void EachModelFallsApartUnderTheCardAndComesToRest(ModelType1 type) => Scenario.Play(game =>
    {
        game.SaveVeteran(0, bricksLaid: 10, level: 5);
        game.EnterBuilding();
        game.PutDialogsAway();
        game.StartModel(type, _ => { });
        for (int left = Play.Points.Count; left > 3; left--) game.DriveHome();
        for (int i = 0; i < 3; i++) game.TapScrew();
        Assert.True(game.Showing(Failure) && !game.Showing("meininghao"), "the card comes without the sign of the last screw");

        // The thing spins on the bench to the end, and what lies on it turns with it: rest is seen from the thing's root.
        Transform model = Play.CurrentModel!.Transform;
        List<Transform> screws = [.. Descendants(model).Where(node => node.SceneObject.Name == "daoju_dingzi")];
        List<Vector3> holes = [.. screws.Select(screw => model.PointToLocal(screw.Position))];
        List<Transform> wheels = [.. model.Children.Where(part =>
            part.SceneObject.Name.Contains("Wheel", StringComparison.Ordinal) && part.Get<MeshRenderer>() != null)];
        List<(Vector3 Middle, Quaternion Turn)> axles = [.. wheels.Select(WheelPose)];
        game.Wait(RestSeconds);
        List<Transform> fallen = [.. model.Children];
        List<Vector3> resting = [.. fallen.Select(node => node.LocalPosition)];
        game.Wait(0.5f);
        List<string> moving = [.. fallen.Select((node, i) => (node, by: Vector3.Distance(node.LocalPosition, resting[i])))
            .Where(moved => moved.by > StillWithin).Select(moved => $"{moved.node.SceneObject.Name} by {moved.by:0.000}")];
        Assert.True(moving.Count == 0, $"{type} still moves after {RestSeconds} s: {string.Join(", ", moving)}.");

        // A part's box can hold a screw in its place, as the street light's post or the bicycle's top tube: one at most.
        int kept = screws.Where((screw, i) => Vector3.Distance(screw.LocalPosition, holes[i]) < OutOfItsHole).Count();
        Assert.True(kept <= 1, $"{kept} of the {screws.Count} screws of {type} stay in their holes.");
        Assert.True(fallen.Skip(1).Any(part => part.LocalPosition.Length() > OffItsPlace), $"{type} stands whole");
        // Held by its screw alone, a wheel comes off its axle: it rolls, tips over, or is pushed off by what falls.
        List<string> onAxles = [.. wheels.Select((wheel, i) => (wheel, pose: WheelPose(wheel), was: axles[i]))
            .Where(wheel => Vector3.Distance(wheel.pose.Middle, wheel.was.Middle)
                < wheel.wheel.Require<MeshRenderer>().Mesh!.Bounds.Size.Y * OffItsAxle
                && Quaternion.Angle(wheel.pose.Turn, wheel.was.Turn) < TurnedOffItsAxle)
            .Select(wheel => wheel.wheel.SceneObject.Name)];
        Assert.True(onAxles.Count == 0, $"{type} keeps {string.Join(", ", onAxles)} on its axle.");

        float bench = Scenes.Find("All")!.Transform.Position.Y;
        int standing = screws.Count(screw =>
            screw.Position.Y - bench < OnTheBench && MathF.Abs(Vector3.Dot(screw.Up, Vector3.Up)) > Upright);
        Assert.True(standing == 0, $"{standing} of the {screws.Count} screws of {type} stand on end on the bench.");
    });

    /// <summary>Where the middle of a wheel's tyre is, and how it is turned, in the thing's turning frame.</summary>
    private static (Vector3 Middle, Quaternion Turn) WheelPose(Transform wheel)
    {
        Transform model = wheel.Parent!;
        return (model.PointToLocal(wheel.PointToWorld(wheel.Require<MeshRenderer>().Mesh!.Bounds.Center)),
            Quaternion.Inverse(model.Rotation) * wheel.Rotation);
    }

    /// <summary>
    /// Of its height, how far the middle of a wheel has gone, or in degrees how far it has turned, once it is off its axle.
    /// </summary>
    private const float OffItsAxle = 0.25f, TurnedOffItsAxle = 30;

    private static IEnumerable<Transform> Descendants(Transform node) =>
        node.Children.SelectMany(child => Descendants(child).Prepend(child));

    /// <summary>
    /// Seconds after the failure by which all that fell lies still, and how far it may still move in half a second: what lies on
    /// another part is dragged a little by the thing's turn on the bench.
    /// </summary>
    private const float RestSeconds = 4, StillWithin = 0.02f;

    /// <summary>
    /// How far a screw has come out to have let go, and a part gone to have come off (the box of a part can rest on another's, as
    /// a seat on its legs, so not every part leaves its place).
    /// </summary>
    private const float OutOfItsHole = 0.05f, OffItsPlace = 0.1f;

    /// <summary>
    /// Above the bench, the highest that a screw's origin is when it stands on its tip there; higher up it is caught in a part's
    /// frame (a tube's box can hold it upright).
    /// </summary>
    private const float OnTheBench = 0.25f;

    /// <summary>The cosine of 25 degrees: a screw whose axis is nearer the vertical than that stands on its tip or its head.</summary>
    private const float Upright = 0.9f;
}
