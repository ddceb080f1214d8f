namespace Brickyard.Content;

/// <summary>Ready particle effects, each about two units across, which play when their object is switched on.</summary>
/// <remarks>The object carries the main emitter, and its children any others. See <see cref="EffectAuthoring"/> for adapting one.</remarks>
public static partial class Effects
{
    private static readonly Spread AnyAngle = (0, 360);
    private static readonly Color Pale = Color.Hex(0xFFF3B0);
    private static readonly Curve Pop = Curve.Smooth((0, 0.2f), (0.15f, 1), (0.7f, 0.9f), (1, 0));
    private static readonly Curve Blink = Curve.Smooth((0, 0), (0.4f, 1), (1, 0));
    private static readonly Curve Swell = new(new CurveKey(0, 0.15f, 0, 2.2f), new CurveKey(1, 1));

    /// <summary>A cloud of dust, for landings and vanishings.</summary>
    public static SceneObject Puff(string name = "Puff", Color? color = null) => Emitter(name, ParticleSprites.Puff, new()
    {
        Burst = 12, Life = (0.45f, 0.75f), Speed = (0.8f, 4.2f), Cone = (0, 110), Radius = 0.1f, Drag = 5, Gravity = -1.5f,
        Size = (0.45f, 0.8f), SizeOverLife = Pop, Rotation = AnyAngle, Spin = (-90, 90), Colors = [color ?? Color.White],
    });

    /// <summary>A flash and a burst of glints, for pick-ups.</summary>
    public static SceneObject Sparkle(string name = "Sparkle", Color? color = null) => Emitter(name, ParticleSprites.Spark, new()
    {
        Burst = 16, Life = (0.4f, 0.8f), Speed = (3.5f, 7.5f), Drag = 5, Gravity = 1, Size = (0.2f, 0.48f), SizeOverLife = Pop,
        Spin = (-120, 120), Colors = Glints(color),
    }).Children(Wave("Wave", color));

    /// <summary>A ring that widens and fades.</summary>
    public static SceneObject Wave(string name = "Wave", Color? color = null) => Emitter(name, ParticleSprites.Wave, new()
    {
        Burst = 1, Life = 0.35f, Size = 2, SizeOverLife = Swell, AlphaOverLife = Curve.Smooth((0.2f, 1), (1, 0)), Colors = [color ?? Pale],
    });

    /// <summary>Paper that shoots up about three units and flutters down.</summary>
    public static SceneObject Confetti(string name = "Confetti") => Emitter(name, ParticleSprites.Paper, new()
    {
        Burst = 90, Life = (1.6f, 2.6f), Speed = (3, 12), Cone = (0, 42), Drag = 2.6f, Gravity = 4, Size = (0.11f, 0.18f),
        Rotation = AnyAngle, Spin = (-300, 300), Flips = 1.3f, AlphaOverLife = Curve.Smooth((0.8f, 1), (1, 0)),
        Colors = [Palette.Gold, Palette.Danger, Palette.Video, Palette.Go, Palette.Rare, Color.Hex(0xFF8FC7)],
    });

    public static SceneObject Coins(string name = "Coins") =>
        Fountain(name, Icons.Coin, Palette.Gold).Set<ParticleEmitter>(it => it.Flips = 1.2f);

    public static SceneObject Diamonds(string name = "Diamonds") => Fountain(name, Icons.Diamond, Palette.Rare);

    /// <summary>Any picture, tossed up by the handful among glints.</summary>
    public static SceneObject Fountain(string name, string sprite, Color glint) => Emitter(name, sprite, new()
    {
        Burst = 8, Rate = 50, Seconds = 0.2f, Life = (0.9f, 1.2f), Speed = (3.5f, 6.5f), Cone = (0, 32), Gravity = 11, Size = (0.34f, 0.5f),
        SizeOverLife = Pop, AlphaOverLife = null, Rotation = (-25, 25), Spin = (-90, 90),
    }).Children(Sparkle(color: glint));

    /// <summary>Stars that fly out on all sides, for hits and wins.</summary>
    public static SceneObject Stars(string name = "Stars") => Emitter(name, Icons.Star, new()
    {
        Burst = 10, Life = (0.7f, 1), Speed = (5, 7), Drag = 4, Gravity = 2, Size = (0.3f, 0.55f), SizeOverLife = Pop,
        AlphaOverLife = null, Rotation = AnyAngle, Spin = (-240, 240),
    }).Children(Sparkle());

    /// <summary>Drops of water, paint or juice.</summary>
    public static SceneObject Splash(string name = "Splash", Color? color = null) => Emitter(name, ParticleSprites.Drop, new()
    {
        Burst = 22, Life = (0.45f, 0.7f), Speed = (2.8f, 5.8f), Cone = (8, 50), Radius = 0.1f, Gravity = 12, Size = (0.12f, 0.26f),
        SizeOverLife = Pop, Stretch = 1.1f, Colors = [color ?? Palette.Video, Maths.Lerp(color ?? Palette.Video, Color.White, 0.45f)],
    });

    private static Color[] Glints(Color? color) =>
        [color ?? Palette.Gold, Maths.Lerp(color ?? Palette.Gold, Color.White, 0.55f), Color.White];

    private static SceneObject Emitter(string name, string sprite, ParticleEmitter emitter)
    {
        emitter.Sprite = Sprites.Get(sprite);
        return new SceneObject(name).With(emitter);
    }
}
