/*
 * Describe lays the brick base, gallery, tapering shaft and cap, then hangs the sails on a hub in
 * front. The arms are derived from the hub, so moving it moves the sails, axle and boss together.
 */
using static Brickyard.Content.Buildings.Stuff;

namespace Brickyard.Content.Buildings;

/// <summary>A tapering white mill with a gallery, a red cap and four sails.</summary>
internal sealed class Windmill()
    : BuildingDesign(id: 2, Region.Land, brickLength: 1.02f, name: "Windmill", chineseName: "风车")
{
    public override float CircuitLength => 30;
    public override float Yaw => 18;

    protected override void Describe(Mason site)
    {
        Opening door = site.At(0, 0, -3.4f).Arch(1.6f, 2.5f);
        Opening windows = site.Ring(4).At(0, 4.6f, -2.75f).Window(0.9f, 1.3f);
        Mason hub = site.At(0, 9.5f, -3.5f);
        // The first turn makes the ring go round the axle instead of the vertical, and the second
        // undoes the tilt, so up on each arm points outward from the hub.
        Mason arms = hub.Turn(90, 0, 0).Ring(4, 40).Turn(-90, 0, 0);

        site.Use(RedBrick).Tower(3.4f, 3.2f, topRadius: 3.2f);
        site.Use(Timber).Up(3.6f).RoundFloor(3.9f, 3);
        door.Fill(leaves: 2);
        site.Use(Cream).Up(3.2f).Tower(3, 5.8f, topRadius: 2.2f);
        door.Frame(0.4f);
        site.Use(Glass);
        windows.Fill();
        site.Use(Scarlet).Up(8.8f).Spire(2.7f, 3.4f);

        hub.Use(Timber).Beam(new(0, 0, -0.3f), new(0, 0, 2), 0.7f);
        arms.Post(0.32f, 5.8f);
        // The sail hangs to one side of its arm, pitched 8 degrees, and ends at 5.7, just short of
        // the arm's 5.8.
        arms.Use(Whitewash).At(1, 1.4f, 0).Turn(0, 8, 0).Panel(1.7f, 4.3f);
        // Lowered by half its size, so the ball is centred on the axle.
        hub.Use(Gold, BrickForm.Ball).At(0, -0.6f, -0.3f).Piece(1.2f);
        site.Up(11.9f).Piece(1);
    }
}
