/*
 * Lets bodies fall, settle, sleep and be woken, and checks where they end up. Most tests lay a
 * floor whose top is at height 0, run seconds until things rest, change one thing and run on.
 * Positions are compared relative to Far, so a crate of size one at rest has its centre at 0.5.
 * Collapse builds and drops a jointed figure and returns where its limbs end, which one test
 * compares between two fresh worlds. The drum test is apart from these: it uses 2D bodies and far
 * larger lengths.
 */
namespace Brickyard.Tests;

/// <summary>Things that are let go and left to fall.</summary>
public sealed class TumbleTests : PhysicsTest
{
    /// <summary>
    /// The two runs are compared with no tolerance, so the simulation has to repeat itself to the
    /// last bit. The second world must start empty, because Collapse lays its own floor.
    /// </summary>
    [Fact]
    public void ARagdollCollapsesInOnePieceTheSameWayEveryTime()
    {
        Vector3[] first = Collapse();
        World.Start(new WorldOptions());
        Assert.Equal(first, Collapse());
    }

    /// <summary>
    /// Neighbours are only 0.3 apart in height and overlap deeply, so the solver has to push them
    /// apart; the caps on separation speed and spin keep that from becoming an explosion.
    /// </summary>
    [Fact]
    public void BoxesThatStartInsideEachOtherComeApartGently()
    {
        // The bodies' transforms all start at Far and only the collider centres differ, so height
        // is read from the bounds.
        static float Height(Body part) => part.Require<Collider>().Bounds.Center.Y - Far.Y;

        Floor();
        List<Body> parts = [];
        for (int i = 0; i < 8; i++)
        {
            parts.Add(new SceneObject().At(Far).With(new BoxCollider { Center = new(i * 0.1f, 0.6f + i * 0.3f, i % 2 * 0.2f) })
                .Add(new Body { MaxSeparationSpeed = 2, MaxSpin = 3 }));
        }

        for (int frame = 0; frame < 360; frame++)
        {
            float[] heights = [.. parts.Select(Height)];
            RunFrames();
            // A box may rise by no more than 4 units a second, twice its separation speed, and may
            // not sink below the floor's top.
            Assert.All(parts, (part, i) => Assert.InRange(Height(part), 0, heights[i] + 4 * FrameTime));
            Assert.All(parts, part => Assert.InRange(part.Spin.Length(), 0, 3.01f));
        }

        Assert.All(parts, part => Assert.True(Height(part) > 0.45f));
    }

    [Fact]
    public void ABodyAtRestFallsWhenItsFloorGoes()
    {
        SceneObject floor = Floor();
        SceneObject crate = Box("Crate", new(0, 1, 0), Vector3.One).With<Body>();
        RunSeconds(4);
        AssertNear(new(0, 0.5f, 0), Where(crate), 0.02f);
        floor.Destroy();
        RunSeconds(1);
        // Free fall for one second covers half of gravity, and the tolerance leaves room for the
        // stepping. A crate that slept on would still be at 0.5.
        Assert.Equal(0.5f - Physics.Gravity / 2, Where(crate).Y, 0.4f);
    }

    /// <summary>A world whose bodies all sleep is not stepped; each of these must wake it.</summary>
    [Theory]
    [InlineData("the floor rises")]
    [InlineData("it is thrown")]
    [InlineData("a force pushes it")]
    public void ABodyAtRestWakesWhenSomethingChanges(string change)
    {
        // Four seconds let the crate settle at 0.5 before the change, so that what follows is a
        // waking and not the end of its first fall.
        SceneObject floor = Floor();
        SceneObject crate = Box("Crate", new(0, 1, 0), Vector3.One).With(out Body body);
        RunSeconds(4);
        AssertNear(new(0, 0.5f, 0), Where(crate), 0.02f);

        Action wake = change switch
        {
            "the floor rises" => () => floor.Transform.Position += new Vector3(0, 0.3f, 0),
            "it is thrown" => () => body.Velocity = new Vector3(2, 0, 0),
            _ => () => crate.Add(new SteadyForce { Force = new(20, 0, 0) }),
        };
        wake();
        RunSeconds(1);
        Vector3 moved = Where(crate) - new Vector3(0, 0.5f, 0);
        // The raised floor must lift the crate by its own 0.3; the throw and the push must carry
        // it more than 0.3 along X.
        Assert.True(change == "the floor rises" ? MathF.Abs(moved.Y - 0.3f) < 0.05f : moved.X > 0.3f, $"{change}: moved {moved}");
    }

