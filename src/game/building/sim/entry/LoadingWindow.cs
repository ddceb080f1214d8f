/*
 * Runs the visible side of a loading. The loading_Enter broadcast shows the window anew, which
 * creates a progress view and starts the scene for the current page; Update then polls that view
 * and reports through LoadingController once. The loading_Exit broadcast hides the view, whose
 * callback hides the window. InitWidget must run before OnEnable, which needs both the page and
 * the view.
 */
namespace Brickyard;

/// <summary>The loading screen. It starts the load, and reports when the bar is full.</summary>
public sealed class LoadingWindow : BaseWindow
{
    private UILoadingProgressView m_LoadingProgressView = null!;
    private int atPage;
    private bool hasReported;

    public LoadingWindow() => (m_ScenesType, m_ResName) = (EScenesType.EST_Home, "LoadingWindow");

    public override void Init()
    {
        EventCenter.AddListener(EGameEvent.loading_Enter, ShowAnew);
        EventCenter.AddListener(EGameEvent.loading_Exit, OnHide);
    }

    public override void Realse()
    {
        EventCenter.RemoveListener(EGameEvent.loading_Enter, ShowAnew);
        EventCenter.RemoveListener(EGameEvent.loading_Exit, OnHide);
    }

    public void LoadScene(string name, UILoadingFillData data)
    {
        hasReported = false;
        m_LoadingProgressView.LoadGameScene(name, data);
    }

    public override void Update(float deltaTime)
    {
        if (hasReported || !m_LoadingProgressView.Finish || !RuntimeConfig.PermissionReady) return;
        // Set before the report, because leaving the loading state clears the references that
        // OpensInReview reads; another pass after that would fail on null.
        hasReported = true;

        LoadingController loading = LoadingController.Instance;
        // SceneInitFinish sends the same OpensInReview value, so the game view is made when
        // LoadingState goes on to GS_Home, not for a review.
        if (atPage == LoadingController.BuildingPage && !loading.OpensInReview) new SceneObject(nameof(BuildingGameView))
            .Add<BuildingGameView>();
        loading.SceneInitFinish();

        if (!RuntimeConfig.FirstLoading) return;
        RuntimeConfig.FirstLoading = false;
        UMManager.Instance.ReportPelantEvent(PelantEvent.newbie_guide, "103");
        UMManager.Instance.ReportKuaishouEvent(KuaishouEvent.Loading_end);
    }

    public void OnHide() => m_LoadingProgressView.HideLoading(OnHideTweenFinish);

    public void OnHideTweenFinish() => Hide();

    protected override void InitWidget()
    {
        atPage = LoadingController.Instance.WindowToData.AtPage;
        // The run's first loading takes the look named "0" plus the channel's country; later ones
        // take "Loading/1".
        string look = RuntimeConfig.LaunghFirstLoading ? $"0{Configs.ChannelConfig.Country}" : "1";
        RuntimeConfig.LaunghFirstLoading = false;
        m_LoadingProgressView = UIRes.AddChild<UILoadingProgressView>(m_Root!, $"Loading/{look}")!;
    }

    protected override void OnEnable()
    {
        // Page values other than the workshop and the cloth load the scene of the building the
        // user is at.
        string scene = atPage switch
        {
            LoadingController.WorkshopPage => "ToolBuild",
            LoadingController.ClothPage => "Cloth",
            _ => $"Building{ConfigModel.UserCityConfig.GetUserAtBuildingID()}",
        };
        LoadScene(scene, new UILoadingFillData(minLoadTime: 1, startValue: 0, totalValue: 0.9f));
    }

    protected override void RealseWidget() { }

    protected override void OnAddListener() { }

    protected override void OnRemoveListener() { }

    protected override void OnDisable() { }

    // The last loading's screen may still be fading, and showing a window that is up would start no load.
    private void ShowAnew()
    {
        Hide();
        Show();
    }
}
