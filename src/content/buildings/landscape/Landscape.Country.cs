/*
 * Lays the surroundings of a building on land: grass out to the rim, a river if the design has
 * one, hills and peaks round the horizon, farms, fences, trees and undergrowth. LayCountry runs
 * after LaySite, so the site's spots are already in taken. The river and the hills must add theirs
 * before the farms and Scatter ask IsFree. Random draws share one generator seeded with the
 * design's id, so adding or moving one changes what comes after it.
 */
namespace Brickyard.Content.Buildings;

public sealed partial class Landscape
{
    private void LayCountry()
    {
        ground.Add(Shapes.Lathe([.. Enumerable.Range(0, 11).Select(i => new Vector2(radius * (1 - i / 10f), 0))], 36)
            .Paint(Terrain.GrassAt));
        if (plan.Design.RiverWidth > 0) LayRiver(plan.Design.RiverWidth);
        RaiseHills();
        LayFarms();

        float fenceZ = site.TruckStop.Z - SiteLayout.RoadWidth / 2 - 1.6f;
        foreach (float side in (float[])[-1, 1])
        {
            Put(Props.Fence(Vector3.Zero, Vector3.Right * side * 12), new Vector3(side * 2.2f, 0, fenceZ));
            // Put gets no room for these fences, since one circle fits a long line badly. Small
            // circles at x 2 to 14 on either side reserve the strip instead.
            taken.AddRange(Enumerable.Range(2, 13).Select(x => (new Vector3(side * x, 0, fenceZ), 0.5f)));
            if (plan.Design.RiverWidth > 0) continue;
            Put(Props.Fence(Vector3.Zero, new Vector3(side * 12, 0, -2), Tints.Wood), new Vector3(0, 0, plan.Bounds.Max.Z + 4));
        }

        var everywhere = new Rect(-radius, -radius, 2 * radius, 2 * radius);
        var near = Rect.FromCorners(new Vector2(-16, plan.View.GroundAt(0).Z), new Vector2(16, plan.Bounds.Max.Z + 8));
        // These are tries, not trees: a place that fails is not replaced. The square's corners lie
        // 1.41 radii out, so the length test keeps trees on the disc.
        Scatter(plan.Design.Flora == Flora.Palms ? 150 : 270, everywhere, 1.5f, Tree, place =>
            place.Length() < radius * 0.86f && HidesNothing(place));
        Scatter(260, near, 0.5f, Undergrowth, _ => true);
    }

    private void RaiseHills()
    {
        const int hills = 26;
        for (int i = 0; i < hills; i++)
        {
            float size = radius * Between(0.15f, 0.22f);
            Color grass = Maths.Lerp(Color.Hex(0x5DBB62), Color.Hex(0xA4DE6A), random.NextSingle());
            Put(Terrain.Hill(size, size * Between(0.24f, 0.42f), grass), Shapes.Around(360f * i / hills) * radius * Between(0.95f, 1.02f),
                size * 0.8f);

            // The peaks stand beyond the rim with their feet below it, where the hills hide them.
            Vector3 peak = plan.View.PointAt(HorizonPixels + Between(190, 290), radius * 1.4f);
            // The mountain is lowered by its own height, radius * 0.26, so that its tip, not its
            // foot, comes to the chosen height on the screen. The half step turns it between two
            // hills.
            Put(Terrain.Mountain(radius * 0.33f, radius * 0.26f, i),
                Quaternion.Euler(0, 360 * (i + 0.5f) / hills, 0) * peak.WithY(peak.Y - radius * 0.26f));
        }
    }

    private void LayFarms()
    {
        const int farms = 12;
        Color[] crops = [Color.Hex(0xF5D060), Color.Hex(0xB592EA), Color.Hex(0x5FB848)];
        Color[] roofs = [Palette.Danger, Palette.Video, Tints.Orange];
        for (int i = 0; i < farms; i++)
        {
            float yaw = 360 * (i + 0.5f) / farms + Between(-5, 5);
            Vector3 place = Shapes.Around(yaw) * radius * Between(0.52f, 0.7f);
            if (!IsFree(place, 4.5f) || !HidesNothing(place)) continue;
            // Crops and roofs both repeat every three farms, so within one building a roof colour
            // keeps its crop; the id shifts the pairing. With id 4, farm 0 takes crop (0 + 4) % 3
            // = 1.
            Shape rows = Shapes.Capsule(0.4f, 5, 6).Turn(90, 0, 0).Row(5, Vector3.Right * 1.1f).Up(0.1f)
                .Paint(crops[(i + plan.Design.Id) % crops.Length]);
            Shape field = (Shapes.Plane(5.8f, 5.6f).Up(Terrain.Overlay).Paint(Tints.Wood) + rows).Move(-1.6f, 0, 0);
            Put((field + Props.House(roofs[i % roofs.Length]).Move(3.2f, 0, 0.5f)).Turn(0, yaw + Between(-30, 30), 0), place, 4.5f);
        }
    }

    // It comes from the hills, passes under the building into a pool, and leaves that as a brook, in front of which the yard lies.
    private void LayRiver(float width)
    {
        float pool = plan.Bounds.Min.Z - 0.6f;
        Vector3[] river =
            Outlines.Curve([new(0, 0, pool), new(0, 0, 8), new(-5, 0, radius * 0.45f), new(5, 0, radius * 0.75f), new(2, 0, radius)]);
        Vector3[] brook =
            Outlines.Curve([new(0, 0, pool - 1.2f), new(10, 0, pool - 1.8f), new(17, 0, pool + 3), new(radius * 0.95f, 0, 4)]);
        ground.Add(Waters(1.2f).Paint(Tints.Sand).Up(Terrain.Overlay));
        moving.Add(Model.Of("River", Waters(0).Paint(Maths.Lerp(Tints.Sea, Tints.Shallows, 0.4f)).Up(2 * Terrain.Overlay), Model.Water)
            .Shadowless());
        // The circles reach just past the sand: at width 4 the bank ends 2.6 from the middle and
        // the circle 2.8.
        taken.AddRange(river.Select(point => (point, width / 2 + 0.8f)).Concat(brook.Select(point => (point, 2.2f))));

        Shape Waters(float bank) =>
            Shapes.Ribbon(river, width + bank) + Shapes.Ribbon(brook, 1.8f + bank)
            + Shapes.Disc(0.5f, 20).Scale(width + bank, 1, 5 + bank).Move(0, 0, pool);
    }
}
