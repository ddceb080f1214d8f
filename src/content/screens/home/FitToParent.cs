namespace Brickyard.Content.Screens;

/// <summary>Scales a drawing of fixed size to the width of a parent that the game resizes.</summary>
public sealed class FitToParent : Component
{
    protected override void OnLateFrame() => Transform.LocalScale = new Vector3(Transform.Parent!.RectNode.Size.X / RectNode.Size.X);
}
