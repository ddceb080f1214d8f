/*
 * Offers sign-in rewards through three buttons and records what was taken. RefreshBtn picks the
 * buttons from the saved days and the stored date, and CommonGetSign puts the next open day into
 * mCurSignId. A free press or a video reward then runs CommonSign, which marks that day, moves the
 * date, saves, pays and refreshes the tiles and buttons. Since CommonSign takes its day from
 * mCurSignId, that field has to be right before each call.
 */
using System.Globalization;
using Brickyard.Jelly;

namespace Brickyard;

/// <summary>The daily sign-in: one free day a calendar day, the next one early for a video, and day 7 for a video at any time.</summary>
public sealed class View_JellySign : UIView
{
    public static readonly ViewAttribute InitViewAttribute =
        new(Controller_JellyBattle.ViewFolder + "View_JellySign.prefab", EViewRoot.Pop, EViewDestroy.Cache_1);

    public const int LastDay = 7;

    /// <summary>
    /// The kinds differ in what CommonSign does to pSignDate: Free stores today, Early stores
    /// tomorrow, and DaySeven leaves it alone.
    /// </summary>
    private const int Free = 1;
    private const int Early = 2;
    private const int DaySeven = 3;

    private readonly List<JellySignItem> mListItem = [];
    private UIButton mBtnClose = null!;
    private UIButton mBtnAd = null!;
    private UIButton mBtnSign = null!;
    private UIButton mBtn7 = null!;
    private int mCurSignId;

    private static JellyPrefsData Saved => JellyGamePrefs.Instance.data;

    public override string[]? GetAtlas() => [EAtlasName.JellySkin];

    public override void OnCreate()
    {
        MaskType = EViewMaskType.Mask;
        mBtnClose = ShowButton("Content/BtnClose");
        mBtnAd = ShowButton("Content/BtnAd");
        mBtnSign = ShowButton("Content/BtnSign");
        mBtn7 = ShowButton("Content/Btn7");
        Jelly_SignCfg[] days = ConfigData.jelly_sign.jelly_sign;
        for (int i = 0; i < days.Length; i++)
        {
            // Row i belongs to Item{i + 1}, so the prefab needs a tile for each config row. The
            // list keeps the config order, on which the search for the first untaken day rests.
            JellySignItem tile = RequireElement<JellySignItem>($"Content/Items/Item{i + 1}");
            tile.InitInfo(this, days[i]);
            mListItem.Add(tile);
        }
    }

    public override void OnShow()
    {
        bool offersFree = mBtnSign.IsShow;
        foreach (JellySignItem tile in mListItem)
        {
            tile.Show();
            tile.RefreshUI();
            tile.DisplayCur(false);
        }

        if (offersFree) mListItem.Find(tile => !tile.IsTaken)?.DisplayCur(true);
        RefreshBtn();
    }

    public override void OnHide()
    {
        foreach (JellySignItem tile in mListItem) tile.Hide();
    }

    public override void OnButtonClick(SceneObject obj)
    {
        if (obj == mBtnClose.gameObject)
        {
            Hide();
        }
        else if (obj == mBtnSign.gameObject)
        {
            CommonSign(Free);
        }
        else if (obj == mBtnAd.gameObject)
        {
            Host.Supporter.UBDAEvent(string.Format(CultureInfo.InvariantCulture, "AD_Click_{0:D3}_DaySign", mCurSignId));
            Host.Supporter.PlayRewardVideo(() => CommonSign(Early));
        }
        else if (obj == mBtn7.gameObject)
        {
            Host.Supporter.UBDAEvent($"AD_Click_{LastDay}_DaySign");
            Host.Supporter.PlayRewardVideo(() =>
            {
                // Set only when the reward arrives; until then the other buttons still need the id
                // of the next untaken day.
                mCurSignId = LastDay;
                CommonSign(DaySeven);
            });
        }
    }

