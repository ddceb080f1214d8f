/*
 * Describe raises the gate tower and the two end towers, joins them by two sloping stretches of
 * road, then adds openings, flags and roofs. Road gives the slope in a stretch's own coordinates,
 * and walls, merlons and deck all follow it. The three tower tops are one joined mason, so they
 * get the same posts, flag and roof.
 */
using static Brickyard.Content.Buildings.Stuff;

namespace Brickyard.Content.Buildings;

/// <summary>A battlemented road that climbs from two low watchtowers to a tall gate tower.</summary>
internal sealed class RampartRoad()
    : BuildingDesign(id: 7, Region.Land, brickLength: 0.85f, name: "Rampart Road", chineseName: "城墙大道")
{
    private const float Span = 6.4f;

    public override string GroupStem => "WayGroup";
    public override int? GroupCount => 9;
    public override Flora Flora => Flora.Pines;

    protected override void Describe(Mason site)
    {
        var roof = new HipRoof(4.8f, 4.8f, 2.2f, Sweep: 0.6f);
        Mason gate = site.At(0, 0, 1.6f), ends = site.Pair(8.4f).At(0, 0, -1.8f);
        // The right stretch is turned by 180 + 24 degrees, so on both sides x grows toward the
        // gate and the road climbs to it.
        Mason stretches = site.At(-4.4f, 0, 0).Facing(-24) + site.At(4.4f, 0, 0).Facing(204);
        Mason lookouts = gate.Up(10) + ends.Up(6);
        Opening gateway = gate.Ring(2).At(0, 0, -2.6f).Arch(2.6f, 4.2f);
        Opening windows = (gate.Ring(2).At(0, 6.6f, -2.6f).Pair(1.1f) + ends.Ring(2).At(0, 2.8f, -2.1f)).Arch(1, 1.8f);

        gate.Use(Stone).Room(5.2f, 5.2f, 10);
        ends.Room(4.2f, 4.2f, 6);
        gate.Up(10).Battlements(5.5f, 5.5f, 0.75f);
        ends.Up(6).Battlements(4.5f, 4.5f, 0.7f);
        foreach (float z in (float[])[-1.5f, 1.5f])
        {
            // The height passed is that of the high end; the top function brings the wall down to
            // the slope elsewhere. Half a course is taken off so that the wall is centred on z.
            stretches.At(0, 0, z - site.Course / 2).Wall(Span, Road(Span / 2) + 0.4f, top: x => Road(x) + 0.4f);
            // Five merlons, from -2.4 to 2.4. The limit is 2.5 so that rounding in the float sum
            // can't drop the last. They start at road level and so rise 0.8 above the wall.
            for (float x = -2.4f; x < 2.5f; x += 1.2f) stretches.At(x, Road(x), z).Piece(0.7f, 1.2f, site.Course + 0.1f);
        }

        stretches.Use(Cream).Deck(Span, 2.6f, Road);
        gate.Up(10).Floor(4.4f, 4.4f);
        ends.Up(6).Floor(3.4f, 3.4f);
        gateway.Frame(0.5f);
        windows.Frame(0.3f, sill: true);
        lookouts.Use(Scarlet).Corners(1.2f, 1.2f).Post(0.45f, 2.9f);
        lookouts.Up(4.6f).Flag(2.2f);
        // The pole ends at 4.6, which is also the roof's peak, 2.4 + 2.2, and the foot of the
        // flag.
        lookouts.Post(0.3f, 4.6f);
        gateway.Fill(leaves: 4);
        windows.Fill();
        lookouts.Use(Terracotta).Up(2.4f).Roof(roof);
        lookouts.Up(2.4f).Hips(roof, 0.4f);
    }

    /// <summary>
    /// From about 3.55 at the low end of a stretch to 5.85 at the gate.
    /// </summary>
    private static float Road(float x) => 4.7f + 0.36f * x;
}
