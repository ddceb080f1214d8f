/*
 * Lays the ground that the work needs: yard, road, helipad and the plot under the building.
 * LaySite comes first in Build and places without testing for room; the spots it adds to taken
 * keep later scenery away, while IsFree itself guards the road, the works and the building.
 */
namespace Brickyard.Content.Buildings;

public sealed partial class Landscape
{
    private void LaySite()
    {
        LayYard();
        LayRoad();
        LayHelipad();
        // A river passes under the building, so there the plot would cover the water.
        if (plan.Design.RiverWidth == 0) LayPlot();
        taken.AddRange(site.OrnamentSpots.Append(site.RepairSpot).Select(spot => (spot, 1.3f)));
        taken.AddRange(site.RepairerIn.Select(step => (step, 0.8f)));
    }

    // Bare ground that hugs the lowest course: in each direction, its outermost brick and a margin.
    private void LayPlot()
    {
        Vector2[] foot =
        [
            .. plan.Bricks.Select(brick => brick.Position).Where(at => at.Y < plan.Design.BrickLength)
                .Select(at => new Vector2(at.X, at.Z)),
        ];
        ground.Add(Paved(Outline(1.4f), Tints.Dirt, 1) + Paved(Outline(1.1f), Tints.Sand, 2));

        // Picks the farthest low brick in each of 28 directions, so hollows in the plan are paved
        // over too. MaxBy throws if no brick lies below BrickLength.
        Vector2[] Outline(float margin) =>
            [.. Outlines.Circle(1, 28).Select(outward => foot.MaxBy(point => Vector2.Dot(point, outward)) + outward * margin)];
    }

    private void LayYard()
    {
        Vector3 gate = new(0, 0, site.Yard.Y), kerb = site.TruckStop;
        ground.Add(Shapes.Ribbon([kerb, gate], 1.6f).Paint(Tints.Dirt).Up(Terrain.Overlay));
        ground.Add(Paved(site.YardOutline(SiteLayout.PavingMargin), Tints.Dirt.Shade(0.92f), 1.5f));
        ground.Add(Paved(site.YardOutline(1), Tints.Dirt, 2.5f));
        ground.Add(Paved(site.YardOutline(-1.05f), Maths.Lerp(Tints.Dirt, Tints.Sand, 0.6f), 3));
        foreach (BrickSourceSite source in site.Sources)
            Put(Shapes.Box(0.42f, 0.16f, 1.7f).Row(5, Vector3.Right * 0.56f).OnGround().Paint(Tints.Wood), source.Heap);
    }

    private void LayRoad()
    {
        // The chord of the disc at this z, so the road ends at the rim: radius 100 and z -28 give
        // 192. The stop must lie within the radius.
        float z = site.TruckStop.Z, length = 2 * MathF.Sqrt(radius * radius - z * z);
        // The slab's top is at two overlays, under the road at three and the dashes at four.
        ground.Add(Shapes.Box(length, 0.5f, SiteLayout.RoadWidth + 0.6f).Move(0, 2 * Terrain.Overlay - 0.25f, z).Paint(Palette.Card));
        ground.Add(Shapes.Plane(length, SiteLayout.RoadWidth, columns: 8).Move(0, 3 * Terrain.Overlay, z).Paint(Tints.Road));
        ground.Add(Shapes.Plane(1.1f, 0.16f).Row((int)(length / 2.4f), Vector3.Right * 2.4f).Move(0, 4 * Terrain.Overlay, z));
    }

    private void LayHelipad()
    {
        const float size = SiteLayout.HelipadRadius;
        Shape letter = Shapes.Plane(0.2f, size * 0.8f).Move(size * 0.25f, 0, 0).Pair() + Shapes.Plane(size * 0.5f, 0.2f);
        Shape marks = letter + Shapes.Disc(size * 0.86f, 20, size * 0.76f).Paint(Palette.Gold);
        ground.Add((Shapes.Cylinder(size, 0.2f, 20).Paint(Tints.Road) + marks.Up(0.1f + Terrain.Overlay)).Move(site.Helipad));
    }

    /// <summary>
    /// Surfaces that overlap need different layers, or they would flicker through each other.
    /// </summary>
    private static Shape Paved(Vector2[] outline, Color color, float layer) =>
        Shapes.Patch(outline).Paint(color).Up(layer * Terrain.Overlay);
}
