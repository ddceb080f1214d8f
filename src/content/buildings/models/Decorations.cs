/*
 * Turns an ornament's type name into its model. The Makers table pairs the name with a maker;
 * ShapeOf looks it up and runs the maker, and Of wraps the result in a scene object of that name.
 * No shape is kept here, so each call builds anew. The sizes inside a maker depend on one another:
 * moving one part can open a gap beside the next.
 */
namespace Brickyard.Content.Buildings;

/// <summary>The ornaments that a site earns as its building rises. Each is about 2 across, stands on y = 0 and fronts -z.</summary>
public static partial class Decorations
{
    /// <summary>
    /// The one list of types: Types exposes its keys, so an ornament added here is offered there
    /// too. Names must match exactly, case included.
    /// </summary>
    private static readonly Dictionary<string, Func<Shape>> Makers = new()
    {
        ["Fountain"] = Fountain,
        ["Statue"] = Statue,
        ["Bench"] = Bench,
        ["Lantern"] = Lantern,
        ["FlowerBed"] = FlowerBed,
        ["Cart"] = Cart,
        ["Topiary"] = Topiary,
        ["Scarecrow"] = Scarecrow,
        ["Birdhouse"] = Birdhouse,
        ["Balloons"] = Balloons,
        ["Parasol"] = Parasol,
        ["Anchor"] = Anchor,
        ["Sandcastle"] = Sandcastle,
        ["Lifebuoy"] = Lifebuoy,
    };

    /// <summary>The values that an ornament row's Type can have for a decoration of this set.</summary>
    public static IReadOnlyCollection<string> Types => Makers.Keys;

    /// <summary>
    /// Throws KeyNotFoundException for a name that is not in the table; Types tells which names
    /// are.
    /// </summary>
    public static Shape ShapeOf(string type) => Makers[type]();

    public static SceneObject Of(string type) => Model.Of(type, ShapeOf(type));

    private static Shape Fountain()
    {
        // Points are (radius, height), running up the outside, over the rim and down the inside.
        // The widest, 1.1, is the reach that SiteLayout.DecorationReach states for the fountain,
        // so a wider basin needs that changed too.
        Shape basin = Shapes.Lathe([new(0.95f, 0), new(1.1f, 0.45f), new(0.92f, 0.45f), new(0.9f, 0.3f)]);
        Shape bowl = Shapes.Lathe([new(0.3f, 0.3f), new(0.14f, 0.95f), new(0.58f, 1.2f), new(0.5f, 1.22f)], 10);
        Shape jet =
            Shapes.Tube([new(0, 1.2f, 0), new(0, 1.9f, 0.1f), new(0, 2, 0.35f), new(0, 1.6f, 0.62f), new(0, 0.4f, 0.76f)], 0.07f, 4);
        // The basin's profile stops at radius 0.9 without a floor, so the lower disc closes it.
        // Its 0.92 runs slightly into the wall, which is about 0.91 out at height 0.36.
        Shape water = Shapes.Disc(0.92f, 12).Up(0.36f) + Shapes.Disc(0.52f, 10).Up(1.2f);
        return (basin + bowl).Paint(Palette.Card) + water.Paint(Tints.Shallows) + jet.Ring(5).Gradient(Tints.Shallows, Tints.Glass);
    }

    private static Shape Statue() =>
        (Shapes.Box(1.4f, 0.2f, 1.4f).Up(0.1f) + Shapes.RoundedBox(1.05f, 0.7f, 1.05f, 0.08f).Up(0.45f)).Paint(Tints.Stone)
        + Figure.Posed(Crew.Workers[0], new Vector3(0, 0, 135), new Vector3(0, 0, 15)).Turn(0, 180, 0).Up(0.8f)
            .Gradient(Tints.Autumn, Palette.Gold);

    private static Shape Bench()
    {
        Shape slat = Shapes.RoundedBox(2, 0.1f, 0.24f, 0.04f).Row(2, Vector3.Forward * 0.29f).Paint(Tints.Orange);
        Shape side = Shapes.Box(0.12f, 0.5f, 0.12f).Move(0, 0.25f, -0.2f) + Shapes.Box(0.12f, 1.15f, 0.12f).Move(0, 0.57f, 0.38f)
            + Shapes.Box(0.14f, 0.1f, 0.7f).Move(0, 0.44f, 0.08f);
        return slat.Up(0.53f) + slat.Turn(-80, 0, 0).Move(0, 0.95f, 0.3f) + side.Move(0.8f, 0, 0).Pair().Paint(Palette.Ink);
    }

    private static Shape Lantern()
    {
        Shape post = Shapes.Lathe([new(0.35f, 0), new(0.3f, 0.2f), new(0.1f, 0.5f), new(0.07f, 1.8f), new(0.24f, 1.95f)], 6);
        return (post + Shapes.Cone(0.5f, 0.35f, sides: 6).Up(2.67f) + Shapes.Sphere(0.09f, 5).Up(2.88f)).Paint(Palette.Ink)
            + Shapes.Cone(0.22f, 0.56f, 0.36f, 6).Up(2.22f).Paint(0xFFE486);
    }

