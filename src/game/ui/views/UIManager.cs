/*
 * Init must come first: it finds the camera and the canvas, prepares the layers and lets loaded
 * templates through. CreateView answers with an existing view or loads its template, from which
 * Build makes an instance and parks it far off on its layer until RegisterPanel brings it in.
 * Views are kept in mListViewAll and found by class name without namespace, so those names must
 * differ. DeleteView takes a view apart and gives its template back; NotifyRelease does this for
 * all of them.
 */
using System.Reflection;

namespace Brickyard.G2_UI;

/// <summary>Makes, keeps and deletes the views of the hub and the small games.</summary>
public partial class UIManager : NoMonoSingleton<UIManager>
{
    private const string IdleState = "Host_Idle_Ani";

    /// <summary>Where the UI stands in the world, and where on the canvas a view waits while it is not shown.</summary>
    private static readonly Vector3 FarAway = new(10000);

    /// <summary>
    /// Names of the views that are built, added at the start of Build and removed on deletion. A
    /// template that arrives for a name listed here is dropped.
    /// </summary>
    private readonly List<string> mListLoad = [];
    private readonly List<UIView> mListViewAll = [];
    private bool mIsStarted;

    public Transform mSystemNode { get; private set; } = null!;

    public Camera UICamera { get; private set; } = null!;

    public Transform UICanvasRoot { get; private set; } = null!;

    public Canvas Canvas { get; private set; } = null!;

    public void Init(Transform systemNode)
    {
        mSystemNode = systemNode;
        mSystemNode.Position = FarAway;
        UICamera = mSystemNode.Child<Camera>("UICamera");
        UICanvasRoot = UICamera.Child(0);
        Canvas = UICanvasRoot.Require<Canvas>();
        // The layers hang below UICanvasRoot, so it must be set by now.
        foreach (EViewRoot layer in Enum.GetValues<EViewRoot>()) PrepareLayer(layer);
        mIsStarted = true;
        ChangeListener(true);
    }

    /// <summary>Hands over the view to be shown, at once if it exists. Of two requests in flight, the first is answered.</summary>
    public void CreateView<T>(Action<T>? callBack, params object[]? objs) where T : UIView, new()
    {
        if (GetUIView<T>() is { } view)
        {
            view.Params = objs;
            callBack?.Invoke(view);
            return;
        }

        // Without FlattenHierarchy an inherited static field is not found, so each view class must
        // declare its own.
        FieldInfo? declared = typeof(T).GetField("InitViewAttribute", BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic);
        if (declared?.GetValue(null) is not ViewAttribute attribute)
        {
            TLogger.Error($"View属性为空，请在{typeof(T).Name} 里加上ViewAttribute");
            return;
        }

        AdrResManager.LoadAssetAsync<SceneObject>(attribute.PanelPath, template =>
        {
            // Things may have changed during the load: the manager released, the view built for an
            // earlier request, or its layer gone. The template is then given back and the callback
            // does not run.
            if (!mIsStarted || mListLoad.Contains(typeof(T).Name) || LayerNode(attribute.ViewRoot) == null)
            {
                AdrResManager.Release(attribute.PanelPath);
                return;
            }

            var made = new T { pPageName = typeof(T).Name, ViewAttribute = attribute, Params = objs };
            Build(made, template, attribute.ViewRoot);
            callBack?.Invoke(made);
        });
    }

    public T? GetUIView<T>() where T : UIView => GetUIView(typeof(T).Name) as T;

    public UIView? GetUIView(string? viewName) => mListViewAll.Find(view => view.pPageName == viewName);

    public void HideView(string viewName) => GetUIView(viewName)?.Hide();

    public void DeleteView(UIView? view)
    {
        if (view == null || !mListViewAll.Contains(view)) return;
        // Hide and DestroyUI run while the view is still listed and its object not yet destroyed;
        // the template is given back only after that.
        view.Hide();
        view.DestroyUI();
        mListViewAll.Remove(view);
        view.gameObject.Destroy();
        mListLoad.Remove(view.pPageName);
        AdrResManager.Release(view.ViewAttribute?.PanelPath);
        view.Release();
    }

    public void HideAllPanelEvent(params object[] data)
    {
        foreach (UIView view in mListViewAll.ToArray()) view.Hide();
    }

    public void ChangeListener(bool enable) => EventManager.Instance.ChangeListener(enable, ListenID.HIDE_ALL_PANEL, HideAllPanelEvent);

    /// <summary>Deletes every view. Templates that are still loading are dropped when they arrive.</summary>
    public void NotifyRelease()
    {
        mIsStarted = false;
        // Goes through a copy, since DeleteView removes from the list.
        foreach (UIView view in mListViewAll.ToArray()) DeleteView(view);
        ChangeListener(false);
    }

    private void Build(UIView view, SceneObject template, EViewRoot layer)
    {
        mListLoad.Add(view.pPageName);
        SceneObject instance = Template.Instantiate(template);
        view.Create(instance.Transform);
        instance.SetActive(true);
        instance.Get<Animator>()?.CrossFade(IdleState, 0);
        mListViewAll.Add(view);
        instance.Name = view.pPageName;
        instance.Transform.ResetLocalPose();
        // Comes after ResetLocalPose, which would otherwise undo the parked position.
        Place(view, layer, FarAway);
    }
}
