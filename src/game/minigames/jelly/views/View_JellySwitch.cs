/*
 * Records and pays for the finished level when shown, then moves on when the close button is
 * pressed. OnShow keeps the next index for the later close, and the award and level change go
 * through View_JellyFinish's static methods. OnButtonClick plays the exit animation, waits
 * OutSeconds, and only then advances, hides and sends the boat off.
 */
using System.Globalization;
using Brickyard.Engine;

namespace Brickyard;

/// <summary>Ends the level that leads on to the building game: it pays unseen, and on close the boat sails off.</summary>
public sealed class View_JellySwitch : UIView
{
    public static readonly ViewAttribute InitViewAttribute =
        new(Controller_JellyBattle.ViewFolder + "View_JellySwitch.prefab", EViewRoot.Pop, EViewDestroy.Clear);

    private const float OutSeconds = 1;

    private Animator? mAnimator;
    private UIButton mBtnClose = null!;
    private int mCurSectionId;
    private int mNextIndex;

    public override string[]? GetAtlas() => null;

    public override void OnCreate()
    {
        mAnimator = rectTransform.Find("ToBuildUI")?.Get<Animator>();
        mBtnClose = ShowButton("Content/BtnClose");
        RequireElement<UIButton>("Content/BtnShare").Hide();
    }

    public override void OnShow()
    {
        mBtnClose.Show();
        mCurSectionId = JellyGameInfoLogic.Instance.SectionId;
        Host.Supporter.UBDAEvent(string.Format(CultureInfo.InvariantCulture, "LevelCompente_{0:D3}", mCurSectionId));
        EventManager.Instance.Notify(ListenID.JELLY_BATTLE_HIDEGAMEINFO);
        mNextIndex = JellyGameInfoLogic.Instance.RecordSection(mCurSectionId);
        // Changes the wallet only; saving waits for NextLvl on close.
        View_JellyFinish.PayAward(View_JellyFinish.GetAward());
    }

    public override void OnButtonClick(SceneObject obj)
    {
        if (obj != mBtnClose.gameObject) return;
        // Hidden first, so that a second press during the wait cannot advance the level twice.
        mBtnClose.Hide();
        mAnimator?.Play("out");
        this.Later(OutSeconds, () =>
        {
            View_JellyFinish.NextLvl(mNextIndex);
            Hide();
            EventManager.Instance.Notify(ListenID.JELLY_BOAT_MOVE);
        });
    }
}
