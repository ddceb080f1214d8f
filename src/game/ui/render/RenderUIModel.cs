/*
 * Loads models by address and keeps their instances under the preview's root or under a node the
 * caller names. A model passes from mDicLoading to mDicRes when its asset arrives, and its
 * instance then joins mListModel, where it is found by its address as object name. Show and hide
 * requests made during loading are noted in the waiting Request and applied when the instance is
 * made. Destroy releases the assets and drops the waiting requests.
 */
namespace Brickyard;

/// <summary>The models of one preview: one instance and one asset reference for each address.</summary>
public sealed class RenderUIModel
{
    private readonly SceneObject mTransRoot = new("UIModelRoot");
    private readonly List<SceneObject> mListModel = [];
    private readonly Dictionary<string, object> mDicRes = [];
    private readonly Dictionary<string, Request> mDicLoading = [];

    public void Init(Transform node)
    {
        mTransRoot.Transform.SetParent(node, keepWorldPose: false);
        mTransRoot.Transform.ResetLocalPose();
    }

    public void AddModel(string name, Action? finishAction, Action<Animator>? action, Transform? node)
    {
        // An existing instance is only switched on and keeps its parent and pose; action and node
        // are not used again.
        if (Find(name) is { } model)
        {
            model.SetActive(true);
            finishAction?.Invoke();
        }
        else if (mDicLoading.TryGetValue(name, out Request? waiting))
        {
            // Joins the running load instead of starting a second one, which would bring a second
            // asset reference. The first call's node and animator callback stay in force.
            waiting.IsShown = true;
            waiting.Finish += finishAction;
        }
        else if (mDicRes.TryGetValue(name, out object? template))
        {
            // The instance was removed but its asset kept, so a new one is made without loading.
            Instantiate(name, template, new Request(action, node) { Finish = finishAction });
        }
        else
        {
            // Entered before the load starts, because OnLoaded takes a missing entry as a sign
            // that the preview is gone.
            mDicLoading[name] = new Request(action, node) { Finish = finishAction };
            AdrResManager.LoadAssetAsync(name, asset => OnLoaded(name, asset));
        }
    }

    public void HideAllModel()
    {
        mListModel.ForEach(model => model.SetActive(false));
        // Models still loading will arrive switched off, though their callbacks still run.
        foreach (Request waiting in mDicLoading.Values) waiting.IsShown = false;
    }

    public void RemoveModel(string name)
    {
        // Only the instance goes; its asset stays in mDicRes until Destroy.
        if (Find(name) is not { } model) return;
        mListModel.Remove(model);
        model.Destroy();
    }

    public void SetModelStatue(string name, bool value)
    {
        Find(name)?.SetActive(value);
        mDicLoading.GetValueOrDefault(name)?.IsShown = value;
    }

    public void SetModelPos(string name, Vector3 pos, Vector3 rota, Vector3 localScale)
    {
        if (Find(name)?.Transform is { } node) (node.LocalPosition, node.LocalEulerAngles, node.LocalScale) = (pos, rota, localScale);
    }

    public void DragRota(float speed) => mListModel.ForEach(model => model.Transform.Turn(Vector3.Up * speed));

    public void Destroy()
    {
        mListModel.ForEach(model => model.Destroy());
        mListModel.Clear();
        foreach (string address in mDicRes.Keys) AdrResManager.Release(address);
        mDicRes.Clear();
        // Without its entry here, a load that finishes later releases its asset in OnLoaded and
        // makes no instance.
        mDicLoading.Clear();
    }

    private SceneObject? Find(string name) => mListModel.Find(model => model.Name == name);

    private void OnLoaded(string name, object asset)
    {
        if (!mDicLoading.Remove(name, out Request? request))
        {
            AdrResManager.Release(name);
            return;
        }

        // Stored first, because a callback may release the whole preview.
        mDicRes[name] = asset;
        Instantiate(name, asset, request);
    }

    private void Instantiate(string name, object asset, Request request)
    {
        if (asset is not SceneObject template) return;
        // The requested parent may have been destroyed during the load, in which case the
        // preview's root takes the model.
        SceneObject model = Template.Instantiate(template, request.Parent.IsAlive() ? request.Parent : mTransRoot.Transform).Named(name);
        model.Transform.ResetLocalPose();
        if (!request.IsShown) model.SetActive(false);
        // Listed before Finish runs, so that the callback can already place the model through
        // SetModelPos, which looks it up by name. The pose is reset earlier for the same reason: a
        // later reset would undo that placement.
        mListModel.Add(model);
        request.Finish?.Invoke();
        if (model.GetInChildren<Animator>() is { } animator) request.Animate?.Invoke(animator);
    }

    private sealed record Request(Action<Animator>? Animate, Transform? Parent)
    {
        public Action? Finish { get; set; }

        public bool IsShown { get; set; } = true;
    }
}
