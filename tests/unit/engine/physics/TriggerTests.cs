/*
 * Moves a small kinematic box, or casts rays and boxes, through scenes laid out around Far and
 * checks what the engine reports. The constructor makes the mover and its probe, which writes down
 * the triggers the mover enters and leaves. A test then adds its boxes, moves things, lets frames
 * or seconds pass and compares the lists. Ray and box queries are asked straight after a change,
 * with no frame run.
 */
namespace Brickyard.Tests;

public sealed class TriggerTests : PhysicsTest
{
    private readonly SceneObject mover;
    private readonly Probe probe;

    public TriggerTests() => mover = Box("Mover", Vector3.Zero, new(0.1f)).With(new Body { Kinematic = true }).With(out probe);

    /// <summary>
    /// At stride 1.5 the mover stands at 3 and then at 4.5, so the triggers at 3.3 and 3.6 both lie
    /// inside one move and only a test of the whole path can find them.
    /// </summary>
    [Theory]
    [InlineData(0.01f)]
    [InlineData(1.5f)]
    public void AMoverOfAnySpeedEntersAndLeavesThinTriggersInOrder(float stride)
    {
        // Made before First although it is reached later, so the order heard must come from the
        // path and not from creation.
        Box("Second", new(3.6f, 0, 0), new(0.02f, 1, 1), trigger: true);
        Probe first = Box("First", new(3.3f, 0, 0), new(0.02f, 1, 1), trigger: true).Add<Probe>();
        Box("Aside", new(3, 0.6f, 0), Vector3.One, trigger: true);
        Box("Wall", new(3.3f, 0, 0.4f), new(0.2f));
        for (float x = 0; x < 9; x += stride)
        {
            mover.At(Far + new Vector3(x, 0, 0));
            RunFrames();
        }

        Assert.Equal(["in Mover", "out Mover"], first.Heard);
        Assert.Equal(["in First", "in Second"], probe.Heard.Where(it => it.StartsWith("in")));
        // Two entries and two exits; Aside and Wall stand clear of the path and must add nothing.
        Assert.Equal(4, probe.Heard.Count);
    }

    /// <summary>
    /// A far jump counts as one by its length alone; a short one of 3 has to be announced, or the
    /// move would pass through Between at 2.
    /// </summary>
    [Theory]
    [InlineData(50, false)]
    [InlineData(3, true)]
    public void AJumpLeavesWhereItWasAndPassesNothing(float distance, bool announced)
    {
        Box("Here", Vector3.Zero, Vector3.One, trigger: true);
        Box("Between", new(2, 0, 0), Vector3.One, trigger: true);
        RunSeconds(1);
        mover.At(Far + new Vector3(distance, 0, 0));
        if (announced) Physics.Jumped(mover);
        RunSeconds(1);
        Assert.Equal(["in Here", "out Here"], probe.Heard);
        Assert.InRange(probe.Stays, 48, 49);
    }

    [Fact]
    public void ACoinThatHidesItselfCountsOncePerShowing()
    {
        // The mover now has three colliders, yet the coin may hear it only once.
        mover.Children(new SceneObject("Arm").With<CapsuleCollider>(), new SceneObject("Head").With<SphereCollider>());
        Box("Coin", Vector3.Zero, Vector3.One, trigger: true).With(out Probe coin);
        coin.Entered = _ => coin.SceneObject.SetActive(false);
        RunFrames(5);
        coin.SceneObject.SetActive(true);
        RunFrames(5);
        // Two showings give two entries, and hiding adds no exit on either side.
        Assert.Equal(["in Mover", "in Mover"], coin.Heard);
        Assert.Equal(["in Coin", "in Coin"], probe.Heard);
    }

    [Fact]
    public void RaysAndBoxesSeeCollidersWhereTheyAreNow()
    {
        mover.DestroyNow();
        SceneObject card = Box("Card", new(0, 0, 9), new(1, 1, 0)), ball = new SceneObject("Ball").At(Far + new Vector3(0, 0, 5));
        ball.Scaled(2).With<SphereCollider>();
        Box("Veil", new(0, 0, 2), Vector3.One).OnLayer(Layers.IgnoreRays);
        var ray = new Ray(Far, Vector3.Forward);
        // The ball's centre is at 5 and its scaled radius is 1, so the ray meets it at 4.
        Assert.Equal(4, Physics.Cast(ray)!.Value.Distance, 0.01f);
        Assert.Equal([ball, card], Physics.CastAll(ray).Select(hit => hit.Collider.SceneObject));
        Assert.Null(Physics.Cast(ray, reach: 3.9f));
        Assert.Null(Physics.Cast(ray with { Direction = Vector3.Back }));

        var found = new Collider[2];
        Assert.Equal(2, Physics.InBox(Far, new(20), Quaternion.Identity, found));
        Assert.Equal(0, Physics.InBox(Far + new Vector3(2, 0, 5), new(0.1f, 0.1f, 2), Quaternion.Identity, found));
        // Turned a quarter about Y, the long side runs along X and reaches the ball, whose side is
        // at x = 1.
        Assert.Equal(1, Physics.InBox(Far + new Vector3(2, 0, 5), new(0.1f, 0.1f, 2), Quaternion.Euler(0, 90, 0), found));

        ball.SetActive(false);
        card.At(Far + new Vector3(2, 0, 9));
        Assert.Null(Physics.Cast(ray));
        // Five wide around x = 2, the card spans -0.5 to 4.5 and covers the ray again.
        card.Scaled(5, 1, 1);
        Assert.Equal(9, Physics.Cast(ray)!.Value.Distance, 0.01f);
    }
}
