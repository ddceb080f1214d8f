using System.Text.Json.Nodes;
using Brickyard.Bake;
using Brickyard.Content.Buildings;
using Brickyard.Content.Site;

namespace Brickyard.Tests;

public class BuildingPlanTests : EngineTest
{
    public static TheoryData<int> Ids => [.. Enumerable.Range(0, BuildingDesign.All.Count)];

    [Theory]
    [InlineData(7, "WayGroup", 9)]
    [InlineData(10, "VillaCombineGroup", 22)]
    [InlineData(13, "TengwanggeCombineGroup", 36)]
    public void BuildingsWithFixedFileListsHaveExactlyThoseGroups(int id, string stem, int count) =>
        Assert.Equal(Enumerable.Range(0, count).Select(i => stem + i), BuildingPlan.Of(id).Groups.Select(group => group.Name));

    [Theory]
    [MemberData(nameof(Ids))]
    public void BrickFilesFitThePoolAndReadBackAsTheBricksThatWereLaid(int id)
    {
        new BrickLooks().Register();
        foreach (BrickGroup group in BuildingPlan.Of(id).Groups)
        {
            JsonArray records = JsonNode.Parse(BuildingStep.Records(group))!.AsArray();
            Assert.InRange(records.Count, 1, BrickGroup.MostBricks);
            Assert.NotNull(Assets.Load<Material>($"Mat/Building/building{id}/{records[0]!["m"]}"));
            Assert.NotNull(Assets.Load<SceneObject>($"Mesh/Building/building{id}/{records[0]!["me"]}")?.Get<MeshRenderer>()?.Mesh);
            foreach ((BrickPlace brick, JsonNode? record) in group.Bricks.Zip(records))
            {
                Vector3 Read(string member) => BrickData.Parse((string)record![member]!);
                Matrix4x4 read = Pose.Matrix(Read("p"), Quaternion.Euler(Read("a")), Read("s"));
                AssertNear(Vector3.Transform(Vector3.One, brick.Matrix), Vector3.Transform(Vector3.One, read), 0.02f);
                Assert.True(Vector3.GreaterThanAll(Read("s"), Vector3.Zero));
            }
        }
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void NoBrickIsLaidInMidAir(int id)
    {
        BuildingPlan plan = BuildingPlan.Of(id);
        List<Bounds> laid = [new Bounds(new Vector3(-50, -1, -50), new Vector3(50, 0, 50))];
        List<string> floating = [];
        foreach (BrickGroup group in plan.Groups)
        {
            foreach (BrickPlace brick in group.Bricks)
            {
                Bounds reach = Bounds.FromCenter(brick.Position, brick.Bounds.Size + new Vector3(plan.Design.BrickLength));
                if (laid.FindLastIndex(reach.Overlaps) < 0) floating.Add($"{group.Name} ({group.Stuff.Name}) at {brick.Position:F1}");
                laid.Add(brick.Bounds);
            }
        }

        Assert.True(floating.Count == 0, $"{floating.Count}: {string.Join("; ", floating.Take(3))}");
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void WorkersWalkTheirCircuitBeforeTheyThrow(int id)
    {
        const float throwingDistance = 3;
        BuildingPlan plan = BuildingPlan.Of(id);
        foreach (BrickSourceSite source in plan.Site.Sources)
        {
            AssertNear(source.Position, source.Circuit[0]);
            AssertNear(source.Position, source.Circuit[^1]);
            // The point at which a worker throws is the nearest of its path, as the worker finds it: on the lines between its points.
            Route circuit = Route.Straight(source.Circuit);
            Assert.All(plan.Bricks, brick => Assert.True(
                Vector3.Distance(source.Position, circuit.NearestPoint(brick.Position)) > throwingDistance,
                $"{brick.Position} is thrown from {circuit.NearestPoint(brick.Position)}, near the queue at {source.Position}"));
        }

        float meanLength = plan.Site.Sources.Average(source => source.Circuit.Zip(source.Circuit.Skip(1), Vector3.Distance).Sum());
        Assert.Equal(plan.Design.CircuitLength, meanLength, tolerance: 0.5f);
    }

    /// <summary>While building, from the first brick to the last, at every turn that a drag reaches, from one end of it to the
    /// other.</summary>
    [Theory]
    [MemberData(nameof(Ids))]
    public void TheCameraShowsTheWholeSiteBetweenTheBarsAndNotWhereTrucksAppear(int id)
    {
        BuildingPlan plan = BuildingPlan.Of(id);
        SiteLayout site = plan.Site;
        HomeController.Instance.PauseBuilding = false;
        float share = 0;
        Transform rig = Template.Place(() => SiteScene.CameraRig(plan, () => share)).Transform;
        Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point).XY;
        var free = Rect.FromCorners(new Vector2(0, 480), new Vector2(1080, 1660));
        Vector3[] workplaces = [.. site.OrnamentSpots, site.TruckStop, site.Helipad, site.ItemPoint, site.RepairSpot];
        Vector3[] hidden = [site.RoadIn[0], site.RoadOut[^1], site.FlightIn[0], site.FlightOut[^1], site.RepairerIn[0]];

        // Each share just past the end of a stage of the camera's, and the ends.
        foreach (float laid in (float[])[0, 0.101f, 1 / 6f, 0.5f, 0.501f, 0.9f, 1])
        {
            share = laid;
            Vector3[] wanted =
                [.. plan.Bricks.Take((int)MathF.Ceiling(laid * plan.BrickCount)).Select(brick => brick.Position), .. workplaces];
            var yaws = new List<float>();
            foreach ((float step, int drags) in ((float, int)[])[(1, 10), (-1, 20), (1, 10)])
            {
                for (int drag = 0; drag < drags; drag++)
                {
                    EventCenter.Broadcast(EGameEvent.home_CameraDrag, new Vector2(step, 0));
                    RunFrames();
                    float yaw = Maths.DeltaAngle(0, rig.LocalEulerAngles.Y);
                    yaws.Add(yaw);
                    Assert.All(wanted, point => Assert.True(free.Contains(OnScreen(point)) && !UnderSideButtons(OnScreen(point)),
                        $"{point} is off the free screen at {yaw} degrees, {laid:P0} laid"));
                    Assert.All(hidden, point => Assert.NotInRange(OnScreen(point).X, -60, 1140));
                }
            }

            Assert.Equal(-CameraDraw.MaxYaw, yaws.Min(), 0.01f);
            Assert.Equal(CameraDraw.MaxYaw, yaws.Max(), 0.01f);
        }

        rig.SceneObject.DestroyNow();
    }

    /// <summary>
    /// A finished building fills the middle half of the screen's height, or its width between the margins, in review; as it circles
    /// on the home screen it keeps clear of the side buttons. Each holds the whole of every brick, so that a wide building's ends
    /// stand inside the screen.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ids))]
    public void AFinishedBuildingFillsTheMiddleOfTheScreen(int id)
    {
        BuildingPlan plan = BuildingPlan.Of(id);
        var review = Rect.FromCorners(new Vector2(28, 458), new Vector2(1052, 1462));
        var middle = Rect.FromCorners(new Vector2(32, 480), new Vector2(1048, 1440));
        // Every point of every brick's mesh, as the screen draws it: a round or pointed brick fills little of its box.
        Vector3[] corners = [.. plan.Groups.SelectMany(group => group.Bricks.SelectMany(brick =>
            BrickLooks.OutlineOf(group.Form).Select(point => Vector3.Transform(point, brick.Matrix))))];
        foreach ((SiteView view, float[] yaws, Rect room, bool home) in ((SiteView, float[], Rect, bool)[])
            [(plan.ReviewView, [0], review, false), (plan.FinishedView, [0, 45, 90, 135, 180, 270], middle, true)])
        {
            SceneObject rig = Template.Place(() => new SceneObject("Rig").Children(view.MainCamera()));
            foreach (float yaw in yaws)
            {
                rig.Turned(0, yaw, 0);
                Vector2[] seen = [.. corners.Select(corner => Camera.Main!.WorldToScreen(corner).XY)];
                Assert.All(
                    seen, point => Assert.True(room.Contains(point) && !(home && UnderSideButtons(point)), $"{point} at {yaw} degrees"));
                (float tall, float wide) =
                    (seen.Max(point => point.Y) - seen.Min(point => point.Y), seen.Max(point => point.X) - seen.Min(point => point.X));
                if (!home) Assert.True(tall >= Screen.Height / 2f || wide >= Screen.Width - 64, $"{wide} x {tall} in review");
                else if (yaw == 0) Assert.True(tall > 0.6f * middle.Height || wide > 0.6f * middle.Width);
            }

            rig.DestroyNow();
        }
    }

    // The columns of tiles at either side of the home screen, from the level bar down to the workshop and the task.
    private static bool UnderSideButtons(Vector2 pixel) => pixel.Y > 1165 && (pixel.X < 180 || pixel.X > 900);
}
