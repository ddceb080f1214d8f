/*
 * Moves an upright body forward in each fixed step and checks how it rides, stops, falls and
 * strikes things. The constructor builds the runner and hooks its movement to the probe; a test
 * then sets speed, which the hook reads afresh in each step, and may scale the child shape. It
 * starts at speed 0.
 */
namespace Brickyard.Tests;

/// <summary>An upright body with a scaled child collider, which code moves in every step.</summary>
public sealed class RunnerTests : PhysicsTest
{
    private readonly Body body;
    private readonly Probe probe;
    private readonly Transform shape;
    private float speed;

    public RunnerTests()
    {
        // The box's middle is 0.5 above the node, so at any height scale its underside stays level
        // with the body's own position.
        new SceneObject("Runner").At(Far).With(new Body { Frozen = Freeze.Turning }, out body).With(out probe)
            .With(new SteadyForce { Force = new(0, -20, 0) })
            .Children(new SceneObject("Node").AsTransform(out shape).With(new BoxCollider { Center = new(0, 0.5f, 0) }));
        probe.Stepping = () => body.MoveTo(body.Transform.Position + Vector3.Forward * speed * Clock.Delta);
    }

    [Fact]
    public void RidesRailsSmoothlyWhileWideAndDropsBetweenThemWhenNarrow()
    {
        // The rails cover 0.6 to 1 on each side. The shape is at least 1.8 wide while it pulses,
        // so it reaches 0.9 and stays up; at 0.5 it fits through the gap of 1.2. Each rail is laid
        // in pieces 3 long, so the ride crosses many joints.
        for (int z = 0; z < 60; z += 3)
            foreach (float x in new[] { -0.8f, 0.8f }) Box("Rail", new(x, -0.25f, z), new(0.4f, 0.5f, 3));
        Box("Water", new(0, -6, 0), new(200, 0.1f, 200));
        shape.LocalScale = new(2, 0.5f, 1);
        speed = 12;
        RunFrames(10);
        for (int frame = 0; frame < 120; frame++)
        {
            Vector3 last = Where(body);
            shape.LocalScale = new(2 + MathF.Sin(frame / 9f) / 5, 0.5f + MathF.Cos(frame / 9f) / 5, 1);
            RunFrames();
            // Measured from the frame before, so a single snag at a joint shows up and cannot
            // average out.
            AssertNear(new(0, 0, last.Z + speed * FrameTime), Where(body), 0.025f);
        }

        shape.LocalScale = new(0.5f, 2, 1);
        RunSeconds(2);
        // The water's top is at -6 + 0.05.
        Assert.Equal(-5.95f, Where(body).Y, 0.03f);
        Assert.Single(probe.Heard, "hit Water");
    }

    [Theory]
    [InlineData(8)]
    [InlineData(120)]
    public void IsStoppedByStandingPiecesAndHitsThemAfreshAfterAKnockBack(float pace)
    {
        Floor();
        Body piece = Box("Piece", new(0, 0.5f, 6), new(0.5f, 0.5f, 0.1f)).Add(new Body { UsesGravity = false });
        speed = pace;
        RunSeconds(1.5f);
        // The piece's near face is at 5.95 and the runner's box reaches 0.5 ahead, so it stops at
        // 5.45. The piece is 0.1 thick, which a pace of 120 would leap over if only end positions
        // were tested.
        AssertNear(new(0, 0, 5.45f), Where(body), 0.05f);
        Assert.Equal(new(0, 0.5f, 6), Where(piece));
        Assert.Single(probe.Heard, "hit Piece");

        // Setting the position ends the contact, so running up again counts as a new hit.
        body.Transform.Position = Far + new Vector3(0, 0, 2);
        RunSeconds(1.5f);
        Assert.Equal(2, probe.Heard.Count(it => it == "hit Piece"));
    }

    [Fact]
    public void AStruckPieceTumblesAwayAndCanBePutBack()
    {
        int runner = Layers.Named("TestRunner"), loose = Layers.Named("TestLoose");
        // Once struck, the piece changes to a layer that does not meet the runner's, so the runner
        // keeps its pace and comes close to 10 * 3 = 30.
        Physics.Separate(runner, loose);
        body.SceneObject.SetLayerOfSubtree(runner);
        Floor();
        var home = new Vector3(0, 0.8f, 3);
        Body piece = Box("Piece", home, new(0.5f)).Add(new Body { UsesGravity = false });
        piece.SceneObject.Add<Probe>().Touched = contact =>
        {
            // The piece goes on to hit the floor, and that must not launch it again.
            if (contact.Other.Body != body) return;
            piece.UsesGravity = true;
            piece.Transform.EulerAngles = new(0, 40, 0);
            piece.Velocity = new(0, -5, 5);
            piece.SceneObject.Layer = loose;
        };
        speed = 10;
        RunSeconds(3);
        Assert.InRange(Where(body).Z, 29, 30);
        // Half its size of 0.5 means that it has come to rest flat on the floor.
        Assert.Equal(0.25f, Where(piece).Y, 0.03f);
        Assert.InRange(Where(piece).Z, 3.5f, 8);

        piece.Push(new(3, 9, 0));
        RunFrames(5);
        Assert.True(Where(piece).Y > 0.5f);
        (piece.UsesGravity, piece.Kinematic) = (false, true);
        // Moved while kinematic and with gravity off. Had the piece kept any speed from the push,
        // it would drift from home in the second that follows.
        piece.Transform.Position = Far + home;
        piece.Kinematic = false;
        RunSeconds(1);
        AssertNear(home, Where(piece));
    }

    [Fact]
    public void AJumpStopsItWhileAMovedParentCarriesItAlong()
    {
        Transform level = new SceneObject("Level").Transform;
        body.Transform.SetParent(level, keepWorldPose: true);
        RunSeconds(1);
        level.Position = new(10, 0, 0);
        RunFrames(2);
        Assert.Equal(10, Where(body).X, 0.01f);
        // More than the steady force of 20 alone gives in that time, so gravity adds to it, and
        // being carried by the parent has not cost the body its fall.
        Assert.True(body.Velocity.Y < -25);

        // Setting the body's own position does stop it. With its old speed it would be far more
        // than 0.05 lower after two frames.
        body.Transform.Position = Far;
        RunFrames(2);
        AssertNear(Vector3.Zero, Where(body), 0.05f);
    }

    [Fact]
    public void RunningPastTriggersAllocatesNothing()
    {
        Floor();
        Box("Zone", Vector3.Zero, new(90), trigger: true);
        speed = 2;
        // The first two seconds take in the entry into the zone, whose note in Heard allocates. At
        // speed 2 the runner stays well inside the zone, so just the repeated stays are measured.
        RunSeconds(2);
        long before = GC.GetAllocatedBytesForCurrentThread();
        RunSeconds(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
