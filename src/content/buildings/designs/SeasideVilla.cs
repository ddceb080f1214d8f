/*
 * Describe places house, wing, tower, loggia and pool on one terrace, gathers the openings, then
 * works by material: white walls, glass, blue trim and tiled roofs. All glazed windows are one
 * joined opening, so a single call fills them and another adds shutters and bars. Arcade and
 * lookout are kept apart because they are framed but left open.
 */
using static Brickyard.Content.Buildings.Stuff;

namespace Brickyard.Content.Buildings;

/// <summary>A white villa with a loggia, blue shutters and a lookout tower, on a terrace with a pool.</summary>
internal sealed class SeasideVilla()
    : BuildingDesign(id: 10, Region.Sea, brickLength: 0.60f, name: "Seaside Villa", chineseName: "海滨别墅")
{
    public override string GroupStem => "VillaCombineGroup";
    public override int? GroupCount => 22;
    public override float Yaw => 10;

    protected override void Describe(Mason site)
    {
        HipRoof mainRoof = new(11, 7.6f, 2.5f, TopWidth: 4), wingRoof = new(6, 6.4f, 1.9f, TopWidth: 1), towerRoof = new(5.4f, 5.4f, 2.2f);
        Mason terrace = site.Up(0.9f), house = terrace.At(0.2f, 0, 1.8f), wing = terrace.At(7.3f, 0, 1), tower = terrace.At(-6.7f, 0, 1);
        // The loggia is 2.2 deep, so its back meets the front wall of the house at -3.2.
        Mason loggia = house.At(0, 0, -4.3f), pool = terrace.At(6.4f, 0, -3.6f);
        Opening arcade = loggia.At(0, 0, -1.1f).Row(3, 2.4f).Arch(1.6f, 2.9f);
        Opening lookout = tower.Ring(4).At(0, 9, -2).Pair(0.8f).Arch(1, 1.9f);
        // Downstairs has windows at the back alone, since the loggia covers the front.
        Mason upstairs = house.Ring(2).At(0, 4.7f, -3.2f).Row(3, 3), downstairs = house.Facing(180).At(0, 1.2f, -3.2f).Row(3, 3);
        // The tower leaves out yaw 270 and the wing, below, yaw 90: those sides meet the house.
        Mason inTower = (tower.Up(1.4f) + tower.Up(5.4f)).Facing(0, 90, 180).At(0, 0, -2);
        Opening windows = (upstairs + downstairs + inTower + wing.Facing(0, 180, 270).At(0, 1.3f, -2.5f)).Window(1.15f, 1.8f);

        site.Use(Sandstone).Room(19.6f, 11, 0.9f - site.Course);
        terrace.Floor(19.6f, 11, rim: 4.2f);
        site.At(0.2f, 0, -6.6f).Stairs(4, 0.9f, 1.1f);

        house.Use(Whitewash).Room(9.8f, 6.4f, 7.6f);
        wing.Room(5, 5, 4.3f);
        tower.Room(4, 4, 11.6f);
        loggia.Room(7.6f, 2.2f, 3.5f);
        loggia.Up(3.9f).Floor(8, 2.6f);
        loggia.At(0, 3.9f, -1.15f).Railing(7.8f, 0.8f);
        pool.Up(0.25f).Floor(5.4f, 3, rim: 0.45f);
        site.Use(Glass);
        windows.Fill();
        // The rim leaves an opening of 4.5 by 2.1, so the water runs 0.15 under it on all sides.
        pool.Piece(4.8f, 0.15f, 2.4f);
        site.Use(Azure);
        windows.Shutters().Bars(0.1f);
        arcade.Frame(0.28f);
        lookout.Frame(0.2f);

        site.Use(Terracotta);
        // The roofs start 0.2 or 0.3 below the wall tops, which hides the joint. Pairing eaves
        // with roof keeps tiles and hips on the same shape.
        foreach ((Mason eaves, HipRoof roof) in
            new[] { (wing.Up(4.1f), wingRoof), (house.Up(7.4f), mainRoof), (tower.Up(11.3f), towerRoof) })
        {
            eaves.Roof(roof);
            eaves.Hips(roof, 0.36f);
        }
    }
}
