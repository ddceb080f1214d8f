/*
 * Makes the surroundings of a building at sea: a lawn with a turf lip and a beach, the water round
 * it, boats, piers, rocks, plants and distant islets. Shore is the base of it all: it turns a yaw
 * and a distance from the lawn's edge into a point, from which Band builds closed strips and the
 * props take their places. LaySea runs after LaySite, and boats and piers reserve their room
 * before the rocks, plants and islets test for it.
 */
namespace Brickyard.Content.Buildings;

public sealed partial class Landscape
{
    private const float SeaLevel = -0.9f;
    private const float BeachWidth = 2.6f;
    /// <summary>
    /// Band and ShoreLine share this count so that the lawn's strip and the patch inside it meet at
    /// the same points. It gives each of the edge's seven waves eight sides.
    /// </summary>
    private const int ShoreSides = 56;

    // The lawn: from just behind the building to just in front of the road, and no wider than it must be, so that the sea shows.
    private Rect Lawn
    {
        get
        {
            float halfWidth = MathF.Max(plan.Bounds.Extents.X + 3, site.Works.Width / 2 + 1.8f);
            return Rect.FromCorners(new Vector2(-halfWidth, site.TruckStop.Z - 3.4f), new Vector2(halfWidth, plan.Bounds.Max.Z + 3));
        }
    }

    private void LaySea()
    {
        // Bands list their lines from the outside in; the reverse order would turn their faces
        // over.
        ground.Add(Band((0, 0), (-3, 0), (-7, 0)).Paint(Terrain.GrassAt) + Shapes.Patch([.. ShoreLine(-7)]).Paint(Terrain.GrassAt));
        ground.Add(Band((0.25f, -0.3f), (0, 0)).Paint(Tints.Leaf));
        // The sand starts under the turf: 0.25 out it lies at about -0.29, just above the lip's
        // lower edge at -0.3, so no gap shows. It ends 0.1 below the sea and meets the shallows
        // about BeachWidth out.
        ground.Add(Band((BeachWidth + 0.4f, SeaLevel - 0.1f), (BeachWidth - 0.8f, -0.55f), (0, -0.25f)).Gradient(Tints.Dirt, Tints.Sand));

        Shape open = Shapes.Lathe([new(radius, 0), new(radius / 2, 0), new(0, 0)], 48).Up(SeaLevel).Paint(Tints.Sea);
        Shape shallows = Band((BeachWidth + 6, SeaLevel + 0.02f), (BeachWidth - 1, SeaLevel + 0.06f)).Gradient(Tints.Sea, Tints.Shallows);
        // The shallows lie over the open sea: drawn first, they keep the water shader from shading the sea beneath them as well.
        moving.Add(Model.Of("Sea", shallows + open, Model.Water).Shadowless());
        // At -0.78 the surf lies above the shallows, which are at about -0.84 here, so a dip of
        // 0.045 does not sink it.
        moving.Add(Model.Of("Surf", Band((BeachWidth + 0.35f, SeaLevel + 0.12f), (BeachWidth - 0.6f, SeaLevel + 0.12f))).Shadowless()
            .With(new Sway { Shift = new Vector3(0.1f, 0.045f, 0.1f) }));

        LaunchBoats();
        FurnishShore();
        RaiseIslets();
    }

    private void FurnishShore()
    {
        Put(Props.Pier(7).Turn(0, 168, 0), Shore(166, 0.3f).WithY(-0.1f), 3.5f);
        Put(Props.Pier(9).Turn(0, 35, 0), Shore(35, 0.3f).WithY(-0.1f), 3.5f);
        Put(Props.Barrel() + Props.Crate().Move(1.1f, 0, 0.2f), Shore(32, -1.5f), 1.2f);
        foreach (float yaw in (float[])[192, 325, 100, 260])
            Put(Props.Parasol(yaw < 200 ? Palette.Danger : Palette.Video), Shore(yaw, 1.2f).WithY(-0.5f), 1);
        for (int i = 0; i < 24; i++)
        {
            Vector3 place = Shore(Between(0, 360), Between(2.4f, 4));
            if (IsFree(place, 1)) Put(Terrain.Rock(i).Scale(Between(1, 2.4f)), place.WithY(SeaLevel));
        }

        Scatter(110, Lawn, 1, seed => Tree(seed).Scale(1.15f), place => IsInland(place) && HidesNothing(place));
        Scatter(330, Lawn, 0.45f, Undergrowth, IsInland);
        // The piers of the road over the water, on both sides of the island: each stands from
        // -1.1, below the sea, to -0.1, under the road's surface.
        for (float x = Lawn.Max.X + 4; x < radius * 0.8f; x += 4)
            ground.Add(Shapes.Box(0.7f, 1, SiteLayout.RoadWidth + 1).Move(x, -0.6f, site.TruckStop.Z).Pair().Paint(Tints.Stone));
    }

