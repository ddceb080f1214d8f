namespace Brickyard;

/// <summary>The home screen of the building game. It is built afresh at every home entry.</summary>
public sealed partial class HomeWindow : BaseWindow
{
    private const string EmptyScene = AdrResManager.Root + "Scenes/Empty";

    private static readonly Color GoldBrickColor = new(1, 0.92156863f, 0.015686275f, 1);

    private static AudioPlayer? bgmPlayer;

    /// <summary>The tutorial has got past its lock on the right bar.</summary>
    private bool rightButtonActive = true;

    public HomeWindow() => (m_ResName, m_ScenesType, m_Resident) = (UIConstDefine.HomeWindow, EScenesType.EST_Home, false);

    private static bool IsPastLock => GameData.Instance.MainUserData.NewHandIndex > ConfigModel.NEW_HAND_STEPS;

    /// <summary>Stops the music, or starts it again from its beginning.</summary>
    public static void PauseBgm(bool pause)
    {
        if (pause) bgmPlayer?.Stop();
        else bgmPlayer?.Play();
    }

    public override void Init()
    {
        EventCenter.AddListener(EGameEvent.home_Enter, Show);
        EventCenter.AddListener(EGameEvent.home_Exit, Hide);
    }

    public override void Realse()
    {
        EventCenter.RemoveListener(EGameEvent.home_Enter, Show);
        EventCenter.RemoveListener(EGameEvent.home_Exit, Hide);
    }

    public override void Update(float deltaTime)
    {
        if (!rightButtonActive && IsPastLock) OnSetRightBarActive();
        CheckWorldWelcome();
        ShowFinishBannerInTurn(deltaTime);
        UnaskedCards.GiveTurns();
    }

    public void OnSetRightBarActive() => SetRightBar(true);

    public void OnSetRightBarDisactive() => SetRightBar(false);

    public void CloseBgm() { }

    public void RefreshShareBtn() { }

    public void CheckOfflineCoin() { }

    protected override void OnEnable() =>
        bgmPlayer = AudioManger.Instance.PlayEffectSound($"bgm{GameData.Instance.MainUserData.AtWorld}", loop: true);

    protected override void OnDisable()
    {
        bgmPlayer?.Recycle();
        bgmPlayer = null;
    }

    private static void MainCameraShow(bool show) => PauseBgm(!show);

    private void ShowNumTween(Vector3 worldPos, string value, bool goldBrick)
    {
        if (FloatingTag.PlaceOf(worldPos, m_earnNumTween.RectNode) is { } place) Float(
            value, place, goldBrick ? GoldBrickColor : Color.White);
    }

    private void ShowScreenNumTween(Vector2 screenPos, string value) =>
        Float(value, m_earnNumTween.RectNode.ScreenToLocal(screenPos), Color.White);

    // Bricks are still laid behind the canteen and the puzzle, where the hidden pool would never get its labels back.
    private void Float(string value, Vector2 place, Color color)
    {
        if (m_maingameRoot.ActiveSelf && !m_earnNumTween.IsFull) m_earnNumTween.GetNum().Play("+" + value, place, color);
    }

    private void GameFinish()
    {
        if (!m_maingameRoot.ActiveSelf)
        {
            EventCenter.Broadcast(EGameEvent.home_ExitTemWorkerView);
            HomeController.Instance.ExitMake();
        }

        m_minigameBtn.SceneObject.SetActive(false);

        // What the hand points at leaves with the bars. Its step is shown again at the next building.
        m_newHandhelp.SceneObject.SetActive(false);
        m_uiButtomBar.FinishBuilding();
        m_topBar.FinishBuilding();
    }

    private void ChangeToTemworker() => OutMainPage(false);

    private void ChangeToMain() => OutMainPage(true);

    private void OutMainPage(bool open) => m_maingameRoot.SetActive(open);
}
