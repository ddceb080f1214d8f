namespace Brickyard.Content;

// Effects that go on until they are stopped or switched off.
public static partial class Effects
{
    /// <summary>Glints that come and go around something precious.</summary>
    public static SceneObject Twinkle(string name = "Twinkle", Color? color = null) => Emitter(name, ParticleSprites.Spark, new()
    {
        Loops = true, Burst = 2, Seconds = 1, Rate = 10, Life = (0.6f, 0.9f), Radius = (0.3f, 0.9f), Gravity = -0.5f, Size = (0.25f, 0.55f),
        SizeOverLife = Blink,
        AlphaOverLife = null, Spin = (-60, 60), Colors = Glints(color),
    });

    /// <summary>A fire that burns along its object's y axis.</summary>
    public static SceneObject Flame(string name = "Flame") =>
        Tongues(name, 1, Color.Hex(0xFF9A1F), Color.Hex(0xFF4A2E)).Children(Tongues("Core", 0.58f, Pale, Palette.Gold));

    /// <summary>Smoke or steam that rises, and stays behind when its object moves.</summary>
    public static SceneObject Smoke(string name = "Smoke", Color? color = null) => Emitter(name, ParticleSprites.Puff, new()
    {
        Loops = true, Rate = 7, Life = (1.2f, 1.7f), Speed = (0.8f, 1.2f), Cone = (0, 14), InWorldSpace = true, Size = (0.6f, 0.9f),
        SizeOverLife = Swell, AlphaOverLife = Curve.Smooth((0.3f, 0.9f), (1, 0)), Rotation = AnyAngle, Spin = (-40, 40),
        Colors = [color ?? Color.White],
    });

    /// <summary>Streaks that rush backwards along its object's z axis; in the UI, downwards.</summary>
    public static SceneObject SpeedLines(string name = "SpeedLines", Color? color = null) => Emitter(name, ParticleSprites.Streak, new()
    {
        Loops = true, Rate = 45, Life = (0.25f, 0.4f), Speed = (6, 10), Direction = Vector3.Back, Cone = 0, Area = new Vector3(2, 2, 1),
        Size = (0.06f, 0.1f), Stretch = 1.8f, AlphaOverLife = Blink, Colors = [color ?? Color.White],
    });

    /// <summary>A halo that breathes.</summary>
    public static SceneObject Glow(string name = "Glow", Color? color = null) => Emitter(name, UiSprites.Glow, new()
    {
        Loops = true, Burst = 1, Seconds = 0.6f, Life = 1.5f, Size = 2.6f, SizeOverLife = Curve.Smooth((0, 0.7f), (1, 1)),
        AlphaOverLife = Curve.Smooth((0, 0), (0.25f, 0.8f), (1, 0)), Colors = [color ?? Palette.Gold],
    });

    /// <summary>A soft ribbon behind something that flies.</summary>
    public static SceneObject Ribbon(string name, Color color, float width = 0.5f, float seconds = 0.3f) => new SceneObject(name).With(
        new Trail { Sprite = Sprites.Get(UiSprites.Glow), Color = color, EndColor = color.WithAlpha(0), Width = width, Seconds = seconds });

    private static SceneObject Tongues(string name, float size, Color young, Color old) => Emitter(name, ParticleSprites.Flame, new()
    {
        Loops = true, Rate = 30, Life = (0.4f, 0.6f), Speed = new Spread(1.6f, 2.6f) * size, Cone = (0, 12), Stretch = 1,
        Area = new Vector3(0.4f, 0.1f, 0.4f) * size, Size = new Spread(0.55f, 0.8f) * size,
        SizeOverLife = Curve.Smooth((0, 0.5f), (0.2f, 1), (1, 0.1f)), Colors = [young], EndColor = old,
    });
}
