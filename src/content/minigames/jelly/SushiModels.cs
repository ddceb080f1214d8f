/*
 * Models the sushi skins of the jelly race in code, from painted primitives. Each recipe stacks
 * rice, topping and trimmings, adds the result of Face, and merges the parts with Shape.Combine.
 * All wraps every recipe in two functions, so nothing is modelled until a caller invokes one, and
 * each call runs the recipe afresh. The recipes share the palette at the top and a box whose base
 * lies at y 0, which SushiRole relies on when it stretches the points and places its collider.
 */
namespace Brickyard.Content.Jelly;

/// <summary>The twelve sushi of the jelly race, each in a unit box (x and z ±0.5, y 0 to 1) with a face on its front (+z).</summary>
public static class SushiModels
{
    private static readonly Color Rice = Color.Hex(0xFFF9EE);
    private static readonly Color Nori = Color.Hex(0x2E3B2C);
    private static readonly Color Ink = Color.Hex(0x2B2233);
    private static readonly Color Blush = Color.Hex(0xFF8FA3);

    /// <summary>In the order of the skins' table. <c>Build</c> gives the sushi with its face, <c>Form</c> the same without it.</summary>
    public static readonly (string Name, Func<Shape> Build, Func<Shape> Form)[] All = Recipes().Select(recipe =>
        (recipe.Name, (Func<Shape>)(() => recipe.Make(true)), (Func<Shape>)(() => recipe.Make(false)))).ToArray();

    /// <summary>
    /// Methods that take more than the face flag are wrapped in a lambda; the others already fit
    /// the delegate. The position here becomes the index in All, so an entry put in the middle
    /// shifts those after it.
    /// </summary>
    private static (string Name, Func<bool, Shape> Make)[] Recipes() =>
    [
        ("salmon", face => Nigiri(face, Color.Hex(0xFF8A5C), stripes: Color.Hex(0xFFD2BC))),
        ("tuna", face => Nigiri(face, Color.Hex(0xE2384F), stripes: Color.Hex(0xF36A7C))),
        ("tamago", Tamago),
        ("shrimp", Shrimp),
        ("cucumber", face => Maki(face, Color.Hex(0x6BCB4B), Color.Hex(0xB9F08C))),
        ("onigiri", Onigiri),
        ("ikura", Gunkan),
        ("avocado", face => Nigiri(face, Color.Hex(0x8CCB4E), stripes: Color.Hex(0xC9E873), band: true)),
        ("rainbow", Uramaki),
        ("inari", Inari),
        ("unagi", Unagi),
        ("sakura", Sakura),
    ];

    private static Shape Nigiri(bool face, Color fish, Color stripes, bool band = false)
    {
        Shape rice = Shapes.RoundedBox(0.86f, 0.56f, 0.9f, 0.22f, 2).OnGround().Paint(Rice);
        // The cosine lifts the middle by 0.05 but the ends (z ±0.5) by under 0.004, which arches
        // the fish. It starts at 0.52, inside rice that reaches 0.56, so that no gap shows.
        Shape topping = Shapes.RoundedBox(1, 0.3f, 1, 0.14f, 2).Warp(point => point.WithY(point.Y + 0.05f * MathF.Cos(point.Z * 3)))
            .OnGround(0.52f).Paint(point => MathF.Sin((point.X + point.Z) * 16) > 0.55f ? stripes : fish);
        // At 1.02 deep, the band stands 0.01 proud of the topping at front and back; flush faces
        // would flicker.
        Shape nori = band ? Shapes.RoundedBox(0.3f, 0.9f, 1.02f, 0.05f).OnGround(0.02f).Paint(Nori) : Shape.Empty;
        return Shape.Combine(rice, topping, nori, Face(face, 0.3f, 0.46f));
    }

    private static Shape Tamago(bool face)
    {
        Shape rice = Shapes.RoundedBox(0.86f, 0.5f, 0.9f, 0.2f, 2).OnGround().Paint(Rice);
        // Paint comes after OnGround, so the layers follow the final height: a darker line about
        // every 0.16 (2π / 40).
        Shape egg = Shapes.RoundedBox(1, 0.42f, 1, 0.12f, 2).OnGround(0.5f)
            .Paint(point => MathF.Sin(point.Y * 40) > 0.6f ? Color.Hex(0xFFD24A) : Color.Hex(0xFFE36E));
        Shape strap = Shapes.RoundedBox(0.26f, 0.96f, 1.04f, 0.05f).OnGround(0.02f).Paint(Nori);
        return Shape.Combine(rice, egg, strap, Face(face, 0.28f, 0.46f));
    }

