namespace Brickyard;

/// <summary>The jelly race's pause popup. The game's clock stands while it shows.</summary>
public sealed class UIJellyPuase : UIElement
{
    private UIButton mBtnHome = null!;
    private UIButton mBtnResume = null!;

    public override void OnCreate()
    {
        mBtnHome = ShowButton("Content/BtnHome");
        mBtnResume = ShowButton("Content/BtnResume");
    }

    public override void OnShow() => TimeManager.Instance.GamePause();

    public override void OnButtonClick(SceneObject obj)
    {
        if (obj == mBtnResume.gameObject) Resume();
        else if (obj == mBtnHome.gameObject) CommonHome();
    }

    /// <summary>Back to the start of the level.</summary>
    public void CommonHome()
    {
        Resume();
        JellySectionLogic.Instance.NotifyReset();
    }

    private void Resume()
    {
        Hide();
        TimeManager.Instance.GameResume();
    }
}
