/*
 * Describe builds the curtain walls, bastions and gatehouse with their floors and battlements,
 * then the keep and its turret, and last guns and flags. The main parts are masons fixed at the
 * top, so moving one carries its walls, floors and trim along. Windows of keep and turret form one
 * opening, framed and filled in a single pass.
 */
using static Brickyard.Content.Buildings.Stuff;

namespace Brickyard.Content.Buildings;

/// <summary>A square fort with four round bastions, a gatehouse, cannon and a turreted keep.</summary>
internal sealed class HarbourFort()
    : BuildingDesign(id: 9, Region.Sea, brickLength: 0.74f, name: "Harbour Fort", chineseName: "海港要塞")
{
    public override float Yaw => -10;

    protected override void Describe(Mason site)
    {
        Mason bastions = site.Corners(7.6f, 4.6f), gatehouse = site.At(0, 0, -5), keep = site.At(0, 0, 1.2f);
        Mason turret = keep.Up(10), guns = site.Pair(3.9f).At(0, 3, -5);
        Opening gate = gatehouse.At(0, 0, -1.2f).Arch(2.4f, 3.6f);
        Opening windows = (keep.Ring(4).At(0, 7, -3).Pair(1.3f) + turret.Ring(4).At(0, 1.2f, -1.9f)).Arch(0.9f, 1.7f);

        site.Use(Sandstone).Room(15, 10, 4.2f, leaves: 2);
        bastions.Tower(2.5f, 5.6f, topRadius: 2.1f);
        gatehouse.Room(4.8f, 2.4f, 5.8f);
        site.Use(Cream).Up(4.6f).Floor(15.3f, 10.3f, rim: 1.3f);
        site.Up(4.6f).Battlements(15.3f, 10.3f, 0.7f);
        // The bastions taper to 2.1, so this floor juts out 0.4 all round to carry the
        // battlements.
        bastions.Up(6).RoundFloor(2.5f);
        bastions.Up(6).RoundBattlements(2.5f, 0.75f);
        gatehouse.Up(6.2f).Floor(5.2f, 2.8f);
        gatehouse.Up(6.2f).Battlements(5.2f, 2.8f, 0.7f);
        gate.Frame(0.5f);
        site.Use(Timber);
        gate.Fill(leaves: 4);

        keep.Use(RedBrick).Room(6, 6, 9.6f);
        turret.Use(Cream).Floor(6.6f, 6.6f);
        turret.Battlements(6.6f, 6.6f, 0.7f);
        turret.Use(RedBrick).Tower(1.9f, 3.6f);
        site.Use(Cream);
        windows.Frame(0.22f);
        site.Use(Lamplight);
        windows.Fill();
        // Starts 0.1 below the top of the turret wall, so no gap shows under the spire.
        turret.Use(Slate).Up(3.5f).Spire(2.4f, 3.2f);

        // Tipped 82 degrees from upright, the barrels are 8 degrees off level.
        guns.Use(Iron, BrickForm.Drum).Turn(-82, 0, 0).Piece(0.75f, 1.5f, 0.75f);
        // The move after the turn runs along the tipped barrel, so it draws the gun back 0.6
        // through the battlements rather than lowering it. Iron drums are still in force from the
        // guns above.
        bastions.Up(6.6f).Turn(-72, 0, 0).Up(-0.6f).Piece(0.7f, 2.3f, 0.7f);
        turret.Use(Bunting).Up(6.5f).Flag(2.2f);
        // These two stand on the rear bastions, whose floors are at 6.
        site.Pair(7.6f).At(0, 6, 5.4f).Flag(3);
    }
}
