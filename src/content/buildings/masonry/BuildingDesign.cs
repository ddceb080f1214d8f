namespace Brickyard.Content.Buildings;

/// <summary>The description of one building. Brick files, materials, site and camera all follow from it.</summary>
public abstract class BuildingDesign
{
    private readonly Lazy<BuildingPlan> plan;

    /// <param name="brickLength">Sets the number of bricks, and with it how long the building takes.</param>
    /// <param name="name">What the player calls it; the bake writes both names under <see cref="NameKey"/>.</param>
    protected BuildingDesign(int id, Region region, float brickLength, string name, string chineseName)
    {
        (Id, Region, BrickLength, Name, ChineseName) = (id, region, brickLength, name, chineseName);
        plan = new Lazy<BuildingPlan>(() => Draw(BrickLength));
    }

    /// <summary>Every design of this assembly, by id.</summary>
    public static IReadOnlyList<BuildingDesign> All { get; } =
    [
        .. typeof(BuildingDesign).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(BuildingDesign)))
            .Select(type => (BuildingDesign)Activator.CreateInstance(type)!).OrderBy(design => design.Id),
    ];

    public int Id { get; }
    public Region Region { get; }
    public float BrickLength { get; }
    public string Name { get; }
    public string ChineseName { get; }

    /// <summary>The language key of the name, as the building table's "Name" column gives it.</summary>
    public string NameKey => $"building{Id}";

    /// <summary>Worked out when first asked for.</summary>
    public BuildingPlan Plan => plan.Value;

    /// <summary>The brick files are named this and a number from 0.</summary>
    public virtual string GroupStem => $"{GetType().Name}Group";

    /// <summary>Set where the game holds a fixed list of the building's files.</summary>
    public virtual int? GroupCount => null;

    /// <summary>Degrees by which the building is turned on its plot, so that the camera sees a side of it too.</summary>
    public virtual float Yaw => 0;

    public virtual int SourceCount => 2;

    /// <summary>The length of a worker's round, which sets how many bricks he lays in a minute.</summary>
    public virtual float CircuitLength => 40;

    public virtual Flora Flora => Region == Region.Sea ? Flora.Palms : Flora.Summer;

    /// <summary>The width of a river that passes under the building, or 0.</summary>
    public virtual float RiverWidth => 0;

    internal BuildingPlan Draw(float brickLength)
    {
        var ledger = new Ledger(brickLength);
        Describe(new Mason(ledger, Matrix4x4.Identity).Facing(Yaw));
        return new BuildingPlan(this, ledger.ToStages(GroupStem, GroupCount));
    }

    /// <summary>Lays the building round the origin, its front toward -z, in the order in which it rises.</summary>
    protected abstract void Describe(Mason site);
}
