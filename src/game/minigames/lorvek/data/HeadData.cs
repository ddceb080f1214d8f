namespace Brickyard.Lorvek;

/// <summary>One head of the record: its table id, its place in the table and its state.</summary>
public sealed class HeadData
{
    /// <summary>The table row, written with the record for readers of the save and ignored when read.</summary>
    public SkinInfo? HeadInfo => GameController.instance is { } game ? game.HeadConfigs.Find(row => row.Id == Id) : null;

    public int Id;

    public int Index;

    public HeadState State = HeadState.NotOwned;
}
