/*
 * Describe sets out the barn, its openings and the silo, then lays walls and gables, roof, trim
 * and last the silo. One pitch outline shapes gables, roof and verges, so they stay flush if it
 * changes. A material stays in force until the next Use, and openings take it too.
 */
using static Brickyard.Content.Buildings.Stuff;

namespace Brickyard.Content.Buildings;

/// <summary>A red barn with a broken-pitch roof and braced doors, and a domed silo beside it.</summary>
internal sealed class Barn()
    : BuildingDesign(id: 3, Region.Land, brickLength: 1.14f, name: "Barn and Silo", chineseName: "谷仓")
{
    public override float CircuitLength => 30;
    public override Flora Flora => Flora.Autumn;
    public override float Yaw => -16;

    protected override void Describe(Mason site)
    {
        Vector2[] pitch = [new(4.4f, -0.4f), new(2.7f, 2.9f), new(0, 4.3f)];
        Mason barn = site.At(-2.1f, 0, 0), eaves = barn.Up(4.2f), silo = site.At(4.2f, 0, 0.4f);
        Mason gate = barn.Ring(2).At(0, 0, -3.5f);
        Opening doors = gate.Window(3.8f, 3.3f);
        // Joins one window in each gable with two in the side wall away from the silo, so all four
        // are filled and framed together.
        Opening loft = (gate.Up(4.9f) + barn.Facing(90).At(0, 1.7f, -4).Pair(1.6f)).Window(1.4f, 1.5f);

        barn.Use(Scarlet).Room(8, 7, 4.2f);
        eaves.Gables(8, 7, pitch);
        doors.Fill(leaves: 4);
        site.Use(Lamplight);
        loft.Fill();
        eaves.Use(Slate).Roof(7.8f, pitch);

        eaves.Use(Marble).Verges(7.8f, 0.45f, pitch);
        // The posts are centred 0.15 inside the corners and are 0.5 thick, so they stand 0.1 proud
        // of the walls.
        barn.Corners(3.85f, 3.35f).Post(0.5f, 4.1f);
        doors.Frame(0.35f);
        loft.Frame(0.28f, sill: true).Bars();
        gate.Beam(new(-1.8f, 0.1f, 0.05f), new(1.8f, 3.2f, 0.05f), 0.3f);
        // The second brace lies 0.02 behind the first in depth, so the two don't share a plane
        // where they cross.
        gate.Beam(new(1.8f, 0.1f, 0.07f), new(-1.8f, 3.2f, 0.07f), 0.3f);

        silo.Use(Cream).Tower(2.1f, 9.2f);
        silo.Use(Azure).Up(9.2f).Dome(2.3f, 2.1f);
        silo.Use(Gold, BrickForm.Ball).Up(11.1f).Piece(0.9f);
    }
}
