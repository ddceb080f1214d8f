using Brickyard.Content.Buildings;

namespace Brickyard.Content.Screens;

/// <summary>
/// The ornaments of each building, as its ornament table lists them: three gifts and two repairs, spread over the building's rise.
/// The site shows them at its ornament spots, in the same order.
/// </summary>
public static class OrnamentSets
{
    /// <summary>Of the bricks laid, when each row comes. The repairs stay well short of the end, where their point stops.</summary>
    private static readonly (int Percent, bool Free)[] Schedule = [(15, true), (30, false), (50, true), (65, false), (85, true)];

    private static readonly string[] LandGifts =
        ["Fountain", "FlowerBed", "Statue", "Bench", "Lantern", "Cart", "Topiary", "Scarecrow", "Birdhouse", "Balloons"];
    private static readonly string[] SeaGifts = ["Parasol", "Anchor", "Sandcastle", "Lifebuoy", "Balloons", "Fountain", "Lantern", "Bench"];
    private static readonly string[] Repairs = [.. RepairModels.Types];

    public static IReadOnlyList<OrnamentConfigData> Of(int buildingId)
    {
        bool atSea = BuildingDesign.All[buildingId].Region == Region.Sea;
        string[] gifts = atSea ? SeaGifts : LandGifts;
        int gift = 0, repair = 0;
        return [.. Schedule.Select((step, index) => new OrnamentConfigData
        {
            BuildingId = buildingId,
            Index = index,
            Percent = step.Percent,
            UnlockType = step.Free ? OrnamentConfigData.Free : OrnamentConfigData.AD,
            Type = step.Free ? gifts[(buildingId * 3 + gift++) % gifts.Length] : Repairs[(buildingId * 2 + repair++) % Repairs.Length],
        })];
    }

    /// <summary>The decorations of a site, each at its spot, facing the road. A repair keeps its parts as direct children.</summary>
    public static SceneObject Site(BuildingPlan plan) =>
        new SceneObject("OrnamentObjs").With<OrnamentObjs>(out var shown).Children(Of(plan.Design.Id).Select((row, i) =>
            (row.IsFree ? Decorations.Of(row.Type) : RepairModels.Of(row.Type))
                .At(plan.Site.OrnamentSpots[i % plan.Site.OrnamentSpots.Count])))
            .Tweak(root => shown.objs = [.. root.Transform.Children.Select(child => child.SceneObject)]);
}
