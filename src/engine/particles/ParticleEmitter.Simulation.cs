/*
 * Simulate first ages and moves the live particles, then releases new ones while emitting, so a
 * newborn first moves in the next call. The live ones fill the front of one array, up to count:
 * Fly closes the gaps of the dead in order and Spawn appends. Begin resets the clock, the debt and
 * the burst counter that RunRound advances, and RunRound itself ends a round that does not loop.
 */
namespace Brickyard.Engine;

// Birth, flight and death.
public sealed partial class ParticleEmitter
{
    private const float ShortestRound = 0.01f;

    /// <summary>Steps of this size go round a circle evenly, however few are taken; pure chance makes lopsided bursts.</summary>
    private const float GoldenStep = 0.618034f;

    private Particle[] particles = [];
    private int count;
    private double time;
    private float owed;
    private float bearing;
    private int burstsDone;
    private Vector3? lastPosition;

    /// <summary>The live ones, oldest first.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    internal float WorldUnit => MathF.Max(Transform.VectorToWorld(Vector3.Right).Length(), Transform.VectorToWorld(Vector3.Up).Length());

    /// <summary>Lets time pass for this emitter alone.</summary>
    public void Simulate(float seconds)
    {
        if (seconds <= 0) return;
        Fly(seconds);
        if (IsEmitting) RunRound(seconds);
    }

    private void Fly(float seconds)
    {
        if (count == 0) return;

        // Worked out once a frame: finding which way is down resolves the object's place in the world.
        Vector3 pull = Gravity == 0 ? Vector3.Zero
            : (InWorldSpace ? Vector3.Down * WorldUnit : Quaternion.Conjugate(Transform.Rotation) * Vector3.Down) * Gravity * seconds;
        // Exponential decay does not depend on the frame rate: two half steps multiply to the same
        // factor as one whole step.
        float keptSpeed = MathF.Exp(-Drag * seconds);
        int kept = 0;
        foreach (ref Particle particle in particles.AsSpan(0, count))
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Life) continue;
            particle.Velocity = (particle.Velocity + pull) * keptSpeed;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            Dress(ref particle);
            particles[kept++] = particle;
        }

        count = kept;
    }

    private void RunRound(float seconds)
    {
        // Resizing keeps the particles at the front; count must shrink with the array, or the
        // Particles span would overrun it.
        if (particles.Length != MaxParticles) Array.Resize(ref particles, MaxParticles);
        count = Math.Min(count, MaxParticles);
        Vector3 moved = Transform.Position - (lastPosition ?? Transform.Position);
        lastPosition = Transform.Position;
        // Time is negative during the delay. A step of 0.3 from -0.1 therefore emits for 0.2
        // seconds only.
        double from = Math.Max(0, time);
        time += seconds;
        if (time < 0) return;

        // A long step catches up on missed rounds: looping with Seconds 0.1, time 0.25 makes three
        // bursts due.
        for (int due = Loops ? (int)(time / MathF.Max(Seconds, ShortestRound)) + 1 : 1; burstsDone < due; burstsDone++)
            for (int i = 0; i < Burst; i++) Spawn(Vector3.Zero);

        // A fast emitter strews this frame's particles along its way, rather than in clumps.
        owed += Rate * (float)((Loops ? time : Math.Min(time, Seconds)) - from);
        // The fraction carries over: at Rate 10 and steps of 0.04, the debt runs 0.4, 0.8, 1.2,
        // which releases one and leaves 0.2.
        int born = (int)owed;
        owed -= born;
        // The farthest back is born first: four are set back by 3/4, 1/2, 1/4 and 0 of the move.
        // Spawn uses the offset in world space only.
        for (int i = born - 1; i >= 0; i--) Spawn(-moved * i / born);
        IsEmitting = Loops || time < Seconds;
    }

    private void Spawn(Vector3 worldOffset)
    {
        // When full, the newcomer is dropped and not made up later, as its debt is already paid.
        if (count == particles.Length) return;
        Spread half = (-0.5f, 0.5f);
        Vector3 way = DrawDirection(), position = way * Radius.Draw() + Area * new Vector3(half.Draw(), half.Draw(), half.Draw());
        ref Particle particle = ref particles[count++];
        particle = new Particle
        {
            Position = InWorldSpace ? Transform.PointToWorld(position) + worldOffset : position,
            Velocity = (InWorldSpace ? Transform.VectorToWorld(way) : way) * Speed.Draw(),
            Rotation = Rotation.Draw(),
            Life = MathF.Max(Life.Draw(), float.Epsilon),
            StartSize = Size.Draw() * (InWorldSpace ? WorldUnit : 1),
            StartColor = Colors[Rng.Cosmetic.Next(Colors.Length)],
            Spin = Spin.Draw(),
            Quirk = Rng.Cosmetic.NextSingle(),
        };
        Dress(ref particle);
    }

    private Vector3 DrawDirection()
    {
        Vector3 ahead = Direction.Normalized;
        // Spawn calls this before raising count, so the first particle in an empty emitter takes a
        // random bearing and later ones step on from it.
        bearing = count == 0 ? Rng.Cosmetic.NextSingle() : (bearing + GoldenStep) % 1;
        float side = bearing * 2 - 1;
        // A bearing of 0.25 gives side -0.5, which a cone of 0 to 180 turns into -90 degrees.
        if (IsFlat) return Quaternion.Euler(0, 0, MathF.CopySign(Maths.Lerp(Cone.Min, Cone.Max, MathF.Abs(side)), side)) * ahead;

        // Drawing the cosine covers the sphere evenly.
        float up = new Spread(MathF.Cos(Cone.Max * Maths.DegToRad), MathF.Cos(Cone.Min * Maths.DegToRad)).Draw();
        var (sin, cos) = MathF.SinCos(bearing * MathF.Tau);
        float across = MathF.Sqrt(MathF.Max(0, 1 - up * up));
        return Quaternion.FromTo(Vector3.Up, ahead) * new Vector3(across * cos, up, across * sin);
    }

    /// <summary>
    /// Starts from the birth values each time, so the curves never compound from frame to frame.
    /// </summary>
    private void Dress(ref Particle particle)
    {
        float t = particle.Progress;
        particle.Size = particle.StartSize * (SizeOverLife?.At(t) ?? 1);
        particle.Color = EndColor is { } end ? Maths.Lerp(particle.StartColor, end, t) : particle.StartColor;
        particle.Color.A *= AlphaOverLife?.At(t) ?? 1;
    }
}
