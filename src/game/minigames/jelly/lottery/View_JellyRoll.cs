/*
 * Runs a lottery of physical balls in which a tap on the roll button spends a ticket and stirs the
 * drum until one ball touches the exit. OnSubUpdate polls for that ball, CatchBall swaps it for a
 * picture carried along the path, and GetAward runs when the carry ends. CommonCheckQuikStart then
 * starts the next queued draw or returns the machine to rest. These steps share mRollType as their
 * state, mCount as the tickets not yet spent and mQuickStart as the draws already paid but
 * waiting. OnCreate must have filled the ball and ticket lists before OnShow puts the balls back
 * and calls ResetInfo.
 */
using Brickyard.Engine;

namespace Brickyard;

/// <summary>The lottery machine: each ticket sends one ball down the chute, and each ball draws a prize, coins or a sushi skin.</summary>
public sealed partial class View_JellyRoll : UIView
{
    public static readonly ViewAttribute InitViewAttribute =
        new(Controller_JellyBattle.ViewFolder + "View_JellyRoll.prefab", EViewRoot.Pop, EViewDestroy.Cache_1);

    /// <summary>The tickets the machine holds.</summary>
    public const int MAXCOUNT = 3;

    private const float CarrySeconds = 0.5f;
    private const float CarryFrom = 0.1f;
    private const float CarryTo = 0.9f;

    /// <summary>
    /// Shares its index with mListImage and mListOriginPos: entry i of the three describes the same
    /// ball, so they must be filled together and never sorted or trimmed alone.
    /// </summary>
    private readonly List<Body2D> mListRigidbody2D = [];
    private readonly List<Image> mListImage = [];
    private readonly List<Vector2> mListOriginPos = [];
    private readonly List<Vector3> mListPathPos = [];
    private readonly List<SceneObject> mListTicket = [];
    private readonly List<SceneObject> mListEftObj = [];
    private SceneObject mObjRoll = null!;
    private BoxCollider2D mRollCollider2D = null!;
    private BoxCollider2D mExit = null!;
    private Drum2D? mDrum;
    private UIImage mImgSim = null!;
    private Transform mPath = null!;
    private SceneObject mObjTickets = null!;
    private UIButton mBtnRoll = null!;
    private SceneObject mObjBtns = null!;
    private UIButton mBtnAd = null!;
    private UIButton mBtnClose = null!;
    private UIJellySource mSource = null!;
    private UIJellyCoinFly mCoinFly = null!;
    /// <summary>
    /// The stage of the draw: 0 at rest, 1 while the drum stirs and waits for a ball at the exit, 2
    /// from the catch until CommonCheckQuikStart ends the prize.
    /// </summary>
    private int mRollType;
    /// <summary>
    /// Tickets not yet spent. A queued draw is taken off here at the tap, not when its ball falls.
    /// </summary>
    private int mCount;
    /// <summary>
    /// Draws paid for while another was running. Three quick taps on three tickets start one draw
    /// and leave 2 here, with mCount at 0.
    /// </summary>
    private int mQuickStart;
    private Routine? mCoroutine;

    public override string[]? GetAtlas() => [EAtlasName.JellySkin];

    public override void OnCreate()
    {
        Transform balls = rectTransform.Child("Content/Balls");
        mDrum = balls.Get<Drum2D>();
        foreach (Body2D ball in balls.GetAllInChildren<Body2D>(includeInactive: true))
        {
            mListRigidbody2D.Add(ball);
            mListImage.Add(ball.Require<Image>());
            mListOriginPos.Add(ball.RectNode.AnchoredPosition);
        }

        mObjRoll = rectTransform.Child("Content/ObjRoll").SceneObject;
        mObjRoll.SetActive(false);
        mRollCollider2D = mObjRoll.Require<BoxCollider2D>();
        mExit = rectTransform.Child("Content/Exit").Require<BoxCollider2D>();
        mImgSim = RequireElement<UIImage>("Content/GetBall");
        mPath = rectTransform.Child("Content/Path");
        mObjTickets = rectTransform.Child("Content/Tickets").SceneObject;
        mBtnRoll = ShowButton("Content/Tickets/BtnRoll");
        foreach (Transform slot in mObjTickets.Transform.Child("ObjBg").Children)
        {
            // Relies on the prefab's order in each slot: the ticket comes first, its effect
            // second.
            mListTicket.Add(slot.Child(0).SceneObject);
            mListEftObj.Add(slot.Child(1).SceneObject);
        }

        mObjBtns = rectTransform.Child("Content/Btns").SceneObject;
        mBtnAd = ShowButton("Content/Btns/Layout/BtnAd");
        mBtnClose = ShowButton("Content/Btns/Layout/BtnClose");
        mSource = RequireElement<UIJellySource>("UIJellySource");
        mCoinFly = RequireElement<UIJellyCoinFly>("UIJellyCoinFly");
        CreatePrize();
    }

