/*
 * Describe stacks the terraces in a loop, then runs the four stairs up to Top and builds the
 * shrine there. Terraces and Rise fix Top, so shrine and stairs follow a change of height. The
 * sides of the terraces and the run of the stairs are separate numbers and must be matched by
 * hand.
 */
using static Brickyard.Content.Buildings.Stuff;

namespace Brickyard.Content.Buildings;

/// <summary>Five sandstone terraces with a stair on every side and a painted shrine on top.</summary>
internal sealed class StepPyramid()
    : BuildingDesign(id: 6, Region.Land, brickLength: 1.03f, name: "Step Pyramid", chineseName: "阶梯金字塔")
{
    private const int Terraces = 5;
    private const float Rise = 2;
    private const float Top = Terraces * Rise;

    public override Flora Flora => Flora.Palms;
    public override float Yaw => 14;

    protected override void Describe(Mason site)
    {
        Mason shrine = site.Up(Top), stairFoot = site.Ring(4).At(0, 0, -9.9f);
        Opening doors = shrine.Ring(4).At(0, 0, -2).Window(1.5f, 2);

        site.Use(Sandstone);
        for (int i = 0; i < Terraces; i++)
        {
            // The sides go 17, 14.3, 11.6, 8.9 and 6.2.
            float side = 17 - 2.7f * i;
            site.Up(i * Rise).Room(side, side, Rise - site.Course);
            // The lower floors are bands 1.9 wide, 0.4 of it under the next terrace; the top one
            // is whole, as the shrine stands on it.
            site.Up((i + 1) * Rise).Floor(side + 0.3f, side + 0.3f, rim: i < Terraces - 1 ? 1.9f : null);
        }

        // The flight runs from 9.9 in to 3, just inside the top terrace's edge at 3.1.
        stairFoot.Use(Cream).Stairs(2.8f, Top, 6.9f);
        stairFoot.Use(Jade).Pair(1.65f).Beam(new(0, 0.2f, -0.1f), new(0, Top + 0.1f, 6.7f), 0.7f);
        shrine.Use(Scarlet).Room(4, 4, 2.8f);
        shrine.Use(Jade).Up(2.8f).Platform(4.9f, 4.9f, 0.55f);
        shrine.Use(Gold).Up(3.35f).Battlements(4.7f, 4.7f, 0.6f);
        doors.Frame(0.3f);
        shrine.Use(Gold, BrickForm.Ball).Up(3.3f).Piece(2);
        // Gold balls are still in force, so one lands at the foot of every balustrade.
        stairFoot.Pair(1.65f).At(0, 0, -0.2f).Piece(1.2f);
    }
}
