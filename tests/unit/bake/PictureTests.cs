/*
 * Photographs small models and reads the pixels back to check framing, depth, shadows and shape.
 * Take builds a model into a Subject and has Photograph draw it, while the fingerprint test only
 * plans the picture step and draws nothing. The repairs are also checked as geometry, through the
 * boxes around their parts.
 */
using Brickyard.Bake;
using Brickyard.Content;
using Brickyard.Content.Screens;
using SkiaSharp;

namespace Brickyard.Tests;

public sealed class PictureTests : EngineTest
{
    private static readonly ModelPicture Plain = new("Sprites/test/model", 100, 100, () => Blocks()) { Yaw = 0, Pitch = 0, Margin = 0.1f };

    [Fact]
    public void TheModelFillsThePictureTheRightWayRoundAndNearThingsHideFarOnes()
    {
        using SKBitmap picture = Take(Plain);
        // A margin of 0.1 leaves 10 of the 100 pixels on each side, so the 4-unit Far block spans
        // about 10 to 90, at 20 pixels a unit. Near, centred 0.9 right and up, lands around (68,
        // 32): red at (70, 30) and green at (70, 70) show that the picture is not upside down.
        Assert.Equal(SKColors.Lime, picture.GetPixel(12, 50));
        Assert.Equal(SKColors.Lime, picture.GetPixel(70, 70));
        Assert.Equal(SKColors.Red, picture.GetPixel(70, 30));
        Assert.All([(8, 50), (92, 50), (50, 8), (50, 92)], at => Assert.Equal(0, picture.GetPixel(at.Item1, at.Item2).Alpha));
    }

    [Fact]
    public void GroundThatReachesBehindTheCameraIsDrawnAndTakesShadows()
    {
        static SceneObject Scene() =>
            Model.Ground("Ground", Shapes.Plane(500, 500)).Children(Model.Of("Roof", Shapes.Box(2, 0.1f, 2).Up(1)));

        using SKBitmap picture = Take(Plain with { Model = Scene, Pitch = 15, Frame = new(new(-2, 0, -2), new(2, 1, 2)) });
        // The bottom row shows open ground and (60, 50) the roof's shadow, which must be at least
        // 30 darker yet not black.
        byte sunny = picture.GetPixel(50, 99).Green;
        Assert.InRange(sunny, 240, 255);
        Assert.InRange(picture.GetPixel(60, 50).Green, 150, sunny - 30);
    }

    [Fact]
    public void APictureIsOutOfDateExactlyWhenItsModelOrItsViewChanges()
    {
        static string Print(ModelPicture picture) => new PictureStep([picture]).Plan(new Workspace(".")).Single().Fingerprint;

        // A new delegate that builds equal blocks must give the same print, so the print follows
        // what the model contains and not which function makes it.
        Assert.Equal(Print(Plain), Print(Plain with { Model = () => Blocks() }));
        Assert.All(
            [Plain with { Yaw = 1 }, Plain with { Model = () => Blocks(0.9f) }, Plain with { Model = () => Blocks().Turned(0, 0, 1) }],
            changed => Assert.NotEqual(Print(Plain), Print(changed)));
    }

    /// <summary>
    /// Each repair stands whole on the ground, every part touching the rest, and its picture shows it from the side on which it is
    /// long: the bicycle seen from its front was two tyres, and the bin's lid and the street light's lamp floated over them.
    /// </summary>
    [Fact]
    public void EveryRepairStandsWholeAndIsPicturedFromItsLongSide()
    {
        foreach (ModelPicture picture in new RepairPictures().Pictures())
        {
            var subject = new Subject(Template.Build(picture.Model));
            // The boxes are grown by 0.02 so that parts which merely touch count as overlapping.
            Bounds[] parts = [.. subject.Parts.Select(part => Bounds.Around([.. Triangle.Of(part).SelectMany(Corners)]).Grown(0.02f))];
            // Grows a connected set from part 0, adding any part that overlaps one already in it.
            // FirstOrDefault gives 0 when none is left, and as 0 is in the set from the start,
            // that ends the loop.
            var whole = new HashSet<int> { 0 };
            while (Enumerable.Range(0, parts.Length).FirstOrDefault(i => !whole.Contains(i) && whole.Any(j => parts[i].Overlaps(parts[j])))
                is var next and > 0) whole.Add(next);
            Assert.True(whole.Count == parts.Length, $"{picture.Address} has parts apart from the rest");
            // The union includes the growth, so a repair that stands exactly at 0 has its minimum
            // at -0.02; the message adds this back.
            Bounds all = parts.Aggregate((one, other) => one.Union(other));
            // Tyres may sit a little into the ground.
            Assert.True(all.Min.Y is > -0.2f and <= 0, $"{picture.Address} stands at {all.Min.Y + 0.02f}");

            using SKBitmap drawn = Take(picture);
            (int width, int height) = Inked(drawn);
            // Only a repair longer than it is tall must come out wider than high.
            if (MathF.Max(all.Size.X, all.Size.Z) > all.Size.Y) Assert.True(width > height, $"{picture.Address} is {width} x {height}");
        }
    }

    private static IEnumerable<Vector3> Corners(Triangle triangle) => [triangle.A.Position, triangle.B.Position, triangle.C.Position];

    /// <summary>The size of what is drawn, in pixels.</summary>
    private static (int Width, int Height) Inked(SKBitmap picture)
    {
        (int left, int right, int bottom, int top) = (picture.Width, -1, picture.Height, -1);
        // Columns run left to right, so the latest inked x is the rightmost and needs no Max.
        for (int x = 0; x < picture.Width; x++)
            for (int y = 0; y < picture.Height; y++)
                if (picture.GetPixel(x, y).Alpha > 0)
                    (left, right, bottom, top) = (Math.Min(left, x), x, Math.Min(bottom, y), Math.Max(top, y));

        // Both ends are inked pixels, hence the 1: columns 10 to 89 are 80 wide.
        return (right - left + 1, top - bottom + 1);
    }

    /// <summary>
    /// Near is listed before Far, so drawing in list order without a depth test would cover it.
    /// Hidden is larger than both and would spoil the framing if inactive objects counted.
    /// </summary>
    private static SceneObject Blocks(float red = 1) => new SceneObject().Children(
        Model.Of("Near", Shapes.Box(1, 1, 0.1f).Paint(new Color(red, 0, 0)), Model.Unlit).At(0.9f, 0.9f, -0.2f),
        Model.Of("Far", Shapes.Box(4, 4, 0.1f).Paint(Color.Green), Model.Unlit),
        Model.Of("Hidden", Shapes.Box(9, 9, 9)).Inactive());

    private static SKBitmap Take(ModelPicture picture) => Photograph.Take(picture, new Subject(Template.Build(picture.Model)));
}
