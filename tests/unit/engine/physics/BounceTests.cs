/*
 * Drops a ball onto a ring built of twelve separate wedges and checks that each landing is
 * reported once, wherever the joints lie. The probe on the ball records the hits, and the tests
 * set its Touched callback to change the ball at the moment of contact. Ring and ball are built by
 * the constructor; each test then turns the ring or removes a piece.
 */
namespace Brickyard.Tests;

/// <summary>A ball that can only move up and down, over a turning ring of wedges.</summary>
public sealed class BounceTests : PhysicsTest
{
    private const int Wedges = 12;

    private readonly Transform ring;
    private readonly Body ball = new() { Frozen = Freeze.X | Freeze.Z | Freeze.Turning, Bounciness = 1, OneContactPerStep = true };
    private readonly Probe probe = new();

    public BounceTests()
    {
        new SceneObject("Ring").At(Far).With(new Body { UsesGravity = false }).AsTransform(out ring);
        var side = Quaternion.Euler(0, 360f / Wedges, 0);
        Vector3[] top = [new(0, 0, 0.8f), new(0, 0, 2), side * new Vector3(0, 0, 0.8f), side * new Vector3(0, 0, 2)];
        // The four top corners and the same four 0.15 lower make the hull. The collider has just
        // these positions to go by, as the mesh holds no triangles.
        var wedge = new Mesh { Positions = [.. top, .. top.Select(it => it.WithY(-0.15f))], Normals = [], Indices = [] };
        for (int i = 0; i < Wedges; i++)
            ring.SceneObject.Children(new SceneObject("Piece").Turned(0, 360f / Wedges * i, 0)
                .With(new HullCollider { Mesh = wedge }).With(new Body { UsesGravity = false }));
        // At z = 1.4 the ball is over the middle of the wedges, which reach from 0.8 to 2.
        new SceneObject("Ball").At(Far + new Vector3(0, 1.5f, 1.4f)).With(new SphereCollider { Radius = 0.18f }).With(ball).With(probe);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1.7f)]
    [InlineData(25)]
    public void BouncesTwoHundredTimesAndHearsOfEachOnceAfterTheRebound(float degreesPerFrame)
    {
        probe.Touched = contact =>
        {
            Assert.True(ball.Velocity.Y > 0);
            AssertNear(new(0, 0, 1.4f), contact.Point - Far, 0.2f);
            // Brings the speed back to 4 after each hit, so that bounces neither die down nor grow
            // and their number can be foretold.
            ball.Velocity = ball.Velocity.Normalized * 4;
        };
        for (int frame = 0; frame < 165 * Clock.FrameRate; frame++)
        {
            ring.Turn(new(0, degreesPerFrame, 0));
            // Changes the ball's scale in each frame, by up to an eighth, to show that this
            // neither loses a contact nor repeats one.
            ball.Transform.LocalScale = new(1 + MathF.Sin(frame / 7f) / 8, 1, 1);
            RunFrames();
            // The ball rests at its radius, 0.18, so it may sink in by 0.1 at most.
            Assert.InRange(Where(ball).Y, 0.08f, 1.5f);
        }

        Assert.InRange(probe.Heard.Count, 192, 204);
        AssertNear(new(0, 0, 1.4f), Where(ball).WithY(0));
    }

    [Theory]
    [InlineData(8)]
    [InlineData(60)]
    public void DoesNotTunnelAndTouchesAnewAfterBeingHeld(float speed)
    {
        // Holds the ball where it first touched. At speed 60 it crosses the 0.15 of a wedge in
        // 0.0025 seconds, so a test of end positions alone could miss it. Released, it must be
        // heard a second time.
        probe.Touched = _ => ball.Kinematic = true;
        ball.Velocity = Vector3.Down * speed;
        RunSeconds(1);
        Assert.Single(probe.Heard);
        Assert.InRange(Where(ball).Y, 0.05f, 1.4f);

        ball.Kinematic = false;
        RunSeconds(1);
        Assert.Equal(2, probe.Heard.Count);
    }

    [Fact]
    public void FallsThroughAGapOrBouncesWhereverTheEdgeIs()
    {
        ring.Child(0).SceneObject.SetActive(false);
        probe.Touched = _ => ball.Velocity = ball.Velocity.Normalized * 4;
        // The missing wedge leaves a gap of 30 degrees, and the angle says how far inside its edge
        // the ball comes down. The ball covers asin(0.18 / 1.4), about 7.4 degrees, to each side,
        // so from 8 on it must fall.
        for (float angle = 0; angle < 15; angle += 0.25f)
        {
            ring.EulerAngles = new(0, -angle, 0);
            ball.Transform.Position = Far + new Vector3(0, 1, 1.4f);
            probe.Heard.Clear();
            RunSeconds(3);
            bool fell = Where(ball).Y < -5 && probe.Heard.Count == 0;
            // A ball that touched the edge and then fell passes neither half.
            Assert.True(fell || (angle < 8 && probe.Heard.Count is 3 or 4), $"{angle}: at {Where(ball)} after {probe.Heard.Count} hits");
        }
    }
}
