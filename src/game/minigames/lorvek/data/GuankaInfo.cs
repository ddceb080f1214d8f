namespace Brickyard.Lorvek;

/// <summary>A level: the kind, model and gap of each food, as three comma lists of equal length.</summary>
public sealed class GuankaInfo
{
    public int ID { get; init; }

    public string FoodType { get; init; } = "";

    /// <summary>"0" lets the food line pick a model for the kind.</summary>
    public string FoodName { get; init; } = "";

    /// <summary>The gap before each food, in hundredths; the first is not used.</summary>
    public string Distance { get; init; } = "";

    public List<int> TypeList { get; set; } = [];

    public List<string> NameList { get; set; } = [];

    public List<int> DisList { get; set; } = [];

    /// <summary>Fills the three lists.</summary>
    /// <returns>False, with the lists left empty, for a row whose lists differ in length or hold a piece that is no number.</returns>
    public bool ParseLists()
    {
        string[] types = FoodType.Split(','), names = FoodName.Split(','), gaps = Distance.Split(',');
        if (types.Length != names.Length || types.Length != gaps.Length || names.Any(string.IsNullOrEmpty)) return false;
        var kinds = new List<int>();
        var distances = new List<int>();
        foreach ((string type, string gap) in types.Zip(gaps))
        {
            if (!int.TryParse(
                type, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int kind) ||
                !int.TryParse(
                    gap, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int distance))
                return false;
            kinds.Add(kind);
            distances.Add(distance);
        }
        (TypeList, NameList, DisList) = (kinds, [.. names], distances);
        return true;
    }
}
