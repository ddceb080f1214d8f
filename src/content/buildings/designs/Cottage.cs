/*
 * Describe sets out door and windows, lays walls and gables, then goes through the openings one
 * material at a time: timber, glass, jade. The openings are given no material themselves, so they
 * depend on the site.Use call before them. Roof, verges and chimney come last.
 */
using static Brickyard.Content.Buildings.Stuff;

namespace Brickyard.Content.Buildings;

/// <summary>A cream cottage with a steep red roof, shutters and a chimney.</summary>
internal sealed class Cottage()
    : BuildingDesign(id: 1, Region.Land, brickLength: 1.35f, name: "Cottage", chineseName: "小屋")
{
    public override int SourceCount => 1;
    public override float CircuitLength => 30;
    public override Flora Flora => Flora.Blossom;
    public override float Yaw => -24;

    protected override void Describe(Mason site)
    {
        // The slope drops 5.1 over 5.2, so it passes the wall head almost exactly at 4.5, half the
        // width of the house, and the last 0.7 is overhang.
        Vector2[] pitch = [new(5.2f, -0.7f), new(0, 4.4f)];
        Mason eaves = site.Up(4.4f);
        Opening door = site.At(0, 0, -3).Arch(1.8f, 3.1f);
        Opening[] windows =
        [
            (site.Ring(2).At(0, 1.45f, -3).Pair(2.75f) + site.Ring(2, 90).At(0, 1.45f, -4.5f)).Window(1.2f, 1.5f),
            eaves.Ring(2).At(0, 0.7f, -3).Window(1.2f, 1.5f),
        ];

        site.Use(Cream).Room(9, 6, 4.4f);
        eaves.Gables(9, 6, pitch);

        site.Use(Timber);
        door.Frame(0.45f);
        foreach (Opening window in windows) window.Bars();
        site.Use(Glass);
        foreach (Opening window in windows) window.Fill();
        site.Use(Jade);
        door.Fill(leaves: 2);
        foreach (Opening window in windows) window.Shutters();

        eaves.Use(Scarlet).Roof(7, pitch);
        eaves.Use(Timber).Verges(7, 0.5f, pitch);
        // The roof is about 1.85 above the eaves at this point, so the chimney starts 0.45 inside
        // it; it ends at 4.8, where the cap sits.
        eaves.Use(Stone).At(2.6f, 1.4f, 0.6f).Post(1.3f, 3.4f);
        eaves.At(2.6f, 4.8f, 0.6f).Piece(1.7f, 0.4f, 1.7f);
    }
}
