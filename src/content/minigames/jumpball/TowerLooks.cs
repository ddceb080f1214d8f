namespace Brickyard.Content.JumpBall;

/// <summary>The shapes and colours of the tower and the ball, made once so that the many copies share their meshes.</summary>
internal static class TowerLooks
{
    public const int Slots = 12;
    public const float SlotDegrees = 360f / Slots;

    /// <summary>From the axis to the inner and outer edges of a ring.</summary>
    public const float InnerRadius = 0.5f;

    public const float OuterRadius = 2.1f;
    public const float RingThickness = 0.32f;
    public const float PoleRadius = 0.46f;

    public const float BallRadius = 0.25f;

    /// <summary>From the axis to the ball, toward the camera.</summary>
    public const float BallReach = 1.3f;

    /// <summary>Degrees of groove between two pieces.</summary>
    private const float Seam = 1.2f;

    private const int ArcSteps = 4;

    public static readonly Color Danger = Palette.Danger;
    public static readonly Color DangerDark = Color.Hex(0xC9303A);
    public static readonly Color BallColor = Color.Hex(0xFF8A30);

    /// <summary>The colours of the plain pieces, one to a ring kind, so that depth shows as a change of colour.</summary>
    public static readonly Color[] Plains =
        [Color.Hex(0x3CC6C0), Color.Hex(0xFFC531), Color.Hex(0x8BD45A), Color.Hex(0xA66BFF), Color.Hex(0xFF8FB8), Color.Hex(0x5AB4FF)];

    /// <summary>What a piece collides as: the slab alone, its hull filling the small dent of the inner edge.</summary>
    public static readonly Shape Slab = Shapes.Extrude(Sector(), RingThickness).Turn(90, 0, 0);

    public static readonly Shape[] PlainPieces = [.. Plains.Select(color => Slab.Gradient(color.Shade(0.82f), color))];

    /// <summary>Red with a row of studs, so that it reads as danger at a glance and in any light.</summary>
    public static readonly Shape DangerPiece = Slab.Gradient(DangerDark, Danger) + Studs();

    public static readonly Material Glossy = Model.Glossy;

    /// <summary>What a sprint paints the pieces that it breaks with: a pale golden glass.</summary>
    public static readonly Material Broken = new()
    {
        Name = "BrokenRing", Surface = Surface.Glossy, Color = new Color(1, 0.93f, 0.6f, 0.7f), Emission = Color.Hex(0x5A4010),
    };

    public static readonly Shape Ball =
        Shapes.Sphere(BallRadius, sides: 16).Gradient(BallColor.Shade(0.85f), Color.Hex(0xFFB347)).Smooth() + Face();

    /// <summary>Stripes along its length, so that it looks the same at every height of the camera.</summary>
    public static Shape Pole(float height) =>
        Shapes.Cylinder(PoleRadius, height, sides: 16).PaintFaces(point =>
            ((int)MathF.Floor((MathF.Atan2(point.X, point.Z) * Maths.RadToDeg + 360) / 45) % 2 == 0) ? Palette.Card : Color.Hex(0xFFD27A));

    /// <summary>An annular slice in the xy plane, centred on +y, which becomes +z once laid flat.</summary>
    private static Vector2[] Sector()
    {
        float from = 90 - SlotDegrees / 2 + Seam / 2, to = 90 + SlotDegrees / 2 - Seam / 2;
        return [.. Outlines.Arc(OuterRadius, from, to, ArcSteps), .. Outlines.Arc(InnerRadius, to, from, ArcSteps / 2)];
    }

    private static Shape Studs() => Shape.Combine(
        from radius in (float[])[1.0f, 1.6f]
        select Shapes.Cone(0.13f, 0.2f, sides: 6).Paint(Palette.Card).Move(0, RingThickness / 2 + 0.1f, radius));

    /// <summary>Two eyes that look at the camera, which stands toward -z.</summary>
    private static Shape Face()
    {
        Shape eye = Shapes.Sphere(0.055f, sides: 8).Paint(Palette.Ink) + Shapes.Sphere(0.018f, sides: 6).Paint(Color.White)
            .Move(0.02f, 0.025f, -0.045f);
        return Shape.Combine(
            eye.Move(-0.085f, 0.06f, -BallRadius + 0.035f),
            eye.Move(0.085f, 0.06f, -BallRadius + 0.035f),
            Shapes.Sphere(0.045f, sides: 6).Paint(Color.Hex(0xFF6A6A)).Scale(1.3f, 0.6f, 0.5f).Move(-0.15f, -0.03f, -BallRadius + 0.04f),
            Shapes.Sphere(0.045f, sides: 6).Paint(Color.Hex(0xFF6A6A)).Scale(1.3f, 0.6f, 0.5f).Move(0.15f, -0.03f, -BallRadius + 0.04f));
    }
}
