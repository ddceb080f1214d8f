/*
 * Describe derives its levels from one another, podium at 1.4, gallery at 6.8 and dome at 10, so a
 * change low down lifts all above it. Walls, floors and columns come first, then frames and lit
 * windows, then the slit, the domes and the telescope. Slit and telescope share one mason's yaw,
 * which keeps the tube aimed through the gap.
 */
using static Brickyard.Content.Buildings.Stuff;

namespace Brickyard.Content.Buildings;

/// <summary>A colonnaded drum under a slit blue dome with a great telescope, between two small domed towers.</summary>
internal sealed class Observatory()
    : BuildingDesign(id: 12, Region.Sea, brickLength: 0.58f, name: "Observatory", chineseName: "天文台")
{
    public override Flora Flora => Flora.Summer;

    protected override void Describe(Mason site)
    {
        Mason podium = site.Up(1.4f), gallery = podium.Up(5.4f), dome = gallery.Up(3.2f), towers = site.Pair(8.3f);
        Mason slit = dome.Facing(-35), telescope = slit.Up(1.4f).Turn(-52, 0, 0);
        Opening door = podium.At(0, 0, -5).Arch(1.9f, 3.3f);
        Opening[] windows =
        [
            podium.Facing(60, 120, 180, 240, 300).At(0, 1.2f, -5).Arch(1.2f, 2.4f),
            gallery.Ring(12).At(0, 1, -5).Window(0.9f, 1.2f),
            towers.Ring(4).At(0, 3, -2.2f).Arch(0.9f, 1.9f),
        ];

        site.Use(DarkStone).Tower(6.8f, 1.4f - site.Course, leaves: 2);
        podium.RoundFloor(6.9f, 4.4f);
        site.At(0, 0, -8.4f).Stairs(4, 1.4f, 1.9f);
        podium.Use(RedBrick).Tower(5, 5.1f, leaves: 3);
        towers.Tower(2.2f, 6, leaves: 2);
        // Half of the 360/14 step as the starting angle leaves a gap between columns in front of
        // the door.
        podium.Use(Marble, BrickForm.Drum).Ring(14, 180f / 14).At(0, 0, -6.1f).Post(0.7f, 5.1f);
        gallery.Use(Cream).RoundFloor(6.7f, 4.6f);
        gallery.RoundRailing(6.5f, 0.8f);
        gallery.Tower(5, 3.2f, leaves: 2);
        dome.Up(0.1f).RoundFloor(5.5f, 5);
        towers.Up(6.3f).RoundFloor(2.6f, 1.8f);
        door.Frame(0.4f);
        foreach (Opening window in windows) window.Frame(0.22f, sill: true);
        site.Use(Lamplight);
        door.Fill(leaves: 2);
        foreach (Opening window in windows) window.Fill();

        // The slit is declared just before the dome it belongs to, and is neither framed nor
        // filled, so it stays open.
        slit.At(0, 0.7f, -5.4f).Window(2.2f, 6, depth: 5.6f);
        dome.Use(Azure).Dome(5.1f, 5.1f);
        towers.Up(6.3f).Dome(2.2f, 2.2f);
        // A marble rib runs up either side of the slit, 1.2 from its middle; as t goes from 0 to 1
        // it sweeps from 5 to 95 degrees.
        slit.Use(Marble).Pair(1.2f).Facing(90).Rail(t => Outlines.Direction(5 + 90 * t).WithZ(0) * 5, 0.45f);
        // The pier reaches 11.4, which is the dome's level plus 1.4, where the telescope pivots.
        site.Use(Gold, BrickForm.Drum).Post(1.2f, 11.4f);
        telescope.Post(1.5f, 6.6f);
        telescope.Up(6.6f).Piece(2, 1, 2);
        towers.Up(8.4f).Piece(0.25f, 1.3f, 0.25f);
        // The collar ends at 7.6 along the tube and the lens at 7.9, so 0.3 of glass bulges out.
        telescope.Use(Glass, BrickForm.Ball).Up(7.3f).Piece(1.7f, 0.6f, 1.7f);
        towers.Up(9.4f).Piece(0.7f);
    }
}