    public override void OnShow()
    {
        ShowBurst();
        mSource.Show();
        mCoinFly.Hide();
        // World positions, read on the first show and reused on later ones, so a path moved
        // afterwards would not be followed.
        if (mListPathPos.Count == 0) mListPathPos.AddRange(mPath.Children.Select(point => point.Position));
        ResetPrizeRow();
        mObjRoll.SetActive(true);
        for (int i = 0; i < mListRigidbody2D.Count; i++)
        {
            // Balls drawn in an earlier showing were switched off, so each one is put back at its
            // start and switched on. This must precede ResetInfo, which caps the tickets by the
            // number of active balls.
            mListRigidbody2D[i].RectNode.AnchoredPosition = mListOriginPos[i];
            mListRigidbody2D[i].Simulated = true;
            mListRigidbody2D[i].TrySetActive(true);
        }

        ResetInfo();
    }

    public override void OnHide()
    {
        mSource.Hide();
        mCoinFly.Hide();
        HidePrize();
        mObjRoll.SetActive(false);
        foreach (Body2D ball in mListRigidbody2D)
        {
            ball.Simulated = true;
            ball.TrySetActive(false);
        }

        mImgSim.Hide();
        mRollType = 0;
        if (mDrum != null) mDrum.Stirring = false;
    }

    public override void OnButtonClick(SceneObject obj)
    {
        if (obj == mBtnRoll.gameObject) CommonRoll();
        else if (obj == mBtnAd.gameObject) Refill();
        else if (obj == mBtnClose.gameObject) Close();
    }

    /// <summary>A fresh lottery, or a refill of its tickets: the balls and the prizes left stay as they are.</summary>
    public void ResetInfo()
    {
        mRollType = 0;
        mImgSim.Hide();
        mObjTickets.SetActive(true);
        mObjBtns.SetActive(false);
        mBtnRoll.Show();
        mQuickStart = 0;

        // Never more draws than the machine has balls left, or a draw would wait for ever.
        mCount = Math.Min(Math.Min(JellyGamePrefs.Instance.data.pTicket, MAXCOUNT), ActiveBalls);
        foreach (SceneObject ticket in mListTicket) ticket.SetActive(true);
        foreach (SceneObject effect in mListEftObj) effect.SetActive(false);
        mCoroutine?.Stop();
        mCoroutine = null;
        ResetPrizeWindow();
    }

    public override void OnSubUpdate(float deltaTime)
    {
        // Set on every update from the stage, so whatever changes mRollType need not touch the
        // drum.
        if (mDrum != null) mDrum.Stirring = mRollType == 1;
        // Comes before the loop below, which would otherwise send a ball back to its start before
        // the exit could take it, wherever the exit reaches outside the roll collider.
        if (mRollType == 1) CatchBall();
        for (int i = 0; i < mListRigidbody2D.Count; i++)
        {
            Body2D ball = mListRigidbody2D[i];
            // A ball that has slipped out of the machine returns to its start, so it stays
            // available to be drawn. Drawn balls are inactive and skipped.
            if (ball.SceneObject.ActiveSelf && !mRollCollider2D.Contains(ball.Transform.Position)) ball.RectNode.AnchoredPosition =
                mListOriginPos[i];
        }
    }

    private int ActiveBalls => mListRigidbody2D.Count(ball => ball.SceneObject.ActiveSelf);

