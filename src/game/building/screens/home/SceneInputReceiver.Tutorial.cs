/*
 * Runs the tutorial's opening as a routine that starts whenever the component is enabled. After a
 * short delay it shows the welcome if that is due, polls the user's saved step until the welcome's
 * step is reached, then switches the tap button on and points the hand at it. Taps come back
 * through ClickHand and DismissWelcome, which finish the step on show and forget it.
 */
using System.Collections;

namespace Brickyard;

// The tutorial's first two steps: the welcome, and the hand on the tap button.
public sealed partial class SceneInputReceiver
{
    private const float WelcomeDelay = 0.4f;
    private const float PollSeconds = 0.2f;

    private NewHandObj? m_welcomeNewhand;
    private NewHandObj? m_newHandObj;

    /// <summary>The game time, in seconds, at which a step was last shown.</summary>
    public float timer { get; private set; }

    public void ClickHand()
    {
        // While the welcome is up, a tap on the gold button must not finish the hand's step.
        if (m_welcomeNewhand != null) return;
        m_newHandObj?.ClickAndFinish();
        m_newHandObj = null;
    }

    public void NewHandSkin(NewHandTypes type) => m_newHandObj?.Skip(type);

    protected override void OnEnabled() => StartRoutine(DelayShow());

    private IEnumerator DelayShow()
    {
        yield return Wait.Seconds(WelcomeDelay);
        // Release clears the user, so a screen left during the delay ends the routine here.
        if (m_UserData is not { } user) yield break;
        m_welcomeNewhand = ShowIfDue(NewHandTypes.nhHomewelcome, user, Vector2.Zero, hand: false);
        while (user.NewHandIndex < (int)NewHandTypes.nhHomewelcome) yield return Wait.Seconds(PollSeconds);

        // The bottom bar's InitTap switched this button off; from here on it takes taps.
        mUIButtomBar.SetClickBtnEnable(true);
        Vector3 tapButton = Transform.PointToLocal(mUIButtomBar.TransClickBtn.Position);
        m_newHandObj = ShowIfDue(NewHandTypes.nhClickScreen, user, new Vector2(tapButton.X, tapButton.Y), hand: true);
    }

    private NewHandObj? ShowIfDue(NewHandTypes type, UserData user, Vector2 offset, bool hand)
    {
        NewHandObj step = new(type, user.NewHandIndex);
        // A step that is not due gives null, which the callers' ?. passes over.
        if (!step.Check(user.NewHandIndex)) return null;
        step.Show(Transform.Position, offset, hand);
        timer = Clock.Time;
        return step;
    }

    private void DismissWelcome()
    {
        m_welcomeNewhand?.ClickAndFinish();
        m_welcomeNewhand = null;
    }
}
