namespace Brickyard.Lorvek;

/// <summary>A row of the skin table or of the head table.</summary>
public sealed class SkinInfo
{
    public int Id { get; init; }

    /// <summary>The price as big-number text, such as "{0, 3000}".</summary>
    public string Cost { get; init; } = "";

    public string Icon { get; init; } = "";

    /// <summary>The price that a purchase checks and spends.</summary>
    public int CostInt { get; init; }

    /// <summary>Of a skin: the cake model that the food line shows.</summary>
    public string ResPath { get; init; } = "";

    /// <summary>Of a head: the 3D head of the shop and the head panels.</summary>
    public string Path3D { get; init; } = "";
}
