/*
 * Describe builds the well from the ground up: wall, rim and water, then posts, winch, rope and
 * bucket, then the roof. The winch parts are placed by plain coordinates round an axle at height
 * 6.7, so they must be moved together.
 */
using static Brickyard.Content.Buildings.Stuff;

namespace Brickyard.Content.Buildings;

/// <summary>A round stone well with a winch and a bucket under a tiled roof.</summary>
internal sealed class WishingWell()
    : BuildingDesign(id: 0, Region.Land, brickLength: 1.11f, name: "Wishing Well", chineseName: "许愿井")
{
    public override int SourceCount => 1;
    public override float CircuitLength => 30;
    public override float Yaw => 22;

    protected override void Describe(Mason site)
    {
        Vector2[] pitch = [new(3, 0), new(0, 2.5f)];
        // Turned by 90 degrees so that the ridge runs along x, over both posts.
        Mason eaves = site.Up(8.1f).Facing(90);

        site.Use(RedBrick).Tower(3.3f, 2.9f);
        site.Use(Cream).Up(3.4f).RoundFloor(3.6f, 2.5f);
        // The water reaches 2.4, one unit below the rim, and is 0.3 wider than the rim's hole all
        // round, so its edge is hidden.
        site.Use(Glass, BrickForm.Drum).Piece(5.6f, 2.4f, 5.6f);

        site.Use(Timber).Pair(3).Up(3.4f).Post(0.7f, 6.6f);
        site.Beam(new(-3.9f, 6.7f, 0), new(4.3f, 6.7f, 0), 0.45f);
        site.At(4.2f, 5.6f, 0).Piece(0.3f, 1.2f, 0.35f);
        site.At(4.55f, 5.45f, 0).Piece(1.1f, 0.35f, 0.4f);
        site.Pair(3).Beam(new(0, 8.05f, -2.7f), new(0, 8.05f, 2.7f), 0.45f);
        // The rope hangs from inside the axle at 6.6 to 5.3, just inside the bucket, whose top is
        // at 5.35.
        site.Up(5.3f).Piece(0.14f, 1.3f, 0.14f);
        site.Use(Gold, BrickForm.Drum).Up(4.2f).Piece(1.3f, 1.15f, 1.3f);
        // Turned on its side, the drum runs from 0.8 to -0.8 along the axle, centred over the
        // shaft.
        site.At(0.8f, 6.7f, 0).Turn(0, 0, 90).Piece(0.95f, 1.6f, 0.95f);

        eaves.Use(Azure).Roof(8, pitch);
        eaves.Use(Cream).Verges(8, 0.5f, pitch);
    }
}