    private static Shape Shrimp(bool face)
    {
        Shape rice = Shapes.RoundedBox(0.86f, 0.55f, 0.86f, 0.22f, 2).OnGround().Paint(Rice);
        // The capsule is laid along z before it is scaled, so 2.4 widens it to 0.96 and leaves its
        // length alone. The sine changes sign every 0.14 along z, which gives bands of equal
        // width.
        Shape body = Shapes.Capsule(0.2f, 0.95f, 8).Turn(90, 0, 0).Scale(2.4f, 1, 1).Move(0, 0.66f, -0.02f)
            .Paint(point => MathF.Sin(point.Z * 22) > 0 ? Color.Hex(0xFF7A45) : Color.Hex(0xFFE0CC));
        Shape tail = Shapes.Cone(0.22f, 0.26f, 0, 6).Turn(-90, 0, 0).Scale(1.6f, 0.6f, 1).Move(0, 0.7f, -0.5f).Paint(Color.Hex(0xFF4F2E));
        return Shape.Combine(rice, body, tail, Face(face, 0.28f, 0.46f));
    }

    private static Shape Maki(bool face, Color filling, Color core)
    {
        Shape roll = Shapes.Cylinder(0.5f, 0.92f, 16).OnGround().Paint(Nori);
        // The disc lies 0.005 above the roll's lid so that the two don't flicker, and its radius
        // leaves a 0.06 rim of nori. WithY(0) turns the length into a distance from the axis; with
        // the height of 0.925 left in, no point would come under 0.2 and the filling would vanish.
        Shape top = Shapes.Disc(0.44f, 16).Up(0.925f).Paint(point => point.WithY(0).Length() < 0.2f ? filling : Rice);
        Shape dots = Shapes.Sphere(0.07f, 5).Move(0, 0.93f, 0.08f).Paint(core) + Shapes.Sphere(0.06f, 5).Move(0.09f, 0.93f, -0.06f)
            .Paint(core);
        return Shape.Combine(roll, top, dots, Face(face, 0.45f, 0.5f, lightInk: true));
    }

    private static Shape Onigiri(bool face)
    {
        Vector2[] outline = RoundedTriangle(new(-0.5f, 0), new(0.5f, 0), new(0, 1), 0.2f);
        Shape rice = Shapes.Extrude(outline, 0.84f).Smooth().Paint(Rice);
        // The wrap ends at height 0.35, so the face at 0.45 lies on the rice above it.
        Shape nori = Shapes.RoundedBox(0.62f, 0.34f, 0.9f, 0.06f).OnGround(0.01f).Paint(Nori);
        return Shape.Combine(rice, nori, Face(face, 0.45f, 0.43f));
    }

    private static Shape Gunkan(bool face)
    {
        Shape wrap = Shapes.Cylinder(0.5f, 0.7f, 14).Scale(1, 1, 0.86f).OnGround().Paint(Nori);
        Shape rice = Shapes.Disc(0.44f, 14).Scale(1, 1, 0.86f).Up(0.62f).Paint(Rice);
        // i % 3 scales the distance from the middle by 0, 0.5 or 1, and i % 2 lifts odd eggs by
        // 0.06. Egg 5 sits at 3.5 radians and full reach: about (-0.22, 0.84, -0.07). The highest
        // eggs top out at 0.98, inside the box.
        Shape roe = Shape.Many(9, i => Shapes.Sphere(0.14f, 6)
            .Move(0.24f * MathF.Cos(i * 0.7f) * (i % 3) / 2f, 0.78f + 0.06f * (i % 2), 0.2f * MathF.Sin(i * 0.7f) * (i % 3) / 2f)
            .Paint(Color.Hex(0xFF6A1F)));
        return Shape.Combine(wrap, rice, roe, Face(face, 0.3f, 0.44f, lightInk: true));
    }

    private static Shape Uramaki(bool face)
    {
        Color[] rainbow = [Color.Hex(0xFF8A5C), Color.Hex(0xE2384F), Color.Hex(0x8CCB4E), Color.Hex(0xFFD24A)];
        Shape roll = Shapes.Cylinder(0.5f, 0.9f, 16).OnGround().Paint(Rice);
        // Bands 0.16 high at steps of 0.2 leave 0.04 between them, and the last ends at 0.84. i
        // also picks the colour, so the count must not exceed the length of rainbow.
        Shape bands = Shape.Many(4, i => Shapes.RoundedBox(1.02f, 0.16f, 1.02f, 0.06f).Scale(1, 1, 1).OnGround(0.08f + i * 0.2f)
            .Turn(0, 30 * i, 0).Paint(rainbow[i])).Warp(point => point.WithX(point.X * 0.98f));
        // The seeds climb the roll in one turn: 0.63 radians is about a tenth of a circle, while
        // the height goes from 0.15 to 0.825.
        Shape sesame =
            Shape.Many(10, i => Shapes.Sphere(0.03f, 4).Move(0.5f * MathF.Cos(i * 0.63f), 0.15f + i * 0.075f, 0.5f * MathF.Sin(i * 0.63f))
            .Paint(Ink));
        return Shape.Combine(roll, bands, sesame, Face(face, 0.34f, 0.52f));
    }

    private static Shape Inari(bool face)
    {
        // The sphere is centred on the origin, so adding 0.5 before the squash sets it on the
        // ground: y -0.5 becomes 0 and 0.5 becomes 0.9. Paint sees these new heights and uses them
        // as the blend from dark to light.
        Shape pouch = Shapes.Sphere(0.5f, 12).Warp(point => new Vector3(point.X, (point.Y + 0.5f) * 0.9f, point.Z * 0.92f))
            .Paint(point => Maths.Lerp(Color.Hex(0xC9782C), Color.Hex(0xF2B25A), point.Y));
        Shape rice = Shapes.Sphere(0.3f, 8).Scale(1, 0.5f, 1).Move(0, 0.86f, -0.05f).Paint(Rice);
        return Shape.Combine(pouch, rice, Face(face, 0.42f, 0.49f, lightInk: true));
    }

