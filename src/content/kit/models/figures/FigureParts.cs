/*
 * Turns an outfit into the four shapes a figure is assembled from, and keeps them so that equal
 * outfits get the same instances. Of is the way in: it looks the outfit up and, on a miss, runs
 * one builder for each part. Each builder picks its number of sides from IsCloseUp, trading
 * roundness for triangles. The shapes are placed about their joints, so their offsets must agree
 * with the joint positions in Figure.
 */
namespace Brickyard.Content;

/// <summary>
/// The shapes of a figure, each about its joint: the neck, the hips, a shoulder, the top of a leg. The face is toward +z.
/// </summary>
public sealed record FigureParts(Shape Head, Shape Body, Shape Arm, Shape Leg)
{
    private const float HeadRadius = 0.42f;
    /// <summary>
    /// Less than HeadRadius, so the skull reaches 0.06 below the neck and leaves no gap above the
    /// body.
    /// </summary>
    private const float HeadCenter = 0.36f;

    private static readonly Dictionary<Outfit, FigureParts> Made = [];

    public static FigureParts Of(Outfit outfit)
    {
        // Held during building too, so two threads asking for the same new outfit cannot build it
        // twice. Outfit is a record, so the lookup compares its values, not its identity.
        lock (Made)
        {
            if (Made.TryGetValue(outfit, out FigureParts? parts)) return parts;
            return Made[outfit] = new FigureParts(HeadOf(outfit), BodyOf(outfit), ArmOf(outfit), LegOf(outfit));
        }
    }

    private static Shape HeadOf(Outfit outfit)
    {
        int sides = outfit.IsCloseUp ? 18 : 8;
        Shape skull = Shapes.Sphere(HeadRadius, sides).Paint(outfit.Skin);
        // The coarse hair stands further off the skull, at about 0.48 against 0.45 for a close-up.
        // The turn tips the dome backward, off the face.
        Shape hair = Shapes.Dome(HeadRadius * (outfit.IsCloseUp ? 1.07f : 1.14f), sides).Turn(-42, 0, 0).Paint(outfit.Hair);
        return (skull + hair + FaceOf(outfit) + Hats.Of(outfit, sides)).Up(HeadCenter);
    }

    private static Shape FaceOf(Outfit outfit)
    {
        int sides = outfit.IsCloseUp ? 12 : 6;
        Shape eye = Mark(Outlines.Circle(0.058f, sides), 22, -1, Palette.Ink, tall: 1.35f);
        // The half circle from 180 to 360 degrees is the lower one, and a lift of -19 puts it
        // below the eyes.
        Shape smile = Mark(Outlines.Arc(0.09f, 180, 360, sides / 2), 0, -19, Color.Hex(0xB8403C));

        // The facets of the coarse skull lie further in than a true sphere.
        Shape face = (eye.Pair() + smile).Scale(outfit.IsCloseUp ? 1 : 0.945f);
        if (outfit.HasMoustache) face += Shapes.Sphere(0.1f, sides).Scale(1.2f, 0.5f, 0.5f).Move(0.1f, -0.12f, 0.39f).Pair()
            .Paint(outfit.Hair);
        if (!outfit.IsCloseUp) return face;

        Shape glint = Shapes.Sphere(0.018f, 6).Move(0.15f, 0.025f, 0.4f);
        Shape cheek = Mark(Outlines.Circle(0.06f, sides), 38, -16, Maths.Lerp(outfit.Skin, Palette.Danger, 0.35f));
        Shape noseAndEars = Shapes.Sphere(0.055f, 8).Move(0, -0.06f, 0.41f) + Shapes.Sphere(0.085f, 8).Move(0.41f, -0.04f, 0).Pair();
        return face + (glint + cheek).Pair() + noseAndEars.Paint(outfit.Skin.Shade(0.96f));
    }

    // A flat mark on the skull, so many degrees to the side of and above straight ahead.
    private static Shape Mark(Vector2[] outline, float yaw, float lift, Color color, float tall = 1) =>
        Shapes.Cutout(outline).Scale(1, tall, -1).Move(0, 0, HeadRadius + 0.002f).Turn(-lift, yaw, 0).Paint(color);

    private static Shape BodyOf(Outfit outfit)
    {
        int sides = outfit.IsCloseUp ? 14 : 6;
        Shape hips = Shapes.Lathe([new(0.24f, -0.1f), new(0.35f, 0.04f), new(0.35f, 0.2f)], sides).Paint(outfit.Trousers);
        Shape chest = Shapes.Lathe([new(0.35f, 0.2f), new(0.32f, 0.48f), new(0.12f, 0.64f)], sides).Paint(outfit.Shirt);
        // At 0.365 the bib lies just outside the body's 0.35. The coarse body has six sides of 60
        // degrees each, so there the bib needs a single facet (6 / 6).
        Shape bib = outfit.Bib is { } color
            ? Shapes.Lathe([new(0.365f, 0.04f), new(0.365f, 0.2f), new(0.335f, 0.47f)], sides / 6, degrees: 60).Ring(2).Paint(color)
            : Shape.Empty;
        // The scale follows the turn, so it flattens the body from front to back.
        return (hips + chest + bib).Turn(0, -30, 0).Scale(1, 1, 0.85f);
    }

    private static Shape ArmOf(Outfit outfit)
    {
        int sides = outfit.IsCloseUp ? 10 : 4;
        Shape sleeve = Shapes.Lathe([new(0.11f, -0.32f), new(0.125f, -0.02f), new(0, 0.09f)], sides, creaseDegrees: 90).Paint(outfit.Shirt);
        // The hand's centre at -0.4 matches the Hand node in Figure, where held things hang; move
        // both together.
        return sleeve + Shapes.Sphere(0.135f, outfit.IsCloseUp ? sides : 5).Up(-0.4f).Paint(outfit.Skin);
    }

    private static Shape LegOf(Outfit outfit)
    {
        Shape shoe = outfit.IsCloseUp ? Shapes.RoundedBox(0.26f, 0.17f, 0.38f, 0.07f) : Shapes.Box(0.25f, 0.16f, 0.36f);
        // The leg starts at the hip, so its sole belongs at -HipHeight, which comes to y = 0 once
        // the hips are raised.
        return Shapes.Lathe([new(0.125f, -0.36f), new(0.15f, 0.04f)], outfit.IsCloseUp ? 10 : 4).Paint(outfit.Trousers)
            + shoe.Move(0, 0, 0.05f).OnGround(-Figure.HipHeight).Paint(outfit.Shoes);
    }
}
