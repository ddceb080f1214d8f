namespace Brickyard;

/// <summary>One model preview, as its screen sees it. Once it is destroyed it does nothing.</summary>
public sealed class RenderUIController
{
    private RenderUIModel? mRenderUIModel = new();
    private RenderUIView? mRenderUIView = new();

    /// <summary>The object of the raw image that shows the preview and takes its drags.</summary>
    public SceneObject? pObjControl { get; set; }

    public void Init(Transform node, Camera camera)
    {
        mRenderUIModel?.Init(node);
        mRenderUIView?.SetCamera(camera);
    }

    /// <summary>Loads a model, or shows it again. It starts at the camera: place it in <paramref name="finishAction"/>.</summary>
    /// <param name="action">Gets the animator of a new instance.</param>
    public void AddModel(string name, Action? finishAction = null, Action<Animator>? action = null, Transform? node = null) =>
        mRenderUIModel?.AddModel(name, finishAction, action, node);

    public void HideAllModel() => mRenderUIModel?.HideAllModel();

    public void RemoveModel(string name) => mRenderUIModel?.RemoveModel(name);

    public void SetModelStatue(string name, bool value) => mRenderUIModel?.SetModelStatue(name, value);

    public void SetModelPos(string name, Vector3 pos, Vector3 rota, Vector3 localScale) =>
        mRenderUIModel?.SetModelPos(name, pos, rota, localScale);

    /// <summary>Turns every model about its own up axis, by degrees.</summary>
    public void DragRota(float speed) => mRenderUIModel?.DragRota(speed);

    public void SetFov(float value) => mRenderUIView?.SetFov(value);

    public void Destroy()
    {
        mRenderUIModel?.Destroy();
        mRenderUIView?.Release();
        (mRenderUIModel, mRenderUIView) = (null, null);
    }
}
