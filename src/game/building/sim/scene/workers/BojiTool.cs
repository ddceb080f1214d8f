/*
 * Keeps the real bricks in view by attaching them to the hand, each posed by its slot and the
 * building id.
 */
namespace Brickyard;

/// <summary>A tray, on which the real bricks are seen.</summary>
public sealed class BojiTool : MultiBrickTool
{
    public BrickPositons[] brickPos = [];
    public Transform hand = null!;

    protected override void Hold(Brick brick, int slot, int buildingID)
    {
        Transform place = brickPos[slot].pos[buildingID];
        // The parent is set first, because the local rotation is relative to it.
        brick.Transform.SetParent(hand);
        (brick.Transform.Position, brick.Transform.LocalRotation) = (place.Position, place.LocalRotation);
    }

    protected override void Throw(Brick brick, int slot) => brick.BrickEnale();
}
