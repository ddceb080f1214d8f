namespace Brickyard.Lorvek;

/// <summary>The finish line: it springs up when the tongue reaches it.</summary>
public sealed class EndLine : Component
{
    public Animator animator = null!;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.SceneObject.Tag == FoodModel.PlayerTag) PlayAni();
    }

    public void PlayAni() => animator.SetFlag("IsShow", true);
}
