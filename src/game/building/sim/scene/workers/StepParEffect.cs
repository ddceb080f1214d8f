namespace Brickyard;

/// <summary>Where a worker's footsteps would raise dust. With a crew of dozens they cost too much, so it raises none.</summary>
public sealed class StepParEffect : Component
{
    public Transform? leftStep;
    public Transform? rightStep;
    public float creatTime = 0.2f;
    public float creatTimer;
    public bool left = true;

    public void CreatEffect() { }
}
