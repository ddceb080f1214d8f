namespace Brickyard;

/// <summary>Says that the role hit a wall, and offers the same level again or the building game.</summary>
public sealed class View_FitFail : UIView
{
    public static readonly ViewAttribute InitViewAttribute =
        new(Controller_FitBattle.ViewFolder + "View_FitFail.prefab", EViewRoot.Main, EViewDestroy.Cache_1);

    private Transform mTransFailNode = null!;
    private UIButton mBtnNo = null!;
    private UIButton mBtnGoTo = null!;
    /// <summary>Kept hidden: there is nowhere to share to.</summary>
    private UIButton mBtnShare = null!;

    public override string[]? GetAtlas() => null;

    public override void OnCreate()
    {
        mTransFailNode = rectTransform.Child("FailParent");
        mBtnNo = ShowButton("FailParent/BtnNo");
        mBtnGoTo = ShowButton("FailParent/BtnGoTo");
        mBtnShare = ShowButton("FailParent/BtnShare");
    }

    /// <summary>Whether the level was shared from this view; there is no sharing on the desktop, so it stays false.</summary>
    public bool mIsShare { get; private set; }

    public override void OnShow()
    {
        mIsShare = false;
        FitLevelEnd.InterstitialGate(BMSCenter.Data.VH_LevelFailchaping);
        FitLevelEnd.PopIn(mTransFailNode);
        mBtnShare.Hide();
    }

    public override void OnButtonClick(SceneObject obj)
    {
        if (obj == mBtnNo.gameObject)
        {
            Hide();
            Level67Pose.LoadGame();
        }
        else if (obj == mBtnGoTo.gameObject)
        {
            Hide();
            FitLevelEnd.GoToBuilding();
        }
    }
}
