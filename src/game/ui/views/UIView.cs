namespace Brickyard;

/// <summary>A screen of the hub or a small game. Its object stays active; while hidden it is parked far outside the canvas.</summary>
/// <remarks>Every view class declares <c>public static readonly ViewAttribute InitViewAttribute</c>.</remarks>
public abstract partial class UIView : UIElement
{
    private const float NoCountdown = -1;

    private float mAutoDestroy = NoCountdown;
    private float mTotalDestroyTime;
    private Canvas? mCanvas;
    private Raycaster? mGraphicRaycaster;

    /// <summary>The name of its class.</summary>
    public string pPageName { get; set; } = "";

    /// <summary>The arguments of the last request to open it.</summary>
    public object[]? Params { get; set; }

    public EViewMaskType MaskType { get; set; }

    /// <summary>Null once the view is deleted.</summary>
    public ViewAttribute? ViewAttribute { get; set; }

    public Canvas pCanvas => mCanvas ??= gameObject.GetOrAdd<Canvas>();

    public Raycaster pGraphicRaycaster => mGraphicRaycaster ??= gameObject.GetOrAdd<Raycaster>();

    public string pSortingLayerName { get => pCanvas.SortingLayer; set => pCanvas.SortingLayer = value; }

    public int pSortingOrder { get => pCanvas.SortingOrder; set => pCanvas.SortingOrder = value; }

    private static G2_UI.UIManager Manager => G2_UI.UIManager.Instance;

    public override void OnInit()
    {
        ListOwnAtlases();
        SetDestoryTime();
        InitDefaultLanguage();
    }

    /// <summary>It appears, and <see cref="UIElement.OnShow"/> runs, when its atlases have arrived.</summary>
    public override void Show()
    {
        if (IsShow || ViewAttribute == null) return;
        mAutoDestroy = NoCountdown;
        IsShow = true;
        LoadAtlas(() =>
        {
            Manager.RegisterPanel(this);
            OnShow();
            ChangeListener(true);
        });
    }

    public override void Hide()
    {
        if (!IsShow) return;
        IsShow = false;
        monoUtil_Base.StopAllRoutines();
        ChangeListener(false);
        ReleaseAtlas();
        OnHide();
        ResetFade();
        Manager.UnRegisterPanel(this);
        if (mTotalDestroyTime > 0) mAutoDestroy = mTotalDestroyTime;
    }

    public override void OnUpdate(float deltaTime)
    {
        DestroyLogic(deltaTime);
        if (!IsShow) return;
        FadeLogic(deltaTime);
        OnSubUpdate(deltaTime);
    }

    public override void DestroyUI()
    {
        RemoveDynamicElements();
        mElementList.Clear();
    }

    /// <summary>Subscribes and unsubscribes the view's events on the hub's bus.</summary>
    public virtual void ChangeListener(bool enable) { }

    public void InterListener(bool enable) { }

    public void SetDestoryTime() => mTotalDestroyTime = ViewAttribute?.ViewDestroy switch
    {
        EViewDestroy.UnClear => NoCountdown,
        EViewDestroy.Cache_5 => 300,
        EViewDestroy.Cache_1 => 60,
        EViewDestroy.Clear => 1,
        EViewDestroy.Test => 10,
        _ => 0,
    };

    public void DestroyLogic(float deltaTime)
    {
        if (IsShow || mAutoDestroy < 0) return;
        mAutoDestroy -= deltaTime;
        if (mAutoDestroy <= 0) Manager.DeleteView(this);
    }

    public void Release()
    {
        mListAtlas.Clear();
        mDicAtlas.Clear();
        ViewAttribute = null;
    }
}
