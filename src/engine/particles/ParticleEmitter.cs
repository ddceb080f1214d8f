namespace Brickyard.Engine;

/// <summary>Throws small pictures about. Lengths are in its object's units, so scaling the object scales the effect.</summary>
public sealed partial class ParticleEmitter : QuadRenderer
{
    private static readonly Curve LateFade = Curve.Smooth((0.6f, 1), (1, 0));

    /// <summary>Null for a plain square.</summary>
    public Sprite? Sprite { get; set; }

    public TileSheet? Sheet { get; set; }

    public Blend Blend { get; set; } = Blend.Alpha;

    /// <summary>Cameras pass it over, because a graphic on its object draws the particles.</summary>
    public bool IsDrawnByUi { get; set; }

    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>Runs on real time, so also while the game is paused.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Time passes only through <see cref="Simulate"/>.</summary>
    public bool IsSteppedByHand { get; set; }

    /// <summary>Seconds from playing to the first particle.</summary>
    public float Delay { get; set; }

    /// <summary>How long one round of emitting lasts.</summary>
    public float Seconds { get; set; } = 0.1f;

    public bool Loops { get; set; }

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second throughout the round.</summary>
    public float Rate { get; set; }

    public int MaxParticles { get; set; } = 200;

    /// <summary>Particles stay behind when the emitter moves on.</summary>
    public bool InWorldSpace { get; set; }

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector3 Area { get; set; }

    /// <summary>How far out along its way a particle is born: with a full cone, a sphere or a ring.</summary>
    public Spread Radius { get; set; }

    public Vector3 Direction { get; set; } = Vector3.Up;

    /// <summary>Degrees by which particles stray from the direction: up to 180 for all ways; exactly 90 makes a disc.</summary>
    public Spread Cone { get; set; } = (0, 180);

    /// <summary>Particles stray in the x-y plane only, as suits the UI.</summary>
    public bool IsFlat { get; set; }

    public Spread Life { get; set; } = 1;

    public Spread Speed { get; set; }

    public Spread Size { get; set; } = 1;

    /// <summary>Degrees, clockwise.</summary>
    public Spread Rotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Units a second squared, down the world's y axis; below 0 particles rise.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Multiplies the size, over a life of 0..1.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>Multiplies the alpha, over a life of 0..1.</summary>
    public Curve? AlphaOverLife { get; set; } = LateFade;

    /// <summary>The colour that particles turn to as they age.</summary>
    public Color? EndColor { get; set; }

    /// <summary>Above 0 the picture's top points the way it flies, and it is so many times as long.</summary>
    public float Stretch { get; set; }

    /// <summary>Turns a second about the picture's upright axis, like a coin.</summary>
    public float Flips { get; set; }

    /// <summary>Multiplies every length, leaving the transform alone.</summary>
    public void Resize(float factor) =>
        (Area, Radius, Speed, Size, Gravity) = (Area * factor, Radius * factor, Speed * factor, Size * factor, Gravity * factor);
}
