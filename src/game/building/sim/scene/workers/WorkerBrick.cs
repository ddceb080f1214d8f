namespace Brickyard;

/// <summary>The hand-sized brick that a worker is seen to carry while the real one is hidden.</summary>
public sealed class WorkerBrick : Component
{
    public MeshRenderer mesh = null!;

    /// <summary>Where the gold sparkle sits.</summary>
    public Transform childCenter = null!;

    private readonly GoldLook goldLook = new();

    public void SetEnable(Material material)
    {
        mesh.Material = material;
        SceneObject.SetActive(true);
    }

    public void SetDisable()
    {
        goldLook.Remove(mesh);
        SceneObject.SetActive(false);
    }

    /// <summary>Hides the brick in the hand and shows itself in its colour.</summary>
    public void StandInFor(Brick brick)
    {
        brick.SceneObject.SetActive(false);
        brick.Transform.SetParent(Transform.Parent);
        brick.Transform.LocalPosition = Vector3.Zero;
        SetEnable(brick.MeshRender.Material);
    }

    public void Throw(Brick brick)
    {
        SetDisable();
        brick.SceneObject.SetActive(true);
        brick.BrickEnale();
    }

    protected override void OnFrame() => goldLook.Update(mesh, childCenter, Vector3.Zero);
}
