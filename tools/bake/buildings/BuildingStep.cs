using System.Globalization;
using System.Text.Json;
using Brickyard.Content;
using Brickyard.Content.Buildings;
using Brickyard.Content.Screens;

namespace Brickyard.Bake;

/// <summary>
/// Writes every building's brick files, the table of brick counts, the table of file names, the city and each building's ornament
/// table, so that a new building needs only its design and its row in the building table.
/// </summary>
public sealed class BuildingStep : IBakeStep
{
    private const string Folder = "ConfigFile/Buildings/";

    /// <summary>The channels' city type "normal". Its worlds are the regions, in their order, each with its buildings by id.</summary>
    private const string CityTable = "ConfigFile/GameConfig/CityConfig-normal";

    private const string OrnamentTables = "ConfigFile/GameConfig/BuildingOrnament/";

    public IEnumerable<BakeJob> Plan(Workspace workspace)
    {
        // The designs are code, so their bricks are what the content's code, as built, makes of them.
        return BuildingDesign.All
            .Select(design => new BakeJob($"bricks-{design.Id}", BuiltCode.Content, output => WriteBricks(output, design)))
            .Append(new BakeJob("brick-tables", BuiltCode.Content, WriteTables));
    }

    /// <summary>The text of one brick file, before it is enciphered.</summary>
    internal static string Records(BrickGroup group) =>
        JsonSerializer.Serialize(group.Bricks.Select(brick => new
        {
            p = Text(brick.Position, "F3"),
            a = Text(brick.Rotation.EulerAngles, "F2"),
            s = Text(brick.Size, "F3"),
            m = group.Stuff.Name,
            me = group.Form.ToString(),
        }));

    private static void WriteBricks(BakeOutput output, BuildingDesign design)
    {
        foreach (BrickGroup group in design.Plan.Groups)
            output.EncipheredText($"{GameContent.Root}{Folder}{Key(design)}/{group.Name}", Records(group));
    }

    private static void WriteTables(BakeOutput output)
    {
        output.EncipheredText(Folder + "Building", Table(plan => plan.BrickCount));
        output.EncipheredText(Folder + "Files", Table(plan => plan.Groups.Select(group => group.Name)));
        output.EncipheredText(CityTable, JsonSerializer.Serialize(Enum.GetValues<Region>().Select(region => new
        {
            info = BuildingDesign.All.Where(design => design.Region == region).Select(design => design.Id).Order(),
        })));
        foreach (BuildingDesign design in BuildingDesign.All)
            output.EncipheredText(OrnamentTables + design.Id, OrnamentTable(design.Id));
    }

    internal static string OrnamentTable(int buildingId) =>
        JsonSerializer.Serialize(OrnamentSets.Of(buildingId).Select(row => new
        {
            row.BuildingId, row.Index, row.Type, row.Percent, row.UnlockType,
        }));

    private static string Table<T>(Func<BuildingPlan, T> value) =>
        JsonSerializer.Serialize(BuildingDesign.All.ToDictionary(Key, design => value(design.Plan)));

    private static string Key(BuildingDesign design) => $"Building{design.Id}";

    private static string Text(Vector3 vector, string format)
    {
        string Part(int axis) => vector[axis].ToString(format, CultureInfo.InvariantCulture);
        return $"({Part(0)}, {Part(1)}, {Part(2)})";
    }
}
