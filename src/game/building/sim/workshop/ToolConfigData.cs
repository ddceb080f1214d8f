namespace Brickyard;

/// <summary>A row of the tool table. Its position is its id; tool 0 is the one that every player starts with.</summary>
public sealed class ToolConfigData
{
    public int ID { get; set; }

    /// <summary>A language key.</summary>
    public string Name { get; set; } = "";

    /// <summary>The number on its row in the list.</summary>
    public int Count { get; set; }

    /// <summary>The pieces that finish it.</summary>
    public int ToolTPiece { get; set; }

    /// <summary>Gold, as the text of a big number.</summary>
    public string Price { get; set; } = "";

    /// <summary>Seconds a piece while it is forged in the background.</summary>
    public double PieceTime { get; set; }
}
