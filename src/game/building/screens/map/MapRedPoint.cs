namespace Brickyard;

/// <summary>A badge that the map button can carry. Nothing switches it.</summary>
public sealed class MapRedPoint : Component
{
    public SceneObject? red;
}
