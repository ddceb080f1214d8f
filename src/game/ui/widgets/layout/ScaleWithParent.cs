namespace Brickyard;

/// <summary>Multiplies its object's scale by its parent's once more.</summary>
public sealed class ScaleWithParent : Component
{
    private Vector3 m_StartScale;

    protected override void OnCreated() => m_StartScale = Transform.LocalScale;

    protected override void OnFrame() => Transform.LocalScale = m_StartScale * (Transform.Parent?.LocalScale ?? Vector3.One);
}
