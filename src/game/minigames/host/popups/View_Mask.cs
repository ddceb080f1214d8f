namespace Brickyard;

/// <summary>The backdrop that all popups share. It lies directly under the newest and keeps presses from what is below.</summary>
public sealed class View_Mask : UIView
{
    /// <summary>Real seconds before a tap on the backdrop may close a view that allows it.</summary>
    private const float ClickDelay = 0.5f;

    public static readonly ViewAttribute InitViewAttribute =
        new(AdrResManager.Root + "View/Host/View_Mask.prefab", EViewRoot.Hide, EViewDestroy.UnClear);

    /// <summary>The page names of the masked views, oldest first.</summary>
    private readonly LinkedList<string> mLinkListView = [];

    private UIButton mBtnMask = null!;
    private string mRelativeView = "";
    private float mClickTime;

    private static G2_UI.UIManager Views => G2_UI.UIManager.Instance;

    public override string[]? GetAtlas() => null;

    public override void OnCreate()
    {
        mBtnMask = ShowButton("Image");
        mBtnMask.IsNeedAnimation = false;
    }

    public override void OnShow()
    {
        Views.OnRegisterEvent += OnRegisterEvent;
        Views.OnUnRegisterEvent += OnUnRegisterEvent;
    }

    /// <summary>When everything is hidden at once the mask may go before its views, and would never hear of their end.</summary>
    public override void OnHide()
    {
        Views.OnRegisterEvent -= OnRegisterEvent;
        Views.OnUnRegisterEvent -= OnUnRegisterEvent;
        mLinkListView.Clear();
    }

    public override void OnSubUpdate(float deltaTime)
    {
        if (mClickTime <= 0) return;
        mClickTime -= Clock.RealDelta;
        if (mClickTime <= 0) mBtnMask.enabled = true;
    }

    public override void OnButtonClick(SceneObject obj) => Views.HideView(mRelativeView);

    /// <summary>Moves under a view. One that is hidden or gone counts as just closed.</summary>
    public void Refresh(string viewName)
    {
        mLinkListView.AddLast(viewName);
        mRelativeView = viewName;
        if (Views.GetUIView(viewName) is not { IsShow: true } view)
        {
            OnUnRegisterEvent(viewName);
            return;
        }

        mClickTime = view.MaskType == EViewMaskType.ClickHide ? ClickDelay : 0;
        mBtnMask.enabled = false;
        pSortingOrder = view.pSortingOrder - 1;
    }

    public void OnUnRegisterEvent(string panelName)
    {
        if (panelName != mRelativeView)
        {
            mLinkListView.Remove(panelName);
            return;
        }

        mLinkListView.RemoveLast();
        CheckNext();
    }

    public void CheckNext()
    {
        if (mLinkListView.Last is not { Value: var next })
        {
            Hide();
            return;
        }

        mLinkListView.RemoveLast();
        Refresh(next);
    }

    /// <summary>Every view that appears renumbers its layer.</summary>
    private void OnRegisterEvent(string panelName)
    {
        if (Views.GetUIView(mRelativeView) is { IsShow: true } view) pSortingOrder = view.pSortingOrder - 1;
    }
}
