namespace Brickyard.Content.Buildings;

/// <summary>
/// The world round a building: a disc whose rim is the horizon. The camera looks down too steeply to see a true horizon, so the disc
/// ends where one is wanted on the screen, and everything far away is sized by the camera's distance.
/// </summary>
public sealed partial class Landscape
{
    private const float HorizonPixels = 1330;
    private const int Sectors = 12;

    private readonly BuildingPlan plan;
    private readonly SiteLayout site;
    private readonly Random random;
    private readonly float radius;
    private readonly List<Shape> ground = [];
    private readonly List<(Vector3 Place, Shape Shape)> things = [];
    private readonly List<(Vector3 Center, float Radius)> taken = [];
    private readonly List<SceneObject> moving = [];

    private Landscape(BuildingPlan plan)
    {
        (this.plan, site, random) = (plan, plan.Site, new Random(plan.Design.Id));
        radius = MathF.Max(plan.View.GroundAt(HorizonPixels).Z, 9 - plan.View.GroundAt(0).Z);
    }

    /// <summary>Ground, site, scenery and sky; without the sun, the camera or anything that the game works with.</summary>
    public static SceneObject Of(BuildingPlan plan) => new Landscape(plan).Build();

    private SceneObject Build()
    {
        LaySite();
        if (plan.Design.Region == Region.Land) LayCountry();
        else LaySea();
        HangClouds();

        // Merged by compass sector, so that what is behind the camera is not drawn.
        IEnumerable<SceneObject> sectors = things
            .GroupBy(thing => Maths.FloorToInt(MathF.Atan2(thing.Place.X, thing.Place.Z) / MathF.Tau * Sectors))
            .Select(sector => Model.Static($"Scenery{sector.Key + Sectors / 2}", sector.Select(thing => thing.Shape.Move(thing.Place))));
        return new SceneObject("Landscape").Children([Model.Ground("Ground", ground), .. sectors, .. moving]);
    }

    private void HangClouds()
    {
        const int count = 40;
        float distance = plan.View.Distance * 1.6f;
        Shape[] kinds = [.. Enumerable.Range(0, 2).Select(seed => Terrain.Cloud(seed, sides: 10))];
        moving.Add(new SceneObject("Clouds").With(new Sway { Spin = 0.25f }).Children(Enumerable.Range(0, count).Select(i =>
        {
            Vector3 place = plan.View.PointAt(HorizonPixels + 170 + i * 2 % 5 * 70 + Between(0, 40), distance);
            return Model.Of("Cloud", kinds[i % kinds.Length], Model.Unlit).Shadowless().Scaled(distance * Between(0.011f, 0.02f))
                .At(Quaternion.Euler(0, 360f * i / count, 0) * place).Turned(0, 360f * i / count, 0);
        })));
    }

    private Shape Tree(int seed) => (plan.Design.Flora, seed % 5) switch
    {
        (Flora.Palms, _) => Plants.Palm(seed),
        (Flora.Pines, not 0) or (_, 4) => Plants.Pine(seed),
        (Flora.Blossom, < 2) => Plants.Tree(seed, Tints.Blossom),
        (Flora.Autumn, < 3) => Plants.Tree(seed, seed % 2 == 0 ? Tints.Autumn : Palette.Brick),
        (_, 3) => Plants.Poplar(seed),
        _ => Plants.Tree(seed),
    };

    private static Shape Undergrowth(int seed)
    {
        Color[] petals = [Tints.Snow, Tints.Blossom, Palette.Danger, Palette.Rare];
        return (seed % 7) switch
        {
            0 => Plants.Bush(seed),
            1 => Terrain.Rock(seed),
            2 or 3 => Plants.Tuft(),
            _ => Plants.Flower(petals[seed % petals.Length]).Move(0, 0, 0.4f).Ring(3).Turn(0, seed * 37, 0),
        };
    }

    // Tries random places in the area; those that are free and allowed get a thing.
    private void Scatter(int tries, Rect area, float room, Func<int, Shape> make, Func<Vector3, bool> allowed)
    {
        for (int i = 0; i < tries; i++)
        {
            var place = new Vector3(Between(area.X, area.Max.X), 0, Between(area.Y, area.Max.Y));
            if (allowed(place) && IsFree(place, room)) Put(make(i).Scale(Between(0.85f, 1.2f)), place, room);
        }
    }

    private void Put(Shape shape, Vector3 place, float room = 0)
    {
        things.Add((place, shape));
        if (room > 0) taken.Add((place, room));
    }

    private bool IsFree(Vector3 place, float room)
    {
        Bounds around = Bounds.FromCenter(place, new Vector3(2 * room));
        var works = new Bounds(new Vector3(site.Works.X, 0, site.Works.Y), new Vector3(site.Works.Max.X, 0, site.Works.Max.Y));
        return MathF.Abs(place.Z - site.TruckStop.Z) > SiteLayout.RoadWidth / 2 + 0.4f + room
            && !around.Overlaps(works) && !around.Overlaps(plan.Bounds)
            && !taken.Exists(other => Vector3.Distance(other.Center, place) < other.Radius + room);
    }

    // Tall things keep out of the line from the camera to the site, however the view is turned in play.
    private bool HidesNothing(Vector3 place) =>
        place.Z > site.Yard.Max.Y + 3 || place.Z < site.TruckStop.Z - 13 || MathF.Abs(place.X) > site.Yard.Width / 2 + 8;

    private float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());
}
