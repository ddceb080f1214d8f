/*
 * Turns taps into a click buff on the game and runs a two-step guide. Greet shows the welcome
 * shortly after the component is enabled; the next tap closes it and brings up the click hint, and
 * the tap after that closes the hint. The NewHand record tells which guides were already shown,
 * while the RuntimeConfig flags tell which one is waiting for a tap.
 */
using System.Collections;

namespace Brickyard;

/// <summary>Takes the taps on the workshop that nothing else takes: each hurries the smith. It also greets a first visitor.</summary>
public sealed class ToolViewSceneInputReceiver : Component, IClickHandler
{
    private const float GuideDelay = 0.1f;
    private const long TapMilliseconds = 35;

    private ToolBuildGame? m_game;

    public void Init() => m_game = ToolBuildController.Instance.ToolGame;

    public void Release() => m_game = null;

    public void OnPointerClick(PointerEvent pointer)
    {
        // Tested before the welcome, whose branch sets this flag: in the other order a single tap
        // would close both guides.
        if (RuntimeConfig.NhTlClickScreen)
        {
            RuntimeConfig.NhTlClickScreen = false;
            EventCenter.Broadcast(EGameEvent.NormalNewHand_Click, NewHandTypes.nhTlClickScreen);
        }

        if (RuntimeConfig.NhToolWelcome)
        {
            RuntimeConfig.NhToolWelcome = false;
            EventCenter.Broadcast(EGameEvent.NormalNewHand_Click, NewHandTypes.nhToolWelcome);
            ShowClickNewHand();
        }

        m_game?.ClickBuffOn();
        UMManager.Instance.CallUm("ToolBuildClickBuff");
        AdReports.Flow("7", 5);
        VibrateManger.Instance.PlayOnShot(TapMilliseconds);
    }

    public void ShowClickNewHand()
    {
        EventCenter.Broadcast(EGameEvent.NormalNewHand_Show, NewHandTypes.nhTlClickScreen, Transform.Position, Vector2.Zero, true);
        GameData.Instance.NewHand.ShowTlClickScreen();
        RuntimeConfig.NhTlClickScreen = true;
    }

    protected override void OnEnabled() => StartRoutine(Greet());

    private IEnumerator Greet()
    {
        yield return Wait.Seconds(GuideDelay);
        NewHandData guide = GameData.Instance.NewHand;
        // Zero stands for not yet shown. A player who saw the welcome but not the hint resumes at
        // the hint.
        if (guide.NhToolWelcome == 0)
        {
            EventCenter.Broadcast(EGameEvent.NormalNewHand_Show, NewHandTypes.nhToolWelcome, Transform.Position, Vector2.Zero, false);
            guide.ShowToolWelcome();
            RuntimeConfig.NhToolWelcome = true;
        }
        else if (guide.NhTlClickScreen == 0) ShowClickNewHand();
    }
}
