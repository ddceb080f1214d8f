namespace Brickyard.Content.Screw;

/// <summary>
/// The workshop's hand tools, at their own size in world units, each hanging flat with its length up y, its face toward -z and
/// its middle at the origin: a pegboard holds them as they are, and the bench has them lying down.
/// </summary>
internal static class HandTools
{
    private static readonly Color Handle = Palette.Danger;
    private static readonly Color Blade = Tints.Steel.Shade(1.1f);

    public static Shape Hammer() => Shape.Combine(
        Shapes.RoundedBox(0.05f, 0.3f, 0.04f, 0.015f).Up(-0.05f).Paint(Tints.Wood),
        Shapes.RoundedBox(0.055f, 0.09f, 0.045f, 0.015f).Up(-0.16f).Paint(Palette.Ink),
        Shapes.RoundedBox(0.12f, 0.06f, 0.06f, 0.012f).Move(0.03f, 0.12f, 0).Paint(Tints.Steel),
        Shapes.Cylinder(0.035f, 0.04f, 8).Turn(0, 0, 90).Move(0.1f, 0.12f, 0).Paint(Tints.Steel.Shade(1.2f)),
        Shapes.Wedge(0.08f, 0.05f, 0.05f).Turn(0, 0, 90).Move(-0.065f, 0.12f, 0).Paint(Tints.Steel));

    /// <summary>A ring at one end and open jaws at the other.</summary>
    public static Shape Wrench() => Shape.Combine(
        Shapes.RoundedBox(0.045f, 0.26f, 0.014f, 0.006f).Paint(Blade),
        Shapes.Torus(0.038f, 0.014f, 12, 4).Turn(90, 0, 0).Up(0.16f).Paint(Blade),
        Shapes.Torus(0.042f, 0.015f, 10, 4, degrees: 250).Turn(90, 0, 0).Turn(0, 0, -35).Up(-0.17f).Paint(Blade));

    /// <summary>A toothed blade that narrows to its tip, under a wooden grip with a hole for the hand.</summary>
    public static Shape Saw()
    {
        const int Teeth = 11;
        const float Length = 0.42f, Root = 0.13f, Tip = 0.07f, Tooth = 0.015f;
        List<Vector2> blade = [new(0, Length / 2), new(Root, Length / 2)];
        for (int i = 0; i <= Teeth * 2; i++)
        {
            float t = i / (Teeth * 2f);
            float edge = Maths.Lerp(Root, Tip, t) + (i % 2 == 0 ? 0 : Tooth);
            blade.Add(new Vector2(edge, Length / 2 - Length * t));
        }

        blade.Add(new Vector2(0, -Length / 2));
        Vector2[] grip = Outlines.RoundedRectangle(0.16f, 0.14f, 0.04f);
        Vector2[] hand = [.. Outlines.RoundedRectangle(0.09f, 0.05f, 0.02f).Shifted(0, -0.01f)];
        return Shapes.Extrude(blade, 0.008f).Move(-Root / 2, -0.04f, 0).Paint(Blade)
            + Shapes.Extrude(grip, 0.035f, hand).Move(0, Length / 2 + 0.02f, 0).Paint(Tints.Wood);
    }

    /// <summary>Two crossed halves: steel jaws above the pin, red grips below it.</summary>
    public static Shape Pliers()
    {
        Shape half(int side) => Shape.Combine(
            Shapes.Bar(new(0, 0.01f, 0), new(-0.02f * side, 0.13f, 0), 0.022f).Paint(Tints.Steel),
            Shapes.Bar(new(0, 0.01f, 0), new(0.055f * side, -0.2f, 0), 0.018f).Paint(Tints.Steel),
            Shapes.Capsule(0.022f, 0.17f, 6).Turn(0, 0, 15 * side).Move(0.045f * side, -0.13f, 0).Paint(Handle));
        return half(1) + half(-1).Move(0, 0, 0.012f) + Shapes.Cylinder(0.022f, 0.04f, 8).Turn(90, 0, 0).Paint(Tints.Steel.Shade(1.2f));
    }

    /// <summary>A fluted handle and a long shaft, tip down.</summary>
    public static Shape Screwdriver(Color handle) => Shape.Combine(
        Shapes.Capsule(0.032f, 0.14f, 8).Up(0.1f).Paint(handle),
        Shapes.Cylinder(0.034f, 0.02f, 8).Up(0.02f).Paint(Palette.Ink),
        Shapes.Cylinder(0.009f, 0.2f, 6).Up(-0.09f).Paint(Blade),
        Shapes.Box(0.022f, 0.03f, 0.005f).Up(-0.2f).Paint(Blade));

    /// <summary>A squat tape measure with its tongue out.</summary>
    public static Shape Tape() => Shape.Combine(
        Shapes.RoundedBox(0.1f, 0.1f, 0.04f, 0.02f).Paint(Palette.Gold),
        Shapes.Cylinder(0.03f, 0.045f, 10).Turn(90, 0, 0).Paint(Palette.Ink),
        Shapes.Box(0.07f, 0.012f, 0.03f).Move(0.075f, -0.045f, 0).Paint(Tints.Snow));
}
