/*
 * Keeps the real brick hidden behind handBrick until ThrowBrick releases it.
 */
namespace Brickyard;

/// <summary>Bare hands: one brick at a time.</summary>
public sealed class HandTool : WorkerTool
{
    public WorkerBrick handBrick = null!;

    private Brick? m_brick;

    public override void SetBrick(Brick? brick, int buildingID)
    {
        // A null brick leaves the hand as it was, so the worker simply walks without a new one.
        if (brick == null) return;
        base.SetBrick(brick, buildingID);
        m_brick = brick;
        handBrick.StandInFor(brick);
    }

    public override void ThrowBrick()
    {
        if (m_brick != null) handBrick.Throw(m_brick);
        // Forgetting the brick makes a second throw do nothing.
        m_brick = null;
    }

    public override bool HasBrick() => m_brick != null;

    public override Vector3 HeadBrickTargetPos() => m_brick?.BrickPos ?? Vector3.Zero;
}
