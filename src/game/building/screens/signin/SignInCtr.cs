namespace Brickyard;

/// <summary>
/// Decides when the sign-in calendar opens: about a minute after a claim is found due on the home screen, and then in its turn
/// among the cards that open by themselves.
/// </summary>
public sealed class SignInCtr(UserData user)
{
    private const float CheckSeconds = 10;
    private const float OpenSeconds = 60;
    private const int LastStep = 6;

    /// <summary>The calendar waits until the first steps of the tutorial are done.</summary>
    private const int TutorialIndex = 2;

    private float updateTimer;
    private float openTimer;
    private bool needOpen;
    private bool openning;
    private bool showing;

    public UserData User => user;

    public void Update(float delay)
    {
        updateTimer += delay;
        if (updateTimer > CheckSeconds)
        {
            updateTimer = 0;
            if (!needOpen && !showing) CheckTime();
        }

        if (!needOpen || user.NewHandIndex <= TutorialIndex) return;
        openTimer += delay;
        if (openTimer > OpenSeconds && !openning && UnaskedCards.MayOpen(replacing: UIConstDefine.NewBuildingMapWindow)) Open();
    }

    public void CheckTime()
    {
        if (user.SigninDays <= LastStep
            && (string.IsNullOrEmpty(user.SigninDay) || user.SigninDay != Utils.GetSystemDay() || user.SigninDays == 0))
            needOpen = true;
    }

    public void Open()
    {
        (showing, needOpen, openning) = (true, false, true);
        UIManager.Instance.CloseWindow(UIConstDefine.NewBuildingMapWindow);
        UIManager.Instance.OpenWindow(UIConstDefine.SignInWindow, this);
    }

    public void Close() => (openTimer, openning, showing) = (0, false, false);
}
