/*
 * Describe lays the stone foot and the two houses, stacks the striped bands of the tower, then
 * trims the openings and sets the lantern on top. Foot, Bands and BandHeight fix Gallery, from
 * which the lantern takes its height, so the tower can grow without touching the lantern. Radius
 * gives the taper, shared by the bands, the door and the tower windows.
 */
using static Brickyard.Content.Buildings.Stuff;

namespace Brickyard.Content.Buildings;

/// <summary>A red and white lighthouse on a round stone foot, with the keeper's house and a store beside it.</summary>
internal sealed class Lighthouse()
    : BuildingDesign(id: 8, Region.Sea, brickLength: 0.66f, name: "Lighthouse", chineseName: "灯塔")
{
    private const int Bands = 5;
    private const float BandHeight = 2.5f;
    private const float Foot = 1.8f;
    /// <summary>
    /// 1.8 + 5 * 2.5 = 14.3, the top of the highest band.
    /// </summary>
    private const float Gallery = Foot + Bands * BandHeight;

    public override Flora Flora => Flora.Pines;
    public override float Yaw => 14;

    protected override void Describe(Mason site)
    {
        Vector2[] pitch = [new(2.7f, -0.3f), new(0, 2.1f)];
        Mason houses = site.Pair(6.4f), eaves = houses.Up(3.2f), lantern = site.Up(Gallery + 0.4f);
        Opening door = site.At(0, Foot, -Radius(0)).Arch(1.4f, 2.2f);
        Opening[] windows =
        [
            houses.Ring(2).At(0, 1.1f, -2.2f).Window(1.5f, 1.4f),
            (site.Ring(4).At(0, 7.3f, -Radius(2.5f)) + site.Ring(4).At(0, 12.2f, -Radius(4.5f))).Arch(0.8f, 1.5f),
        ];

        site.Use(DarkStone).Tower(4.3f, Foot - site.Course, leaves: 2);
        site.Up(Foot).RoundFloor(4.4f, 2.6f);
        // The flight runs from 6.2 in to 4.2, so it ends just under the edge of the floor, whose
        // radius is 4.4.
        site.At(0, 0, -6.2f).Stairs(2.2f, Foot, 2);
        houses.Use(Whitewash).Room(4.4f, 4.4f, 3.2f);
        eaves.Gables(4.4f, 4.4f, pitch);
        eaves.Use(Azure).Roof(5, pitch);
        for (int i = 0; i < Bands; i++)
            site.Use(i % 2 == 0 ? Scarlet : Whitewash).Up(Foot + i * BandHeight).Tower(Radius(i), BandHeight, Radius(i + 1), leaves: 2);

        eaves.Use(Marble).Verges(5, 0.35f, pitch);
        door.Frame(0.3f);
        foreach (Opening window in windows) window.Frame(0.24f, sill: true);
        site.Use(Glass);
        door.Fill();
        foreach (Opening window in windows) window.Fill();

        lantern.Use(Iron).RoundFloor(3, 1);
        lantern.RoundRailing(2.85f, 0.9f, 0.13f);
        // Starting at 22.5 degrees puts a gap, not a post, at the front.
        lantern.Ring(8, 22.5f).At(0, 0, -1.55f).Post(0.2f, 2.5f);
        lantern.Use(Lamplight, BrickForm.Drum).Post(2.9f, 2.5f);
        lantern.Use(Scarlet).Up(2.4f).Spire(2.1f, 1.7f);
        lantern.Use(Gold, BrickForm.Ball).Up(4).Piece(0.8f);
    }

    /// <summary>
    /// Counts in bands above the foot, fractions allowed: 3.2 at band 0 and 1.9 at band 5.
    /// </summary>
    private static float Radius(float band) => 3.2f - 0.26f * band;
}
