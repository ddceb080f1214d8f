namespace Brickyard;

/// <summary>A brick in each hand.</summary>
public sealed class DoubleHandTool : MultiBrickTool
{
    public WorkerBrick[] handBrick = [];

    protected override void Hold(Brick brick, int slot, int buildingID) => handBrick[slot].StandInFor(brick);

    protected override void Throw(Brick brick, int slot) => handBrick[slot].Throw(brick);
}
