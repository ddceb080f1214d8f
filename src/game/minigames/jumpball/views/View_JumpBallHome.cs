/*
 * Leads the player from the hub into a run of the jump ball. Each show hides the content behind a
 * loading indicator and has DownStepGameLogic place a new map; its callback then reveals either
 * the buttons or, until it has been tapped away once, the guide. Start hands over to the battle
 * view and sets the ball going, while back returns to the hub and takes the map down.
 */
namespace Brickyard.HotFix.MVC.JellyBattle;

/// <summary>The jump ball's first screen: the best score, the start button, and once ever a panel that shows how to play.</summary>
public sealed class View_JumpBallHome : UIView
{
    public const string Folder = AdrResManager.Root + "DownStepBallGame/";

    public static readonly ViewAttribute InitViewAttribute = new(Folder + "View_JumpBallHome.prefab", EViewRoot.Pop, EViewDestroy.Cache_5);

    private UIButton mBtnBackHome = null!;
    private UIButton mBtnStart = null!;
    private UIButton mBtnGrid = null!;
    private UIButton mBtnSetting = null!;
    private UITxtTmp mTmpProcess = null!;
    private UIJellySource mSource = null!;
    private UITxtTmp mTmpBestScore = null!;
    private SceneObject Content = null!;

    /// <summary>The loading indicator.</summary>
    private SceneObject Progress => mTmpProcess.rectTransform.Transform.Parent!.SceneObject;

    public override string[]? GetAtlas() => [EAtlasName.JellyFinish, EAtlasName.JellySkin];

    public override void OnCreate()
    {
        mBtnBackHome = ShowButton("Content/Btns/BtnBack");
        mBtnStart = ShowButton("Content/Btns/Layout/Step5/BtnBegin");
        mBtnSetting = ShowButton("Content/Btns/BtnSetting");
        mBtnGrid = RequireElement<UIButton>("Newgrid");
        // The guide panel shares the buttons' handler, so a tap on it arrives in OnButtonClick.
        mBtnGrid.OnBindEventClick(OnButtonClick);
        mTmpProcess = ShowElement<UITxtTmp>("Progress/TmpProcess");
        mSource = RequireElement<UIJellySource>("UIJellySource");
        mTmpBestScore = ShowElement<UITxtTmp>("Content/Step1/TmpScoreBest");
        Content = rectTransform.Child("Content").SceneObject;
        ShowLoading();
    }

    public override void OnShow()
    {
        mSource.Show();
        // With no best score stored, the label keeps the text it already has.
        if (JumpBallSaves.BestScore != 0) mTmpBestScore.SetNum(JumpBallSaves.BestScore);
        ShowLoading();
        // The start button stays hidden until this callback, so a run cannot be started from it
        // before the map has been placed.
        DownStepGameLogic.Instance.LoadScneAsync(() =>
        {
            Progress.TrySetActive(false);
            if (JumpBallSaves.HasSeenGuide) Content.TrySetActive(true);
            else mBtnGrid.Show();
        });
    }

    public override void OnHide() => mSource.Hide();

    public override void OnButtonClick(SceneObject obj)
    {
        if (obj == mBtnBackHome.gameObject)
        {
            Hide();
            EventManager.Instance.Notify(ListenID.ENTER_HOST);
            DownStepGameLogic.Instance.EndGame();
        }
        else if (obj == mBtnSetting.gameObject)
        {
            EventManager.Instance.Notify(ListenID.OPEN_JELLY_SETTING_VIEW);
        }
        else if (obj == mBtnStart.gameObject)
        {
            Hide();
            EventManager.Instance.Notify(ListenID.OPEN_GAMEBALL_BATTLE_VIEW);
            DownStepGameLogic.Instance.StartGame();
        }
        else if (obj == mBtnGrid.gameObject)
        {
            // Stored at the tap and not when the panel appears, so a guide left untapped shows
            // again next time.
            JumpBallSaves.SeeGuide();
            mBtnGrid.Hide();
            Content.TrySetActive(true);
        }
    }

    /// <summary>
    /// Needed on each show and not just at creation, since a view shown again still has its content
    /// visible from the last time.
    /// </summary>
    private void ShowLoading()
    {
        Progress.TrySetActive(true);
        mBtnGrid.Hide();
        Content.TrySetActive(false);
    }
}