    /// <summary>
    /// What fell from a thing that turns on the spot lies on the floor and is carried round with it. Once it has settled it sleeps
    /// as it goes, and what falls onto it later still meets it where it lies now.
    /// </summary>
    [Fact]
    public void AHeapThatATurningThingCarriesSleepsAndIsStillMetWhereItLies()
    {
        Floor();
        SceneObject turntable = new SceneObject("Turntable").At(Far);
        SceneObject crate = Box("Crate", new(2, 0.5f, 0), Vector3.One).With(out Body body);
        crate.Transform.SetParent(turntable.Transform);
        // Scaling by the fixed step makes the turn a rate per second, whatever the length of a
        // step.
        Quaternion turn = Quaternion.AngleAxis(10 * Clock.FixedStep, Vector3.Up);
        turntable.With(new Probe { Stepping = () => turntable.Transform.Rotation *= turn }, out Probe turning);

        RunSeconds(6);
        Assert.False(body.Motion!.Rigid.IsActive, "it sleeps once it has settled");
        // The local position stays the same while the crate is carried round, so a change here
        // would mean that it slipped or was left behind.
        AssertNear(new(2, 0.5f, 0), crate.Transform.LocalPosition, 0.02f);
        RunSeconds(3);
        Assert.False(body.Motion!.Rigid.IsActive, "carrying it does not wake it");
        AssertNear(new(2, 0.5f, 0), crate.Transform.LocalPosition, 0.02f);

        // Dropped onto it where it has been carried, not where it first lay; it stops there, so that the lid stays on it.
        turning.Stepping = null;
        Vector3 above = Where(crate) + new Vector3(0, 2, 0);
        SceneObject lid = Box("Lid", above, new(0.6f, 0.2f, 0.6f)).With<Body>();
        RunSeconds(2);
        // The crate's top is at 1 and the lid is 0.2 thick, so it rests at about 1.1; had it
        // missed the crate, it would lie near 0.1.
        Assert.InRange(Where(lid).Y, 1.05f, 1.2f);
    }

    /// <summary>
    /// The exit spans -350 to -290 in height, below the 211 within which the balls must stay. Until
    /// stirring starts, none may leave.
    /// </summary>
    [Fact]
    public void TheDrumKeepsItsBallsAndLetsOneOutForEachThatIsTaken()
    {
        new SceneObject("Exit").At(Far + new Vector3(0, -320, 0)).With(new BoxCollider2D { Size = new(60) }, out BoxCollider2D exit);
        new SceneObject("Drum").At(Far).With(new Drum2D { Outlet = exit.Transform }, out Drum2D drum)
            .Children(Enumerable.Range(0, 12).Select(i => new SceneObject().At(i % 4 * 85 - 130, i / 4 * 85, 0).With<Body2D>()));
        List<Body2D> balls = drum.GetAllInChildren<Body2D>();
        RunSeconds(3);
        Assert.All(balls, ball => Assert.InRange(Where(ball).Y, -211, 30));

        drum.Stirring = true;
        for (int draw = 0; draw < 3; draw++)
        {
            RunSeconds(1);
            // One second into a draw no ball may be out yet; after the next second exactly one
            // must lie in the exit.
            Assert.All(balls, ball => Assert.InRange(Where(ball).Length(), 0, 211));
            Assert.Contains(balls, ball => ball.Velocity.Length() > 300);
            RunSeconds(1);
            Body2D drawn = Assert.Single(balls, ball => exit.Contains(ball.Transform.Position));
            // Taking the ball out of the simulation clears the exit, which lets the drum give out
            // the next one.
            drawn.Simulated = false;
            balls.Remove(drawn);
        }
    }

    /// <summary>
    /// Builds the figure from kinematic limbs, holds it for half a second, lets it go and returns
    /// the limbs' places after five seconds.
    /// </summary>
    private static Vector3[] Collapse()
    {
        // The capsule's centre is half its length up, so a limb turns about its lower end, where
        // it joins its parent.
        static SceneObject Limb(float x, float y, float degrees, params SceneObject[] children) =>
            new SceneObject("Limb").At(x, y, 0).Turned(0, 0, degrees).With(new Body { Kinematic = true }).With<Joint>()
                .With(new CapsuleCollider { Radius = 0.1f, Length = 0.5f, Center = new(0, 0.25f, 0) }).Children(children);
        // The second limb starts at 0.5, the far end of the first, bent by 10 degrees.
        static SceneObject Long(float x, float y, float degrees) => Limb(x, y, degrees, Limb(0, 0.5f, 10));

        Floor();
        SceneObject hips = Limb(0, 0, 0, Limb(0, 0.55f, 0), Long(0.2f, 0.45f, -70), Long(-0.2f, 0.45f, 70), Long(0.12f, 0, -170),
            Long(-0.12f, 0, 170)).At(Far + new Vector3(0, 1.05f, 0));
        List<Body> limbs = hips.GetAllInChildren<Body>();
        Vector3[] sockets = [.. limbs.Select(limb => limb.Transform.LocalPosition)];
        RunSeconds(0.5f);
        AssertNear(new(0, 1.05f, 0), Where(hips));

        limbs.ForEach(limb => limb.Kinematic = false);
        // The limbs are laid out in one plane, turned only about Z; this push along Z tips the
        // figure out of it.
        limbs[1].Push(new(0, 0, -3));
        RunSeconds(5);
        Assert.All(limbs, limb => Assert.InRange(Where(limb).Y, -0.05f, 0.55f));
        Assert.All(limbs, limb => Assert.InRange(limb.Velocity.Length(), 0, 0.3f));
        // Each limb must still sit at its socket, within 0.03, or a joint has come apart. The loop
        // starts at 1 because the hips have no socket and have fallen.
        for (int i = 1; i < limbs.Count; i++) AssertNear(sockets[i], limbs[i].Transform.LocalPosition, 0.03f);
        return [.. limbs.Select(Where)];
    }
}
