using System.Globalization;

namespace Brickyard;

/// <summary>The role fell into the water: try the level again, or, from the third level on, go on to the building game.</summary>
public sealed class View_JellyFail : UIView
{
    public static readonly ViewAttribute InitViewAttribute =
        new(Controller_JellyBattle.ViewFolder + "View_JellyFail.prefab", EViewRoot.Pop, EViewDestroy.Cache_5);

    /// <summary>The first level whose end views offer the way out.</summary>
    public const int FirstSkipLevel = 3;

    private UIButton mBtnReset = null!;
    private UIButton mBtnShare = null!;
    private UIButton mBtnSkip = null!;

    public override string[]? GetAtlas() => null;

    public override void OnCreate()
    {
        MaskType = EViewMaskType.Mask;
        mBtnReset = ShowButton("Content/BtnRestart");
        mBtnShare = RequireElement<UIButton>("Content/BtnShare");
        mBtnSkip = RequireElement<UIButton>("Content/BtnSkip");
        mBtnSkip.OnBindEventClick(OnButtonClick);
    }

    public override void OnShow()
    {
        int section = JellyGameInfoLogic.Instance.SectionId;
        Host.Supporter.PlaySe("Fail4");
        Host.Supporter.UBDAEvent(string.Format(CultureInfo.InvariantCulture, "LevelFail_{0:D3}", section));
        if (BMSCenter.CanFullScreen()) Host.Supporter.PlayFullAd();
        mBtnShare.Hide();
        mBtnSkip.SetShown(section >= FirstSkipLevel);
    }

    public override void OnButtonClick(SceneObject obj)
    {
        if (obj == mBtnReset.gameObject)
        {
            Hide();
            JellySectionLogic.Instance.NotifyReset();
        }
        else if (obj == mBtnSkip.gameObject)
        {
            JellyBoat.LeaveForBuilding();
        }
    }
}
