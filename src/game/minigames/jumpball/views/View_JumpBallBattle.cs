/*
 * Gives the ball in play one back button and closes in two ways. The button leaves for the hub and
 * ends the game; HIDE_GAMEBALL_BATTLE_VIEW, which DoFail sends, closes only the view.
 */
namespace Brickyard.HotFix.MVC.JellyBattle;

/// <summary>Over the jump ball in play: only the way back to the hub.</summary>
public sealed class View_JumpBallBattle : UIView
{
    public static readonly ViewAttribute InitViewAttribute =
        new(View_JumpBallHome.Folder + "View_JumpBallBattle.prefab", EViewRoot.Pop, EViewDestroy.Cache_5);

    private UIButton mBtnBackHome = null!;

    public override string[]? GetAtlas() => null;

    public override void OnCreate() => mBtnBackHome = ShowButton("Content/Btns/BtnBack");

    public override void ChangeListener(bool enable) =>
        EventManager.Instance.ChangeListener(enable, ListenID.HIDE_GAMEBALL_BATTLE_VIEW, HideByEvent);

    public override void OnButtonClick(SceneObject obj)
    {
        if (obj != mBtnBackHome.gameObject) return;
        Hide();
        EventManager.Instance.Notify(ListenID.ENTER_HOST);
        DownStepGameLogic.Instance.EndGame();
    }

    /// <summary>
    /// The map and score stay, because a revive from the finish view resumes the same run.
    /// </summary>
    private void HideByEvent(object[] data) => Hide();
}
