/*
 * Describes the site's people in two ways: ordinary ones as Outfit data, shared through static
 * properties, and two special ones as scene objects built anew at each call. Hand gives the common
 * hard-hat outfit, which callers vary using with. The two builders shape parts around their own
 * origins, join them through FigureParts and Figure.Of, and scale the whole last, so sizes inside
 * them are smaller than the finished ones.
 */
namespace Brickyard.Content.Buildings;

/// <summary>The people of a building site, as figures without game components or animators.</summary>
public static class Crew
{
    /// <summary>The three regular workers.</summary>
    public static IReadOnlyList<Outfit> Workers { get; } =
    [
        Hand(Palette.Gold, Tints.Orange, Tints.Skin),
        Hand(Palette.Gold, Tints.Snow, Tints.DarkSkin),
        Hand(Tints.Orange, Palette.Go, Tints.TanSkin) with { HasMoustache = true },
    ];

    /// <summary>The three temporary workers, told from the regulars by their hats.</summary>
    public static IReadOnlyList<Outfit> Temporaries { get; } =
    [
        Hand(Palette.Video, Palette.Gold, Tints.TanSkin),
        Hand(Palette.Rare, Tints.Blossom, Tints.Skin),
        Hand(Tints.Snow, Palette.Danger, Tints.DarkSkin),
    ];

    /// <summary>Brings things that need mending.</summary>
    public static Outfit Repairer { get; } = new()
    {
        Hat = Hat.Straw, HatColor = Palette.Go, Shirt = Palette.Card, Trousers = Tints.Leaf, Bib = Tints.Leaf, Hair = Tints.Snow,
        HasMoustache = true,
    };

    /// <summary>A mason with goggles and two rockets on his back, 2.4 high. Their flames are the part "Flames".</summary>
    public static SceneObject JetPackMason(string name)
    {
        // Bib is set along with Trousers because Hand has already fixed it to the default trouser
        // colour.
        Outfit outfit = Hand(Tints.Snow, Tints.Orange, Tints.Skin) with { IsCloseUp = true, Trousers = Tints.Orange, Bib = Palette.Card };
        Shape goggles = (Shapes.Torus(0.11f, 0.035f, 10, 4).Paint(Palette.Ink) + Shapes.Disc(0.11f, 10).Up(0.01f).Paint(Tints.Glass))
            .Turn(58, 0, 0).Move(0.14f, 0.74f, 0.33f).Pair();
        // Built upright around the origin and moved to the back below. The final scale makes its
        // radius of 0.2 into 0.26.
        Shape rocket = Shapes.Capsule(0.2f, 0.95f).Paint(Tints.Steel) + Shapes.Cone(0.19f, 0.3f).Up(0.53f).Paint(Palette.Danger)
            + Shapes.Cone(0.2f, 0.2f, 0.12f, 8).Up(-0.5f).Paint(Palette.Ink);
        // The outline hangs down from y = 0, so the burn clip, which scales y, moves the tip while
        // the upper end stays at the rocket.
        Shape flame = Shapes.Lathe([new(0, -0.9f), new(0.17f, -0.22f), new(0.1f, 0)], 6).Gradient(Palette.Danger, Color.Hex(0xFFF08A));
        FigureParts parts = FigureParts.Of(outfit);
        // The flames are a separate model so that they can be unlit and animated. Their offsets,
        // 0.3 in x and -0.42 in z, repeat those of the rockets; change both together.
        return Figure.Of(name, parts with { Head = parts.Head + goggles, Body = parts.Body + rocket.Move(0.3f, 0.32f, -0.42f).Pair() })
            .Holding(Figure.Body, Model.Of("Flames", flame.Move(0.3f, 0, 0).Pair(), Model.Unlit).At(0, -0.26f, -0.42f).Shadowless()
                .Animated(new Clip("burn", 0.18f).Looping().Scale(Axis.Y, Keys.Wave(0.22f, around: 1))))
            .Scaled(1.3f);
    }

    /// <summary>A friendly, mossy heap of boulders with a flower on his head, riding a cloud; 2.9 high.</summary>
    public static SceneObject StoneGiant(string name)
    {
        // The pupil reaches 0.048 + 0.055 = 0.103 from the centre, just beyond the eyeball's
        // 0.085, and so shows in front.
        Shape eye = Shapes.Sphere(0.085f, 8) + Shapes.Sphere(0.048f, 8).Move(0, 0, 0.055f).Paint(Palette.Ink);
        // Turning by half of the 140 degrees centres the arc before the second turn stands it up,
        // so the order matters.
        Shape smile = Shapes.Torus(0.13f, 0.025f, 6, 4, degrees: 140).Turn(0, -70, 0).Turn(90, 0, 0).Paint(Palette.Ink);
        Shape head = Shape.Combine(
            Shapes.RoundedBox(0.66f, 0.56f, 0.56f, 0.14f).Flat().Up(0.36f).Paint(Tints.Stone),
            Shapes.Dome(0.33f, 7).Scale(1, 0.45f, 0.9f).Up(0.61f).Paint(Palette.Grass),
            Plants.Flower(Tints.Blossom).Scale(0.7f).Turn(0, 180, -12).Move(0.1f, 0.66f, 0),
            eye.Move(0.14f, 0.43f, 0.25f).Pair(),
            smile.Move(0, 0.33f, 0.285f));
        Shape body = Boulder(0.52f, 1).Scale(1, 0.9f, 0.8f).Up(0.26f);
        // Neighbouring boulders overlap, which leaves no gaps: the upper two are 0.26 apart and
        // their radii add up to 0.39.
        Shape arm = (Boulder(0.22f, 2) + Boulder(0.17f, 3).Up(-0.26f) + Boulder(0.26f, 4).Up(-0.56f)).Scale(1.1f, 1, 1.1f);
        Shape leg = Boulder(0.19f, 5).Up(-0.14f) + Boulder(0.2f, 6).Scale(1, 0.7f, 1.3f).Move(0, -0.36f, 0.05f);
        // The arms are shifted outward from where Figure.Of puts them, because this body is 0.52
        // wide on each side.
        return Figure.Of(name, new FigureParts(head, body, arm, leg))
            .Tweak(giant => giant.Child(Figure.LeftArm).LocalPosition += Vector3.Left * 0.22f)
            .Tweak(giant => giant.Child(Figure.RightArm).LocalPosition += Vector3.Right * 0.22f)
            .Children(Model.Of("Cloud", Terrain.Cloud().Scale(0.26f, 0.2f, 0.36f), Model.Unlit).At(0, -0.3f, 0))
            .Scaled(1.55f);
    }

    /// <summary>
    /// Roughness is a tenth of the radius, so small boulders keep their form as large ones do. Each
    /// caller passes its own seed.
    /// </summary>
    private static Shape Boulder(float radius, int seed) =>
        Shapes.Sphere(radius, 8).Roughen(radius * 0.1f, seed).Gradient(Tints.Stone.Shade(0.82f), Tints.Stone.Shade(1.08f));

    /// <summary>
    /// The bib copies the default trousers to match them, but does not follow if a caller changes
    /// Trousers afterwards.
    /// </summary>
    private static Outfit Hand(Color hat, Color shirt, Color skin) =>
        new() { Hat = Hat.HardHat, HatColor = hat, Shirt = shirt, Skin = skin, Bib = new Outfit().Trousers };
}
