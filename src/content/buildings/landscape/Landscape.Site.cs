namespace Brickyard.Content.Buildings;

public sealed partial class Landscape
{
    private void LaySite()
    {
        LayYard();
        LayRoad();
        LayHelipad();
        if (plan.Design.RiverWidth == 0) LayPlot();
        taken.AddRange(site.OrnamentSpots.Select(spot => (spot, 1.3f)));
    }

    private void LayPlot()
    {
        Quaternion turn = Quaternion.Euler(0, plan.Design.Yaw, 0);
        IEnumerable<Vector3> lowest = plan.Bricks.Select(brick => brick.Position).Where(position => position.Y < plan.Design.BrickLength);
        Bounds foot = Bounds.Around([.. lowest.Select(position => Quaternion.Inverse(turn) * position)]);
        Shape plot = Paved(Outline(2.4f), Tints.Dirt, 1) + Paved(Outline(1.8f), Tints.Sand, 2);
        ground.Add(plot.Move(foot.Center.WithY(0)).Turn(turn));

        Vector2[] Outline(float margin) => Outlines.RoundedRectangle(foot.Size.X + margin, foot.Size.Z + margin, 1 + margin / 2);
    }

    private void LayYard()
    {
        Vector3 gate = new(0, 0, site.Yard.Y), kerb = site.TruckStop;
        ground.Add(Shapes.Ribbon([kerb, gate], 1.6f).Paint(Tints.Dirt).Up(Terrain.Overlay));
        ground.Add(Paved(site.YardOutline(1.2f), Tints.Dirt.Shade(0.92f), 1.5f));
        ground.Add(Paved(site.YardOutline(1), Tints.Dirt, 2.5f));
        ground.Add(Paved(site.YardOutline(-1.05f), Maths.Lerp(Tints.Dirt, Tints.Sand, 0.6f), 3));
        foreach (BrickSourceSite source in site.Sources)
            Put(Shapes.Box(0.42f, 0.16f, 1.7f).Row(5, Vector3.Right * 0.56f).OnGround().Paint(Tints.Wood), source.Heap);
    }

    private void LayRoad()
    {
        float z = site.TruckStop.Z, length = 2 * MathF.Sqrt(radius * radius - z * z);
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

    private static Shape Paved(Vector2[] outline, Color color, float layer) =>
        Shapes.Patch(outline).Paint(color).Up(layer * Terrain.Overlay);
}
