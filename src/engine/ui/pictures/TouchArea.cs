namespace Brickyard.Engine;

/// <summary>Takes taps and draws nothing.</summary>
public sealed class TouchArea : Graphic
{
    protected override void BuildMesh(UiMesh mesh) { }
}
