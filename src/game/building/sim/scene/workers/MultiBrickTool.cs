/*
 * Keeps the carried bricks and leaves to its subclasses, through Hold and Throw, how a slot shows
 * and releases its brick.
 */
namespace Brickyard;

/// <summary>A tool with a slot for each of several bricks.</summary>
public abstract class MultiBrickTool : WorkerTool
{
    private Brick[] m_brick = [];

    public override void SetBrick(Brick[] bricks, int buildingID)
    {
        base.SetBrick(bricks, buildingID);
        // The caller's array is kept, not copied, so it must not be changed before the throw.
        m_brick = bricks;
        for (int slot = 0; slot < bricks.Length; slot++) Hold(bricks[slot], slot, buildingID);
    }

    public override void ThrowBrick()
    {
        for (int slot = 0; slot < m_brick.Length; slot++) Throw(m_brick[slot], slot);
        m_brick = [];
    }

    public override bool HasBrick() => m_brick.Length > 0;

    /// <summary>
    /// The first brick stands for the whole load, so all are thrown at its place.
    /// </summary>
    public override Vector3 HeadBrickTargetPos() => HasBrick() ? m_brick[0].BrickPos : Vector3.Zero;

    protected abstract void Hold(Brick brick, int slot, int buildingID);

    protected abstract void Throw(Brick brick, int slot);
}