    private static Shape FlowerBed()
    {
        Color[] petals = [Palette.Danger, Tints.Snow, Tints.Blossom, Palette.Rare];
        // A brick's outer corners, 1.06 out and 0.28 aside, are about 1.1 from the middle. Flower
        // 0 stands in the middle, larger; the other seven go round in steps of 51 degrees, 7 * 51
        // = 357, so another count needs another step.
        return Shapes.Box(0.56f, 0.3f, 0.22f).Move(0, 0.15f, 0.95f).Ring(10).Paint(Palette.Brick)
            + Shapes.Disc(0.9f, 10).Up(0.22f).Paint(Tints.Bark)
            + Shape.Many(8, i =>
                Plants.Flower(petals[i % 4]).Scale(i == 0 ? 2 : 1.35f).Move(Shapes.Around(i * 51) * (i == 0 ? 0 : 0.56f)).Up(0.2f));
    }

    private static Shape Cart()
    {
        // The rim reaches 0.42 + 0.07 = 0.49, the height at which the wheel is placed, so it
        // touches the ground. Each bar runs right across, so three of them make six spokes.
        Shape wheel = (Shapes.Torus(0.42f, 0.07f, 10, 4) + Shapes.Box(0.07f, 0.07f, 0.8f).Ring(3)).Turn(90, 0, 0).Paint(Palette.Danger);
        Shape pumpkin = Shapes.Sphere(0.32f, 7).Scale(1, 0.8f, 1).Paint(Tints.Orange)
            + Shapes.Box(0.07f, 0.2f, 0.07f).Up(0.3f).Paint(Tints.Leaf);
        return Shape.Combine(
            Shapes.RoundedBox(1.5f, 0.5f, 1, 0.06f).Up(0.75f).Paint(Tints.Wood),
            Shapes.Bar(new Vector3(0.6f, 0.65f, 0), new Vector3(1.35f, 0.05f, 0), 0.1f).Row(2, Vector3.Forward * 0.7f).Paint(Tints.Bark),
            wheel.Move(-0.1f, 0.49f, 0).Row(2, Vector3.Forward * 1.15f),
            pumpkin.Up(1.15f).Row(2, Vector3.Right * 0.66f),
            pumpkin.Move(0, 1.5f, 0.1f));
    }

    private static Shape Topiary() =>
        Shapes.Lathe([new(0.38f, 0), new(0.52f, 0.5f), new(0.6f, 0.5f), new(0.6f, 0.66f), new(0, 0.62f)], 8).Paint(Palette.Brick)
        + Shapes.Box(0.12f, 1.6f, 0.12f).Up(1.4f).Paint(Tints.Bark)
        + (Shapes.Sphere(0.6f, 10).Up(1.35f) + Shapes.Sphere(0.4f, 8).Up(2.3f)).Gradient(Tints.Pine, Palette.Go);

    private static Shape Scarecrow()
    {
        var outfit =
            new Outfit { Hat = Hat.Straw, HatColor = Palette.Danger, Skin = Tints.Dirt, Hair = Palette.Gold, Shirt = Palette.Rare };
        return Figure.Posed(outfit with { Shoes = Palette.Gold }, new Vector3(0, 0, 88)).Turn(0, 180, 0).Up(0.5f)
            + (Shapes.Box(0.13f, 1.4f, 0.13f).Up(0.7f) + Shapes.Box(2.2f, 0.1f, 0.1f).Up(1.42f)).Paint(Tints.Bark);
    }

    private static Shape Birdhouse() => Shape.Combine(
        Shapes.Box(0.14f, 1.5f, 0.14f).Up(0.75f).Paint(Tints.Snow),
        Shapes.Box(1.1f, 0.08f, 1.1f).Up(1.5f).Paint(Tints.Wood),
        Shapes.Box(0.8f, 0.7f, 0.7f).Up(1.88f).Paint(Palette.Video),
        Shapes.Wedge(1.25f, 0.55f, 0.95f).Up(2.47f).Paint(Palette.Danger),
        Shapes.Cutout(Outlines.Circle(0.17f, 10)).Move(0, 1.92f, -0.36f).Paint(Palette.Ink),
        Plants.Bush().Scale(0.8f));

    private static Shape Balloons()
    {
        Color[] colors = [Palette.Danger, Palette.Gold, Palette.Video, Palette.Rare];
        return Props.Crate().Scale(0.6f) + Shape.Many(colors.Length, i =>
        {
            // Balloons are 0.76 wide but only 0.42 apart along x, so the odd ones go up and back:
            // 0 is at (-0.63, 2.1, 0), 1 at (-0.21, 2.65, 0.3). The 1.5 centres four balloons: it
            // is half of one less than the number of colours and must follow it.
            var top = new Vector3(0.42f * (i - 1.5f), 2.1f + i % 2 * 0.55f, i % 2 * 0.3f);
            return Shapes.Bar(Vector3.Up * 0.6f, top, 0.03f) + Shapes.Sphere(0.38f, 10).Scale(1, 1.18f, 1).Move(top).Paint(colors[i]);
        });
    }
}
