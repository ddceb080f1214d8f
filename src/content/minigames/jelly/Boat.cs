namespace Brickyard.Content.Jelly;

/// <summary>The wooden sushi boat at the finish: the jelly jumps onto one of its four plates, the farther the richer.</summary>
public static class Boat
{
    /// <summary>The plates' distances from the end of the course, and the multipliers painted on them.</summary>
    private static readonly (float Z, string Label, Color Color)[] Plates =
    [
        (6.5f, "x1", Color.Hex(0x8BD45A)), (9.5f, "x2", Color.Hex(0x2F9BFF)), (12.5f, "x3", Color.Hex(0xA66BFF)),
        (15.5f, "x5", Color.Hex(0xFFC531)),
    ];

    private const float DeckY = -0.35f;

    /// <summary>
    /// The multipliers lie painted on their plates: standing up, they would line up one behind the other as the jelly runs
    /// towards the boat, and from the run camera all four would read as one blot.
    /// </summary>
    private const float LabelLift = 0.2f;

    private const float LabelSize = 1.3f;
    private const float Waterline = -2.5f;

    private static readonly Material Ring =
        new() { Name = "SlotRing", Color = new Color(1, 1, 0.7f, 0.7f), Surface = Surface.Unlit, Blend = Blend.Additive };

    public static SceneObject Build() =>
        new SceneObject("Boat").With<JellyBoat>().Children(
            Model.Of("Hull", Hull(), Model.Glossy),
            new SceneObject("WayPoints").Children(new SceneObject("Jump").At(0, 0, 0)),
            new SceneObject("Child").Children(Plates.Select((plate, i) =>
                new SceneObject($"Slot{i}").At(0, DeckY + 0.12f, plate.Z).Children(
                    Model.Of("Ring", Shapes.Torus(1.05f, 0.09f, 20, 5), Ring).Shadowless()
                        .Animated(new Clip("pulse", 0.8f).Looping().Scale(Keys.Wave(0.06f, around: 1))),
                    Effects.Sparkle("Sparks", Color.Hex(0xFFF36A)).At(0, 0.4f, 0),
                    new SceneObject("End").At(0, 0.02f, 0)))),
            new SceneObject("Labels").Children(Plates.Select(plate =>
                new SceneObject($"Label{plate.Label}").At(0, DeckY + LabelLift, plate.Z).Turned(90, 0, 0).With(new WorldText
                {
                    Value = plate.Label, FontSize = LabelSize, Color = Color.White, OutlineWidth = LabelSize * 0.16f,
                    OutlineColor = Palette.Ink,
                }))));

    private static Shape Hull()
    {
        Vector2[] plan = [new(-2.3f, 3.4f), new(2.3f, 3.4f), new(2.7f, 8), new(2.5f, 14), new(1.4f, 18.2f), new(0, 19.2f),
            new(-1.4f, 18.2f), new(-2.5f, 14), new(-2.7f, 8)];
        float depth = DeckY - Waterline + 0.8f;
        Shape hull = Shapes.Extrude(plan, depth).Turn(90, 0, 0).Up(DeckY - depth / 2)
            .Warp(point => point.Y < DeckY - 0.6f ? point * new Vector3(0.8f, 1, 1) + new Vector3(0, 0, 0.3f) : point).Flat()
            .Paint(point => point.Y > DeckY - 0.25f ? Color.Hex(0xE9B77A) : Color.Hex(0xB86A3A));
        Shape rim = Shape.Many(plan.Length, i => Shapes.Bar(new Vector3(plan[i].X, DeckY + 0.12f, plan[i].Y),
            new Vector3(plan[(i + 1) % plan.Length].X, DeckY + 0.12f, plan[(i + 1) % plan.Length].Y), 0.22f)).Paint(Color.Hex(0xD9473A));
        Shape plates =
            Shape.Combine(Plates.Select(plate => Shapes.Cylinder(1.25f, 0.1f, 20).Move(0, DeckY + 0.02f, plate.Z).Paint(plate.Color)));
        Shape flag = Shape.Combine(
            Shapes.Cylinder(0.08f, 4, 6).Move(0, DeckY, 17.6f).Paint(Tints.Bark),
            Shapes.Extrude([new(0, 0), new(1.6f, -0.5f), new(0, -1)], 0.05f).Move(0.05f, DeckY + 4, 17.6f).Paint(Color.Hex(0xFF5A52)));
        return Shape.Combine(hull, rim, plates, flag);
    }
}