    private void CommonRoll()
    {
        if (mRollType != 0)
        {
            // A draw is already running, so the tap only pays for a later one. The stage stays as
            // it is, because changing it here would disturb the ball being caught or carried.
            if (mCount <= 0) return;
            mCount--;
            mQuickStart++;
        }
        else
        {
            mHandelAni?.Play("HandelStart");
            mRollType = 1;
            mCount--;
        }

        CommonDisplayTicket();
    }

    /// <summary>
    /// Shows and stores the count that CommonRoll has just lowered, so it must run after the
    /// decrement. Tickets vanish from the front: with 2 left, slot 0 is hidden, slots 1 and 2 stay,
    /// and used = 3 - 1 - 2 = 0 plays the effect of slot 0.
    /// </summary>
    private void CommonDisplayTicket()
    {
        Host.Supporter.PlaySe("Rewards6");
        // Saved when the ticket is spent, before any ball is caught, so leaving in the middle of a
        // draw does not give the ticket back.
        JellyGamePrefs.Instance.data.pTicket = Math.Clamp(mCount, 0, MAXCOUNT);
        JellyGamePrefs.Instance.Save();
        for (int i = 0; i < mListTicket.Count; i++) mListTicket[i].SetActive(i >= MAXCOUNT - mCount);
        int used = MAXCOUNT - 1 - mCount;
        if (used >= 0 && used < mListEftObj.Count) mListEftObj[used].SetActive(true);
        if (mCount < 1) mBtnRoll.Hide();
    }

    private void CatchBall()
    {
        for (int i = 0; i < mListRigidbody2D.Count; i++)
        {
            Body2D ball = mListRigidbody2D[i];
            if (!ball.SceneObject.ActiveSelf || !mExit.Contains(ball.Transform.Position)) continue;
            // Leaving stage 1 and returning at the first match limits a draw to one ball, even
            // when several lie in the exit.
            mRollType = 2;
            // Inactive balls no longer count in ActiveBalls, which is how the pool shrinks from
            // draw to draw.
            ball.SceneObject.SetActive(false);
            mImgSim.SetSprit(mListImage[i].Sprite);
            mImgSim.rectTransform.Transform.Position = mListPathPos.Count > 0 ? mListPathPos[0] : ball.Transform.Position;
            mImgSim.rectTransform.Transform.LocalScale = new Vector3(CarryFrom);
            mImgSim.Show();
            mImgSim.rectTransform.Transform.TweenPath(mListPathPos, CarrySeconds).Eased(Ease.Linear).OnComplete(GetAward);
            mImgSim.rectTransform.Transform.TweenScale(CarryTo, CarrySeconds);
            return;
        }
    }

    private void Refill()
    {
        Host.Supporter.UBDAEvent("AD_Lottery_Click");
        Host.Supporter.PlayRewardVideo(() =>
        {
            Host.Supporter.UBDAEvent("AD_Lottery");
            // The tickets go into the save first because ResetInfo takes its count from there.
            // With only 2 balls left, the 3 tickets still give 2 draws.
            JellyGamePrefs.Instance.data.pTicket = MAXCOUNT;
            JellyGamePrefs.Instance.Save();
            ResetInfo();
        });
    }

    private void Close()
    {
        Hide();
        EventManager.Instance.Notify(ListenID.JELLY_BATTLE_COMMON_FINISH_CLOSE);
    }

    /// <summary>At the end of every prize: the next queued draw goes on at once; with no ticket left the close button follows.</summary>
    private void CommonCheckQuikStart()
    {
        if (mQuickStart > 0)
        {
            // This draw's ticket was taken at the tap, so only the queue shrinks and mCount stays
            // untouched.
            mRollType = 1;
            mQuickStart--;
            return;
        }

        mRollType = 0;
        if (mCount > 0) return;
        mObjTickets.SetActive(false);
        // The close button is held back and appears only after the CJAN delay, while the video
        // button is offered at once unless no ball is left. A pending delay is stopped first so
        // that two cannot overlap.
        mBtnClose.Hide();
        mObjBtns.SetActive(true);
        mBtnAd.Show();
        if (ActiveBalls == 0)
        {
            mBtnAd.Hide();
            Host.Hint("奖池已空");
        }

        mCoroutine?.Stop();
        mCoroutine = this.Later(BMSCenter.Data.CJAN, () => mBtnClose.Show());
    }
}
