/*
 * Describe places the masons and openings, lays the shaft and wings, then stacks the clock storey,
 * belfry and spire, and ends with dials and finials. The spire and the wing pitch are each defined
 * once, for the roof and for the parts that must follow it. Heights are written out level by
 * level, so raising one storey means raising everything above it.
 */
using static Brickyard.Content.Buildings.Stuff;

namespace Brickyard.Content.Buildings;

/// <summary>A brick tower with four clock faces, a belfry and a copper spire, between two low wings.</summary>
internal sealed class ClockTower()
    : BuildingDesign(id: 5, Region.Land, brickLength: 0.80f, name: "Clock Tower", chineseName: "钟楼")
{
    public override float CircuitLength => 30;
    public override Flora Flora => Flora.Blossom;
    public override float Yaw => 20;

    protected override void Describe(Mason site)
    {
        var spire = new HipRoof(4.6f, 4.6f, 3.8f, Sweep: 0.35f);
        Vector2[] pitch = [new(2.2f, -0.2f), new(0, 1.6f)];
        Mason wings = site.Pair(3.9f), wingEaves = wings.Up(3).Facing(90), dials = site.Ring(4).At(0, 9.6f, -2.5f);
        Opening door = site.At(0, 0, -2.2f).Arch(1.7f, 2.9f);
        Opening windows = (site.Ring(4).At(0, 4.5f, -2.2f) + wings.Ring(2).At(0, 0.7f, -1.8f)).Arch(1, 1.8f);
        // The belfry openings are neither framed nor filled, so their result isn't kept and they
        // stay open.
        site.Ring(4).At(0, 12, -1.8f).Window(2, 1.8f);

        site.Use(RedBrick).Room(4.4f, 4.4f, 7.4f);
        wings.Room(3.4f, 3.6f, 3);
        // The wing eaves face 90 degrees, so width and depth swap places against the 3.4 by 3.6
        // room.
        wingEaves.Gables(3.6f, 3.4f, pitch);
        site.Use(Glass);
        windows.Fill();
        site.Use(Timber);
        door.Fill(leaves: 2);

        site.Use(Cream).Up(7.4f).Room(5, 5, 4.2f);
        door.Frame(0.4f);
        windows.Frame(0.25f, sill: true);
        site.Up(12).Floor(5.6f, 5.6f);
        site.Use(RedBrick).Up(12).Room(3.6f, 3.6f, 2.6f);
        site.Use(Jade).Up(14.5f).Roof(spire);
        site.Up(14.5f).Hips(spire, 0.35f);
        wingEaves.Roof(3.9f, pitch);

        dials.Use(Gold, BrickForm.Drum).Turn(-90, 0, 0).Piece(3.7f, 0.2f, 3.7f);
        // The marble is 0.6 narrower and 0.1 thicker than the gold behind it, which leaves a gold
        // rim 0.3 wide.
        dials.Use(Marble, BrickForm.Drum).Turn(-90, 0, 0).Piece(3.1f, 0.3f, 3.1f);
        // Tipping the mason first makes the ring turn about the dial's own axis, so the twelve
        // marks go round its face.
        dials.Use(Iron).At(0, 0, -0.3f).Turn(90, 0, 0).Ring(12).At(0, 0, 1.28f).Piece(0.12f, 0.1f, 0.28f);
        dials.At(0, 0, -0.36f).Turn(0, 0, -60).Piece(0.16f, 1.15f, 0.1f);
        // The short hand lies 0.02 further out than the long one, so their faces don't coincide
        // where they cross.
        dials.At(0, 0, -0.38f).Turn(0, 0, 55).Piece(0.22f, 0.8f, 0.1f);
        site.Use(Gold, BrickForm.Spike).Corners(2.4f, 2.4f).Up(12).Piece(0.7f, 1.5f, 0.7f);
        // Still a gold spike, hung inside the belfry, where the open arches show it.
        site.Up(12.4f).Piece(1.6f);
        site.Up(18.1f).Piece(0.6f, 1.4f, 0.6f);
    }
}
