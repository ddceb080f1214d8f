namespace Brickyard;

/// <summary>What a worker carries bricks with. By itself it holds nothing.</summary>
public class WorkerTool : Component
{
    /// <summary>Above 1 the source hands over an array of bricks.</summary>
    public int maxCount = 1;

    public virtual void SetBrick(Brick? brick, int buildingID) => brick?.SetOnHand(buildingID);

    public virtual void SetBrick(Brick[] bricks, int buildingID)
    {
        foreach (Brick brick in bricks) brick.SetOnHand(buildingID);
    }

    public virtual void ThrowBrick() { }

    public virtual bool HasBrick() => false;

    /// <summary>Where the first brick belongs.</summary>
    public virtual Vector3 HeadBrickTargetPos() => Vector3.Zero;
}