    private void LaunchBoats()
    {
        Color[] hulls = [Palette.Danger, Palette.Gold, Palette.Rare];
        Shape[] boats = [.. hulls.Select(Props.SailingBoat)];
        (float Yaw, float Offshore)[] moorings = [(186, 8), (22, 17), (338, 12), (60, 14), (300, 18), (215, 11), (140, 12)];
        taken.AddRange(moorings.Select(mooring => (Shore(mooring.Yaw, mooring.Offshore), 2.5f)));
        // Boats go to moving, not things, because scenery in things is merged into static models
        // and could not sway. Even ones turn one way, odd ones the other.
        moving.AddRange(moorings.Select((mooring, i) => Model.Of("Boat", boats[i % boats.Length])
            .At(Shore(mooring.Yaw, mooring.Offshore).WithY(SeaLevel)).Turned(0, (i % 2 * 2 - 1) * Between(55, 110), 0).Shadowless()
            .With(new Sway { Shift = Vector3.Up * 0.08f, Tilt = new Vector3(2, 0, 5) })));
    }

    private void RaiseIslets()
    {
        const int count = 14;
        for (int i = 0; i < count; i++)
        {
            float size = radius * Between(0.06f, 0.1f);
            Shape islet = Terrain.Hill(size * 1.25f, 0.6f, Tints.Sand) + Terrain.Hill(size, size * Between(0.4f, 0.7f))
                + Terrain.Hill(size * 0.6f, size * 0.35f, Tints.Leaf).Move(size * 0.55f, 0, -size * 0.3f)
                + Tree(i).Scale(0.7f).Move(-size * 0.8f, 0.4f, -size * 0.4f);
            float yaw = 360 * (i + 0.55f) / count;
            Vector3 place = Shapes.Around(yaw) * (radius - size * Between(1.3f, 2.2f));
            // An islet that is too near the shore or a boat is left out. Its random numbers are
            // drawn by then, so the later islets stay as they are.
            if (Vector3.Distance(place, Shore(yaw, 0)) > size
                + 12 && IsFree(place, size)) Put(islet.Turn(0, yaw, 0), place.WithY(SeaLevel));
        }
    }

    // The point so far out from the lawn's edge, in the direction of the yaw from its centre. The edge is a wavy, squarish oval.
    private Vector3 Shore(float yaw, float outward)
    {
        const float squareness = 5;
        Vector3 direction = Shapes.Around(yaw);
        Vector2 share = Vector2.Abs(new Vector2(direction.X, direction.Z) / Lawn.Size * 2);
        // Solves |x/a|^5 + |z/b|^5 = 1 along the direction, a and b being half the lawn's sides.
        // With both 10, the reach is 10 at yaw 0 and about 12.3 at 45, between a circle's 10 and a
        // square's 14.1.
        float reach = MathF.Pow(MathF.Pow(share.X, squareness) + MathF.Pow(share.Y, squareness), -1 / squareness);
        // Adds 0 to 1. The number of waves must stay whole, or the edge would not close at 360
        // degrees.
        float wave = 0.5f + 0.5f * MathF.Sin(7 * yaw * Maths.DegToRad + plan.Design.Id);
        return new Vector3(0, 0, Lawn.Center.Y) + direction * (reach + wave + outward);
    }

    private IEnumerable<Vector2> ShoreLine(float outward) =>
        Enumerable.Range(0, ShoreSides).Select(i => Shore(360f * i / ShoreSides, outward)).Select(point => new Vector2(point.X, point.Z));

    // A strip all round the island, through lines at the given distances from the lawn's edge and heights.
    private Shape Band(params (float Outward, float Y)[] lines)
    {
        var builder = new ShapeBuilder();
        builder.Grid(ShoreSides, lines.Length - 1, (side, line) =>
            (Shore(360f * side / ShoreSides, lines[line].Outward).WithY(lines[line].Y), Vector3.Up));
        return builder.ToShape();
    }

    private bool IsInland(Vector3 place)
    {
        Vector3 center = new(0, 0, Lawn.Center.Y), offset = place - center;
        // The yaw is measured from +z toward +x, as Shore expects. The margin of 0.8 keeps plants
        // off the lip.
        return offset.Length() < Vector3.Distance(Shore(MathF.Atan2(offset.X, offset.Z) * Maths.RadToDeg, -0.8f), center);
    }
}