    private static Shape Unagi(bool face)
    {
        Shape rice = Shapes.RoundedBox(0.86f, 0.55f, 0.9f, 0.22f, 2).OnGround().Paint(Rice);
        Shape eel = Shapes.RoundedBox(1, 0.3f, 1, 0.14f, 2).OnGround(0.5f)
            .Paint(point => MathF.Sin(point.Z * 26) > 0.7f ? Color.Hex(0x5B2E14) : Color.Hex(0x9B5524));
        Shape strap = Shapes.RoundedBox(0.22f, 0.9f, 1.03f, 0.05f).OnGround(0.02f).Paint(Nori);
        // The eel's top is at 0.8, so a seed of radius 0.03 centred at 0.83 just rests on it.
        Shape seeds = Shape.Many(6, i => Shapes.Sphere(0.03f, 4).Move(-0.35f + 0.14f * i, 0.83f, 0.3f - 0.12f * (i % 3)).Paint(Rice));
        return Shape.Combine(rice, eel, strap, seeds, Face(face, 0.28f, 0.46f));
    }

    private static Shape Sakura(bool face)
    {
        Shape mochi = Shapes.Sphere(0.5f, 12).Warp(point => new Vector3(point.X, (point.Y + 0.5f) * 0.86f, point.Z))
            .Paint(point => Maths.Lerp(Color.Hex(0xFFB3CB), Color.Hex(0xFFE1EA), point.Y));
        Shape leaf = Shapes.RoundedBox(0.9f, 0.06f, 0.5f, 0.03f).Turn(0, 0, -14).Move(0.05f, 0.8f, -0.15f).Paint(Color.Hex(0x5DAE4B));
        // 1.26 radians is a fifth of a circle, so five petals close the ring.
        Shape blossom = Shape.Many(5, i => Shapes.Sphere(0.09f, 5).Move(0.11f * MathF.Cos(i * 1.26f), 0.9f, 0.11f * MathF.Sin(i * 1.26f)))
            .Paint(Color.Hex(0xFF6F9C));
        return Shape.Combine(mochi, leaf, blossom, Face(face, 0.4f, 0.49f));
    }

    /// <summary>A triangle whose corners are rounded off, counter-clockwise, that still touches the three sides of its box.</summary>
    private static Vector2[] RoundedTriangle(Vector2 a, Vector2 b, Vector2 c, float radius)
    {
        Vector2[] corners = [a, b, c];
        List<Vector2> outline = [];
        Vector2 centre = (a + b + c) / 3;
        for (int i = 0; i < 3; i++)
        {
            Vector2 corner = corners[i];
            // Each corner becomes an arc about a point 1.6 radii in toward the centroid. For the
            // top corner (0, 1) and radius 0.2 that point is (0, 0.68), and the arc peaks at 0.88.
            Vector2 inward = Vector2.Normalize(centre - corner) * radius * 1.6f;
            Vector2 middle = corner + inward;
            float start = MathF.Atan2(corner.Y - middle.Y, corner.X - middle.X);
            // Seven points, from 60 degrees before the corner's direction to 60 after it. The
            // angle rises, so the corners must be passed counter-clockwise too, or the outline
            // would cross itself.
            for (int step = -3; step <= 3; step++) outline.Add(middle + radius * Outlines.Direction(start * Maths.RadToDeg + step * 20));
        }

        return [.. outline];
    }

    /// <summary>Two shiny eyes, a smile and rosy cheeks on the front.</summary>
    private static Shape Face(bool shown, float height, float front, bool lightInk = false)
    {
        // An empty shape lets the recipes combine their parts without asking whether the face is
        // wanted.
        if (!shown) return Shape.Empty;
        Color eye = lightInk ? Color.White : Ink;
        Shape eyes = Shapes.Sphere(0.065f, 6).Scale(1, 1.2f, 0.6f).Move(0.15f, height + 0.05f, front).Paint(eye).Pair();
        // The eye reaches 0.039 forward of its centre (0.065 times 0.6), so 0.04 puts the glint on
        // its surface; further back, the eye would swallow it.
        Shape glints = Shapes.Sphere(0.022f, 4).Move(0.17f, height + 0.08f, front + 0.04f).Paint(lightInk ? Ink : Color.White).Pair();
        Shape smile = Shapes.Torus(0.06f, 0.016f, 8, 4, degrees: 180).Turn(90, 0, 180).Turn(0, 0, 90).Move(0, height - 0.04f, front + 0.01f)
            .Paint(eye);
        Shape cheeks = Shapes.Sphere(0.05f, 5).Scale(1.3f, 0.8f, 0.3f).Move(0.27f, height - 0.03f, front).Paint(Blush).Pair();
        return Shape.Combine(eyes, glints, smile, cheeks);
    }
}
