/*
 * Describe works upward: the arena floor and its wall, then arcades of 20, 14 and 10 bays, with
 * the seat rows laid between them. Arcade and Seats set their own materials, so neither depends on
 * what was laid before it. Arches, posts and flags all take their angles from BayYaws, which is
 * why they line up from storey to storey.
 */
using static Brickyard.Content.Buildings.Stuff;

namespace Brickyard.Content.Buildings;

/// <summary>Three storeys of arches round a bowl of seats, stepping down toward the front so that the arena shows.</summary>
internal sealed class Amphitheatre()
    : BuildingDesign(id: 11, Region.Sea, brickLength: 0.56f, name: "Amphitheatre", chineseName: "圆形剧场")
{
    private const int Bays = 20;
    private const float Radius = 9.6f;
    private const float Storey = 3.7f;

    protected override void Describe(Mason site)
    {
        site.Use(Sandstone).Up(0.3f).RoundFloor(4.2f);
        site.Use(Scarlet).Tower(4.5f, 1.1f);
        Arcade(site, Bays);
        for (int row = 0; row < 5; row++) Seats(site, row, 360);
        Arcade(site.Up(Storey), 14);
        for (int row = 5; row < 8; row++) Seats(site, row, 230);
        Arcade(site.Up(2 * Storey), 10);
        // Nine yaws, 108 to 252, fall on the inner nine of the top storey's eleven posts.
        site.Use(Bunting).Facing(BayYaws(9)).At(0, 3 * Storey, 0.3f - Radius).Facing(180).Flag(2.3f);
    }

    private static void Seats(Mason site, int row, float degrees)
    {
        float inner = 4.5f + 0.54f * row, height = 1.2f + 0.62f * row;
        site.Use(row % 2 == 0 ? Whitewash : Azure).Up(height).RoundFloor(inner + 0.7f, inner, degrees);
        // The riser fills the 0.62 step up from the row before and stops one course short, which
        // the seat takes.
        site.Up(height - 0.62f).Tower(inner + 0.1f + site.Course, 0.62f - site.Course, degrees: degrees);
    }

    // One storey, over the given number of bays centred on the back.
    private static void Arcade(Mason floor, int bays)
    {
        float degrees = 360f * bays / Bays;
        Opening arches = floor.Facing(BayYaws(bays)).At(0, 0.02f, -Radius).Arch(1.7f, 2.7f, depth: 0.9f);
        floor.Use(Sandstone).Tower(Radius, Storey - floor.Course, leaves: 2, degrees: degrees);
        floor.Use(Cream).Up(Storey).RoundFloor(Radius + 0.35f, Radius - 1, degrees);
        arches.Frame(0.28f);
        // Posts sit half a bay off the arches, so an open arc needs one more post than bays. In
        // the full ring the 21st would land on the first, so the count is capped while the
        // centring still uses 21.
        floor.Facing(BayYaws(Math.Min(Bays, bays + 1), bays + 1)).At(0, 0, -Radius).Post(0.5f, Storey - floor.Course, 0.6f);
    }

    /// <summary>
    /// Ten bays of 18 degrees run from 99 to 261.
    /// </summary>
    private static IEnumerable<float> BayYaws(int count, int? centredAs = null) =>
        Enumerable.Range(0, count).Select(i => 180 + (i - ((centredAs ?? count) - 1) / 2f) * 360 / Bays);
}
