/*
 * Checks routes by themselves and a PathFollower that moves along them in time. The constructor
 * builds one follower and one path with a corner, which several tests share. That path is 2
 * forward and then 8 to the right, 10 in all, and its object stands at x = 100, so a follower that
 * took local points for world ones would be far off.
 */
namespace Brickyard.Tests;

public sealed class PathTests : EngineTest
{
    private readonly PathFollower follower;
    private readonly WayPath corner;

    public PathTests()
    {
        follower = new SceneObject().Add<PathFollower>();
        corner = new SceneObject().At(100, 0, 0).Add(WayPath.Straight(Vector3.Zero, new(0, 0, 2), new(8, 0, 2)));
    }

    [Fact]
    public void ASmoothCircuitPassesItsPointsAtAnEvenPaceWithoutAKink()
    {
        Vector3[] points = [Vector3.Zero, new(2, 0, 0), new(9, 0, 7), new(-3, 0, 6), Vector3.Zero];
        Route route = Route.Smooth(points);
        // Nearest to a place straight above a point must be the point itself, so the curve passes
        // through it.
        Assert.All(points, point => AssertNear(point, route.NearestPoint(point + Vector3.Up)));
        for (float at = 0.1f; at < route.Length; at += 0.1f)
            Assert.Equal(0.1f, Vector3.Distance(route.PointAt(at - 0.1f), route.PointAt(at)), 0.002f);
        // The circuit closes on its first point, so both ends must head almost the same way.
        Assert.InRange(Vector3.Angle(route.DirectionAt(0), route.DirectionAt(route.Length)), 0, 10);
    }

    [Fact]
    public void AChangeOfSpeedNeitherRestartsNorResumes()
    {
        follower.Start(corner, speed: 1);
        RunSeconds(1);
        follower.Pause();
        // Changed during the pause, this must not set the follower moving. After the resume it
        // goes 4 on from 1, to 5 along the path: 2 forward and 3 to the right.
        follower.Speed = 4;
        RunSeconds(1);
        AssertNear(new Vector3(100, 0, 1), follower.Transform.Position);
        follower.Resume();
        RunSeconds(1);
        AssertNear(new Vector3(103, 0, 2), follower.Transform.Position);
        AssertNear(Vector3.Right, follower.Transform.Forward);
    }

    [Fact]
    public void TheEaseSpansThePathAndBeginsAfterAHold()
    {
        follower.Ease = Ease.InQuad;
        follower.Start(corner, speed: 10);
        // Of the 1.15 seconds 0.65 are held, which leaves half of the one second the path takes.
        // InQuad makes that a quarter, 2.5 along: past the corner by 0.5.
        follower.Pause(0.65f);
        RunSeconds(1.15f);
        AssertNear(new Vector3(100.5f, 0, 2), follower.Transform.Position);
    }

    [Fact]
    public void CompletionLastsUntilTheNextStartAndAListenerMayRestart()
    {
        int ends = 0;
        follower.Ended.Add(() =>
        {
            // Restarts from inside the event, and just once. A run takes 10 / 130 of a second, so
            // both fit into the second that follows.
            if (++ends == 1) follower.Start();
        });
        follower.Start(corner, speed: 130);
        RunSeconds(1);
        follower.Stop();
        Assert.Equal((2, true, new Vector3(108, 0, 2)), (ends, follower.IsCompleted, follower.Transform.Position));

        follower.Start();
        // Disabling gives up the run, and enabling does not take it up again: the second that
        // follows brings no further end.
        follower.Enabled = false;
        follower.Enabled = true;
        RunSeconds(1);
        Assert.Equal((2, false), (ends, follower.IsCompleted));
    }

    [Fact]
    public void APathOfChildrenMovesWithItsObject()
    {
        WayPath path = new SceneObject().Children(new SceneObject(), new SceneObject().At(4, 0, 0)).Add<WayPath>();
        AssertNear(new Vector3(3, 0, 0), path.NearestPoint(new Vector3(3, 0, 1)));
        // The path now spans -2 to 2, so the nearest point is its end. A path that kept its old
        // points would still answer 3.
        path.Transform.Position = new Vector3(-2, 0, 0);
        AssertNear(new Vector3(2, 0, 0), path.NearestPoint(new Vector3(3, 0, 1)));
    }
}