    /// <summary>With every day taken no sign-in is offered at all: there is nothing left to give.</summary>
    public void RefreshBtn()
    {
        mBtnAd.Hide();
        mBtnSign.Hide();
        bool dayLeft = mListItem.Exists(tile => !tile.IsTaken);
        // The free sign-in goes first. Failing that, the video offer needs a stored date equal to
        // the server's today, so a date that cannot be read, or one moved to tomorrow, shows
        // neither button.
        if (dayLeft && Saved.pSignDate.IsUpdateDate())
        {
            mBtnSign.Show();
            CommonGetSign();
        }
        else if (dayLeft && Utils.ReadTime(Saved.pSignDate) is { } stored && stored.Date == TimeManager.Instance.GetServerDateTime().Date)
        {
            mBtnAd.Show();
            CommonGetSign();
        }

        // The date plays no part: day 7 is offered until it is taken. A config without id 7 finds
        // no tile, which hides the button.
        mBtn7.SetShown(mListItem.Find(tile => tile.SignCfg.id == LastDay) is { IsTaken: false });
    }

    /// <summary>The first day not yet taken.</summary>
    public void CommonGetSign() => mCurSignId = mListItem.Find(tile => !tile.IsTaken)?.SignCfg.id ?? mCurSignId;

    public void CommonSign(int signType)
    {
        // Keeps a day from being paid twice, for example when a video reward comes after the day
        // was taken, and ignores an id without a tile.
        if (mListItem.Find(tile => tile.SignCfg.id == mCurSignId) is not { IsTaken: false } day) return;
        // IsTaken reads this list, so the id must be in it before the tiles are redrawn and the
        // buttons chosen.
        if (!Saved.pSignDay.Contains(mCurSignId)) Saved.pSignDay.Add(mCurSignId);
        DateTime now = TimeManager.Instance.GetServerDateTime();
        switch (signType)
        {
            case Free:
                Host.Supporter.UBDAEvent(string.Format(CultureInfo.InvariantCulture, "DaySign_{0:D3}", mCurSignId));
                Saved.pSignDate = now.ToString(Utils.TimeFormat, CultureInfo.InvariantCulture);
                break;
            case Early:
                Host.Supporter.UBDAEvent(string.Format(CultureInfo.InvariantCulture, "AD_{0:D3}_DaySign", mCurSignId));
                // Uses up the next day in advance: taken on a Monday it stores Tuesday, so the
                // equal-date test in RefreshBtn fails for the rest of Monday and holds again on
                // Tuesday.
                Saved.pSignDate = now.AddDays(1).ToString(Utils.TimeFormat, CultureInfo.InvariantCulture);
                break;
            default:
                Host.Supporter.UBDAEvent($"AD_{LastDay}_DaySign");
                break;
        }

        // Saved ahead of Pay, so a stop in between leaves the day taken and not open to a second
        // payment.
        JellyGamePrefs.Instance.Save();
        Pay(day.SignCfg);
        foreach (JellySignItem tile in mListItem)
        {
            tile.RefreshUI();
            tile.DisplayCur(false);
        }

        RefreshBtn();
        Host.Hint("领取成功");
        // The race HUD listens for this to update its sign-in button.
        EventManager.Instance.Notify(ListenID.OPEN_JELLY_SIGN_EVENT);
    }

    private static void Pay(Jelly_SignCfg day)
    {
        // A skin that is already unlocked is just set again, with no coins in its place. Skins go
        // through RoleSave and coins through JellyGamePrefs, so each branch does its own save.
        if (day.GetType != 0)
        {
            JellyGameInfoLogic.Instance.GetRoleData(day.GetType).UnLock = true;
            JellyGameInfoLogic.Instance.RoleSave();
            return;
        }

        JellyGamePrefs.Instance.SetProperty(ESourceType.Coin, day.GetNum, isAdd: true, needRefreshSource: true);
        JellyGamePrefs.Instance.Save();
    }
}
