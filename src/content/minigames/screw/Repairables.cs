using Brickyard.Screw;

namespace Brickyard.Content.Screw;

/// <summary>The eight things that the building game has repaired in the screw puzzle.</summary>
internal static partial class Repairables
{
    public static readonly IReadOnlyList<Repairable> All =
        [Car(), VendingMachine(), Skateboard(), LitterBin(), StreetLight(), Drone(), Bicycle(), Chair()];

    public static Repairable Of(ModelType1 type) => All.First(model => model.Type == type);
}
