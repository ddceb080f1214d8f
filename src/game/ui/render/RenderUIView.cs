namespace Brickyard;

/// <summary>The camera of a model preview.</summary>
public sealed class RenderUIView
{
    private Camera? mCamera;

    public void SetCamera(Camera camera) => mCamera = camera;

    public void SetFov(float value) => mCamera?.FieldOfView = value;

    public void Release() => mCamera = null;
}
