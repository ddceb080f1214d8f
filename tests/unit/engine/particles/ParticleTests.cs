/*
 * Runs particle emitters for set times and checks how many particles live, where they are and how
 * they look. Some tests read the particles directly; others read the vertices that Describe writes
 * for a camera, or the mesh of a ParticleGraphic in the UI.
 */
namespace Brickyard.Tests;

public sealed class ParticleTests : EngineTest
{
    [Fact]
    public void ARoundEmitsItsBurstAndRateAndPlaysUntilTheLastParticleDies()
    {
        // The steps add up, to 0.4, 0.55, 2.05 and 3.55 seconds. The burst comes at 0.5, the round
        // ends at 1.5 with 10 whole particles from the rate, and 5 + 10 = 15 are alive at 2.05.
        // The last can die no later than 3.5, so by 3.55 playing has ended.
        ParticleEmitter emitter = new SceneObject()
            .Add(new ParticleEmitter { Delay = 0.5f, Burst = 5, Rate = 10.5f, Seconds = 1, Life = 2 });
        (float Seconds, int Count, bool Playing)[] script = [(0.4f, 0, true), (0.15f, 5, true), (1.5f, 15, true), (1.5f, 0, false)];
        foreach (var (seconds, count, playing) in script)
        {
            RunSeconds(seconds);
            Assert.Equal((count, playing), (emitter.Particles.Length, emitter.IsPlaying));
        }
    }

    [Fact]
    public void ControlsReachChildrenAndReactivationReplays()
    {
        ParticleEmitter child = new SceneObject().Add(new ParticleEmitter { Burst = 9, MaxParticles = 3 });
        ParticleEmitter root = new SceneObject().Children(child.SceneObject).Add<ParticleEmitter>();
        RunSeconds(0.5f);
        // Called on the root, which must pass it on. The child's burst of 9 is capped at 3, and
        // those must outlast two paused seconds. With 0.5 seconds before the pause and 0.6 after
        // it, the child has ended; 0.9 seconds after the restart it still plays, so its clock
        // began again at zero.
        root.Pause();
        RunSeconds(2);
        Assert.Equal((3, false), (child.Particles.Length, child.IsPlaying));
        root.Play();
        RunSeconds(0.6f);
        Assert.False(child.IsPlaying);

        root.Restart();
        RunSeconds(0.9f);
        Assert.True(child.IsPlaying);
        root.SceneObject.SetActive(false);
        root.SceneObject.SetActive(true);
        RunFrames();
        Assert.Equal(0, child.Particles[0].Age);
    }

    /// <summary>
    /// In one second gravity 4 pulls by 4 / 2 = 2, doubled by the scale to 4. The square is 2 wide,
    /// so its corners lie at -5 and -3. The object is turned by 90 degrees to show that the fall
    /// follows the world's down and not its own. Vertices are relative to the camera, hence z = 10.
    /// </summary>
    [Theory]
    [InlineData(false, 7)]
    [InlineData(true, 0)]
    public void ParticlesFallDownTheWorldAtTheObjectsScaleAndFollowItOnlyInLocalSpace(bool inWorld, float x)
    {
        Camera camera = new SceneObject().At(0, 0, -10).Add<Camera>();
        ParticleEmitter emitter = new SceneObject().Turned(0, 0, 90).Scaled(2)
            .Add(new ParticleEmitter { Burst = 1, Life = 5, Gravity = 4, InWorldSpace = inWorld });
        RunFrames();
        emitter.Transform.Position = new Vector3(7, 0, 0);
        RunSeconds(1);

        var list = new DrawList();
        emitter.Describe(camera, list);
        AssertNear(new Vector3(x - 1, -5, 10), list.Vertices[0].Position, 0.1f);
        AssertNear(new Vector3(x + 1, -3, 10), list.Vertices[2].Position, 0.1f);
    }

    [Fact]
    public void InTheUiTheGraphicDrawsThemAndCamerasDoNot()
    {
        ParticleEmitter emitter = new SceneObject().With<RectNode>()
            .Add(new ParticleEmitter { Burst = 1, Size = 20, Speed = 100, Cone = 0 });
        ParticleGraphic graphic = emitter.SceneObject.Add<ParticleGraphic>();
        RunFrames();
        // A square of 20 around its middle starts at -10. Half a second at speed 100 lifts it by
        // 50, so its lower edge is then at 40.
        Assert.Equal(new Rect(-10, -10, 20, 20), graphic.Mesh.Bounds);
        RunSeconds(0.5f);
        Assert.Equal(40, graphic.Mesh.Bounds.Y, 0.01f);

        var list = new DrawList();
        emitter.Describe(new SceneObject().Add<Camera>(), list);
        Assert.Equal(0, list.Vertices.Length);
    }

    [Fact]
    public void ParticlesGrowTurnToTheirEndColourAndFadeLateInTheirLives()
    {
        ParticleEmitter emitter = new SceneObject().Add(new ParticleEmitter
        {
            Burst = 1, Life = 2, Size = 2, SizeOverLife = Curve.Linear((0, 1), (1, 3)), EndColor = Color.Black,
        });
        // The first frame emits the particle at age 0, so the frames after it count its age
        // exactly. Thirty are a quarter of its life, where the curve gives 1.5 times the size of
        // 2. Alpha must still be 1 there.
        RunFrames();
        (int Frames, float Size, float Grey, float Alpha)[] script = [(30, 3, 0.75f, 1), (60, 5, 0.25f, 0.6836f)];
        foreach (var (frames, size, grey, alpha) in script)
        {
            RunFrames(frames);
            Particle particle = emitter.Particles[0];
            Assert.Equal(size, particle.Size, 1e-3f);
            Assert.Equal(grey, particle.Color.R, 1e-3f);
            Assert.Equal(alpha, particle.Color.A, 1e-3f);
        }
    }

    /// <summary>
    /// Half a life over all eight tiles is tile 4, the first of the second row. Within row 1 it is
    /// tile 2 of four, so u = 0.5. With two cycles one full round is over, and it is tile 0 again.
    /// </summary>
    [Theory]
    [InlineData(null, 1, 0, 0.5f)]
    [InlineData(1, 1, 0.5f, 0.5f)]
    [InlineData(null, 2, 0, 0)]
    public void SheetsPickTheTileForHalfALife(int? row, int cycles, float u, float v) =>
        Assert.Equal(new Rect(u, v, 0.25f, 0.5f), new TileSheet(4, 2, row, cycles).TileAt(0.5f, new Rect(0, 0, 1, 1)));
}
