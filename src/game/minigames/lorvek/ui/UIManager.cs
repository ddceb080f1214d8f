/*
 * Makes the game's panels from templates and keeps them in mUIDic by address, so that each later
 * request shows the same panel again. ShowUIAsync loads by address and answers through a callback,
 * while ShowUI returns the panel directly from the built-in resources. A new panel gets Init once
 * and then OnShow at each showing. Addresses being loaded stand in loadingList, which keeps a
 * second load from starting. Toasts and the loading panel are made here too but stay out of
 * mUIDic.
 */
namespace Brickyard.Lorvek;

/// <summary>The food game's panels by address: made once, shown again, faded in and out; and its toasts.</summary>
public sealed class UIManager : Component
{
    private const float FadeInSeconds = 0.5f, FadeOutSeconds = 1;
    private const string BuiltInFolder = "UI/";

    public static UIManager instance { get; private set; } = null!;

    /// <summary>Every panel and toast is made under it.</summary>
    public Transform uiParent = null!;

    private readonly Dictionary<string, UIBase> mUIDic = [];
    private readonly List<string> loadingList = [];
    private UIPanelLoading? uiLoading;

    public static UIManager GetInstance() => instance;

    /// <summary>
    /// Other classes reach the manager through the static instance, so it must have been created
    /// before they ask for a panel or a toast.
    /// </summary>
    protected override void OnCreated() => instance = this;

    public UIBase? GetUI(string address) => mUIDic.GetValueOrDefault(address);

    /// <summary>A second request while the first is loading is dropped, with its callback.</summary>
    public void ShowUIAsync(string address, Action<UIBase> shown)
    {
        if (mUIDic.TryGetValue(address, out UIBase? panel))
        {
            panel.SceneObject.SetActive(true);
            // A faded Hide leaves the alpha at 0, so a panel shown again has to be brought back to
            // 1.
            panel.canvasGroup?.TweenAlpha(1, FadeInSeconds);
            panel.OnShow();
            shown(panel);
            return;
        }
        if (loadingList.Contains(address)) return;
        loadingList.Add(address);
        ResManager.LoadAssetAsync(address, template =>
        {
            UIBase made = Template.Instantiate((SceneObject)template, uiParent).Require<UIBase>();
            mUIDic[address] = made;
            // From here on the dictionary answers for the address, so its loading mark can go.
            loadingList.Remove(address);
            made.Init();
            made.OnShow();
            shown(made);
        });
    }

    /// <summary>At once: a panel not yet made comes from the built-in resources under "UI/". Bound to nothing: the game loads every panel
    /// by address.</summary>
    public UIBase? ShowUI(string address)
    {
        if (mUIDic.ContainsKey(address))
        {
            // For a known panel ShowUIAsync runs to its end without loading, so the panel is
            // already shown when it is returned.
            ShowUIAsync(address, _ => { });
            return GetUI(address);
        }

        if (Assets.Load<SceneObject>(BuiltInFolder + address) is not { } template)
        {
            Log.Error("can't find ui " + address);
            return null;
        }

        UIBase made = Template.Instantiate(template, uiParent).Require<UIBase>();
        mUIDic[address] = made;
        made.Init();
        made.OnShow();
        return made;
    }

    public void Hide(string address, bool fade)
    {
        if (!mUIDic.TryGetValue(address, out UIBase? panel)) return;
        // After the one-second fade the panel is looked up again by address, so one removed in the
        // meantime is not hidden a second time. The fade needs a canvasGroup; without one, nothing
        // happens.
        if (!fade) panel.Hide();
        else panel.canvasGroup?.TweenAlpha(0, FadeOutSeconds).OnComplete(() => GetUI(address)?.Hide());
    }

    public void Hide(UIBase panel, bool fade)
    {
        foreach (string address in mUIDic.Where(entry => entry.Value == panel).Select(entry => entry.Key).ToList())
        {
            if (!fade) panel.Hide();
            else panel.canvasGroup?.TweenAlpha(0, FadeOutSeconds).OnComplete(panel.Hide);
        }
    }

    /// <summary>
    /// Forgets and hides the panel but does not destroy it; the next request for the address makes
    /// a new one.
    /// </summary>
    public void Remove(string address)
    {
        if (!mUIDic.Remove(address, out UIBase? panel)) return;
        panel.Hide();
    }

    public void Remove(UIBase panel)
    {
        // The keys are copied to a list first, so that the loop does not walk the dictionary while
        // taking entries out. Unlike Remove by address, this does not hide the panel.
        foreach (string address in mUIDic.Where(entry => entry.Value == panel).Select(entry => entry.Key).ToList()) mUIDic.Remove(address);
    }

    /// <summary>
    /// Does not touch mUIDic; it suits toasts, which are not kept there. A null or already
    /// destroyed panel is passed over.
    /// </summary>
    public void DestoryUI(UIBase? panel)
    {
        if (panel != null && panel.IsAlive()) panel.SceneObject.Destroy();
    }

    public void ShowNotify(string message)
    {
        // A message that comes while another toast is loading is dropped. The mark goes once the
        // toast is open, so later toasts may overlap it; each destroys itself after its rise.
        if (loadingList.Contains(Config.UINotify)) return;
        loadingList.Add(Config.UINotify);
        ResManager.LoadAssetAsync(Config.UINotify, template =>
        {
            UINotify toast = Template.Instantiate((SceneObject)template, uiParent).Require<UINotify>();
            toast.Init();
            toast.OnShow();
            toast.OnOpen(Config.GetLanguague(message));
            loadingList.Remove(Config.UINotify);
        });
    }

    public void ShowLoading()
    {
        Log.Info("Showloading");
        // The loading panel is made at the first call and kept in uiLoading, so Hide and Remove by
        // address do not reach it.
        if (uiLoading != null)
        {
            uiLoading.SceneObject.SetActive(true);
            uiLoading.OnShow();
            return;
        }
        if (Assets.Load<SceneObject>(BuiltInFolder + Config.UIPanelLoading) is { } template)
            uiLoading = Template.Instantiate(template, uiParent).Require<UIPanelLoading>();
    }

    public void HideLoading()
    {
        Log.Info("HideLoading");
        uiLoading?.Hide();
    }
}
