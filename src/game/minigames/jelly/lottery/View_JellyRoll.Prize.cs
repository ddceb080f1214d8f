/*
 * Runs the payout of a lottery draw. ResetPrizeRow picks a table row and fills the weights, and
 * must come before a draw; GetAward plays the flash and, after a short delay, AwardLogic draws a
 * key and hands over to AwardSkin or AwardCoins. Both store the prize first and animate
 * afterwards, and both call CommonCheckQuikStart when their flight ends. The weights live on
 * between draws, so earlier results shape later odds until the row is reset.
 */
using Brickyard.Engine;
using Brickyard.Jelly;

namespace Brickyard;

// The prize: drawn by weight without replacement, then shown, paid and flown to where it belongs.
public sealed partial class View_JellyRoll
{
    private const float AwardDelay = 0.3f;
    private const float FlightDelay = 0.5f;
    private const float FlightSeconds = 1;
    private const float ArcSide = 1;
    private const float BurstDistance = 6.73f;

    /// <summary>Keeps its size for the first half of the flight, then shrinks away.</summary>
    private static readonly Curve ShrinkLate = new(new CurveKey(0, 0), new CurveKey(0.5f, 0), new CurveKey(1, 1));

    /// <summary>
    /// Keys are indexes into the row's ItemWeight, ItemType and ItemNum, which run in parallel.
    /// </summary>
    private readonly Dictionary<int, int> mDicWeight = [];
    private Jelly_LuckDrawCfg? mLuckDrawCfg;
    private Jelly_RoleCfg? mRoleCfg;
    /// <summary>
    /// The key of the row's skin, whose weight grows with each coin prize.
    /// </summary>
    private int mSkinIndex;
    private UITxtTmp mTmpAward = null!;
    private SceneObject mObjHad = null!;
    private UIImage mImgIcon = null!;
    private SceneObject mObjAwardTip = null!;
    private Animator? mHandelAni;
    private Animator mSplitAni = null!;
    private Transform mObjMatch = null!;
    private UIImage mImgMask = null!;
    private UIImage mImgLight = null!;
    private UIImage mImgBest = null!;
    private Vector2 mBestOriginPos;
    private RawImage mRawImgEft = null!;
    private RenderTexObj? mRenderTexObj;

    /// <summary>The prizes still in the draw, by key, with their weights now.</summary>
    public IReadOnlyDictionary<int, int> Weights => mDicWeight;

    /// <summary>Draws one prize by weight and takes it out of the draw. An empty draw gives key 0.</summary>
    public int GetWeightId()
    {
        if (mDicWeight.Count == 0) return 0;
        // Sorting the keys fixes which weight stands at which position, so the drawn position can
        // be turned back into a key. With weights 10, 30 and 60 under keys 0, 1 and 2, drawing key
        // 1 leaves 10 against 60 for the next draw.
        int[] keys = [.. mDicWeight.Keys.Order()];
        int at = keys.Select(key => mDicWeight[key]).ToArray().GetRandomIndexLinear();
        // The clamp keeps a position outside the list from throwing.
        int key = keys[Math.Clamp(at, 0, keys.Length - 1)];
        mDicWeight.Remove(key);
        return key;
    }

    private void CreatePrize()
    {
        mTmpAward = RequireElement<UITxtTmp>("Content/TmpVal");
        mObjHad = rectTransform.Child("Content/ObjTop/ObjHad").SceneObject;
        mImgIcon = ShowElement<UIImage>("Content/ObjTop/ImgIcon");
        mObjAwardTip = rectTransform.Child("Content/ObjTop/Tmp").SceneObject;
        mHandelAni = rectTransform.Find("Content/ObjHandel")?.Get<Animator>();
        mSplitAni = rectTransform.Child("Content/ObjSplit").Require<Animator>();
        mObjMatch = mSplitAni.Transform.Child("ObjMatch");
        mImgMask = ShowElement<UIImage>("Content/ObjMask");
        mImgLight = ShowElement<UIImage>("Content/ObjLight");
        mImgBest = RequireElement<UIImage>("Content/ImgBest");
        // Remembered before any flight moves the picture, as AwardSkin starts each flight from
        // here.
        mBestOriginPos = mImgBest.rectTransform.AnchoredPosition;
        mRawImgEft = rectTransform.Child("Content/RawImage").Require<RawImage>();
        mRawImgEft.TrySetActive(false);
        (mImgMask.image.TakesTaps, mImgLight.image.TakesTaps, mRawImgEft.TakesTaps) = (false, false, false);
        mImgMask.SetAlpha(0);
        mImgLight.SetAlpha(0);
    }

    /// <summary>The first row whose skin is still locked, or the first row when every one is owned.</summary>
    private void ResetPrizeRow()
    {
        mImgIcon.Hide();
        mImgBest.Hide();
        mObjAwardTip.SetActive(true);
        mObjHad.SetActive(false);
        mHandelAni.TrySetActive(true);
        (mSkinIndex, mLuckDrawCfg, mRoleCfg) = (0, null, null);
        mDicWeight.Clear();
        Jelly_LuckDrawCfg[] rows = ConfigData.jelly_luckdraw.jelly_luckdraw;
        mLuckDrawCfg = rows.FirstOrDefault(row => !JellyGameInfoLogic.Instance.GetRoleData(row.RoleInfo).UnLock) ?? rows.FirstOrDefault();
        if (mLuckDrawCfg == null) return;
        for (int key = 0; key < mLuckDrawCfg.ItemWeight.Length; key++)
        {
            // A type of 0 means coins, any other value is the id of a role. A type list shorter
            // than the weights reads as 0 and so as coins. With types 0, 0 and 7, and a role 7 in
            // the table, mSkinIndex becomes 2.
            if (mLuckDrawCfg.ItemType.ElementAtOrDefault(key) is not 0 and var skin && ConfigData.jelly_role.GetById(skin) is { } role)
            {
                mRoleCfg = role;
                Sprite? icon = GetSprite(EAtlasName.JellySkin, role.Icon);
                mImgIcon.SetSprit(icon);
                mImgBest.SetSprit(icon);
                mImgIcon.Show();
                mSkinIndex = key;
            }

            mDicWeight[key] = mLuckDrawCfg.ItemWeight[key];
        }
    }

    /// <summary>
    /// Clears only what the last prize left on screen; the remaining weights are kept.
    /// </summary>
    private void ResetPrizeWindow()
    {
        mTmpAward.Hide();
        mSplitAni.TrySetActive(false);
        mImgMask.gameObject.TrySetActive(false);
    }

    private void GetAward()
    {
        mImgSim.Hide();
        foreach (UIImage flash in (UIImage[])[mImgMask, mImgLight])
        {
            flash.gameObject.SetActive(true);
            flash.SetAlpha(1);
        }

        // The name of the sprite on show decides which child of ObjMatch is lit; a missing sprite
        // or any other name falls back to "2".
        string label = mImgSim.image.Sprite?.Name switch { "choujiang_3" => "3", "choujiang_4" => "4", "choujiang_5" => "5", _ => "2" };
        foreach (Transform child in mObjMatch.Children) child.TrySetActive(child.SceneObject.Name == label);
        // Switched off and on again so that it is activated afresh even if the previous draw left
        // it active. The burst below gets the same treatment, and is skipped while it has not
        // loaded.
        mSplitAni.TrySetActive(false);
        mSplitAni.TrySetActive(true);
        mRawImgEft.TrySetActive(true);
        mRenderTexObj?.pObjTarget.TrySetActive(false);
        mRenderTexObj?.pObjTarget.TrySetActive(true);
        this.Later(AwardDelay, AwardLogic);
    }

    private void AwardLogic()
    {
        if (mLuckDrawCfg == null)
        {
            // Without a row there is nothing to pay, but the follow-up step still has to run.
            CommonCheckQuikStart();
            return;
        }

        int key = GetWeightId();
        int type = mLuckDrawCfg.ItemType.ElementAtOrDefault(key), number = mLuckDrawCfg.ItemNum.ElementAtOrDefault(key);
        if (type != 0) AwardSkin(type);
        else AwardCoins(number);
        // The first number tells coins (1) from a skin (2), so 50 coins are reported as
        // Lottery_1_50.
        Host.Supporter.UBDAEvent($"Lottery_{(type == 0 ? 1 : 2)}_{number}");
    }

    private void AwardSkin(int id)
    {
        JellyGameInfoLogic.Instance.GetRoleData(id).UnLock = true;
        // The new skin is also put on at once, provided the reset found a role for the row; the id
        // goes to both the live info and the saved data.
        if (mRoleCfg != null)
        {
            JellyGameInfoLogic.Instance.RoleId = id;
            JellyGamePrefs.Instance.data.pRoleId = id;
            JellyGameInfoLogic.Instance.RoleSave();
        }

        mTmpAward.Hide();
        Transform best = mImgBest.rectTransform.Transform;
        // The previous flight ended at scale 0 and over the icon, so both are restored before the
        // start position is read below.
        best.LocalScale = Vector3.One;
        mImgBest.rectTransform.AnchoredPosition = mBestOriginPos;
        mImgBest.Show();
        Vector3 from = best.Position, to = mImgIcon.rectTransform.Transform.Position, middle = (from + to) / 2;
        // The middle point takes its X from the start, moved by ArcSide, which bends the path
        // sideways: from (0, 0) to (0, 4) it passes through (-1, 2).
        best.TweenPath([from, new Vector3(from.X - ArcSide, middle.Y, middle.Z), to], FlightSeconds).Eased(Ease.Linear).Delayed(FlightDelay)
            .OnComplete(() =>
            {
                mImgBest.Hide();
                mObjHad.SetActive(true);
                CommonCheckQuikStart();
            });
        // Shares the flight's delay and length, so with ShrinkLate the picture starts to shrink 1
        // second after the call and is gone at 1.5, on arrival.
        best.TweenScale(0, FlightSeconds).Delayed(FlightDelay).Eased(ShrinkLate);
        CommonSetMaskLight();
        mObjAwardTip.SetActive(false);
    }

    private void AwardCoins(int number)
    {
        mTmpAward.Show();
        mTmpAward.SetSimpleTxt($"+{number}");
        // The new text can change the layout, and the coins take off from the Image child's
        // position, so the layout has to be up to date before that is read.
        LayoutRule.RebuildNow(mTmpAward.rectTransform);
        // Paid and saved before the coins fly, so the balance does not depend on the animation
        // finishing.
        JellyGamePrefs.Instance.SetProperty(ESourceType.Coin, number, isAdd: true, needRefreshSource: false);
        JellyGamePrefs.Instance.Save();
        mCoinFly.Show();
        mCoinFly.Display(mTmpAward.rectTransform.Child("Image").Position, mSource.TransIcon.Position, UIJellyCoinFly.LandingScale, () =>
        {
            CommonCheckQuikStart();
            mTmpAward.Hide();
            CommonSetMaskLight();
        });
        // Each coin prize makes the skin likelier: from a weight of 5 with an ExtraWeight of 10,
        // two coin prizes bring it to 25. Once the skin is drawn its key is gone, and adding to it
        // would throw, hence the check.
        if (mDicWeight.ContainsKey(mSkinIndex)) mDicWeight[mSkinIndex] += mLuckDrawCfg!.ExtraWeight;
    }

    private void CommonSetMaskLight()
    {
        mImgMask.image.TweenAlpha(0, 0.3f);
        // The light waits out the mask's fade, so the two take 0.4 seconds together.
        mImgLight.image.TweenAlpha(0, 0.1f).Delayed(0.3f);
    }

    private void ShowBurst()
    {
        mRawImgEft.TrySetActive(false);
        // Loaded once and then reused; GetAward switches it on. The field is filled only when the
        // load calls back, and HidePrize empties it, after which the next call loads it again.
        if (mRenderTexObj != null) return;
        RenderUIEffectManager.Instance.LoadUIEffect(JellyAssets.UiBurst, mRawImgEft, target =>
        {
            mRenderTexObj = target;
            target.pObjTarget.TrySetActive(false);
            mRawImgEft.TrySetActive(false);
            RenderUIEffectManager.Instance.SetUIEffectPos(target, new Vector3(0, 0, BurstDistance));
        });
    }

    private void HidePrize()
    {
        mHandelAni.TrySetActive(false);
        mSplitAni.TrySetActive(false);
        mImgMask.gameObject.TrySetActive(false);
        mImgLight.gameObject.TrySetActive(false);
        if (mRenderTexObj != null) RenderUIEffectManager.Instance.RemoveUIEffect(mRenderTexObj);
        // Cleared along with the removal, so that GetAward does not touch a removed effect.
        mRenderTexObj = null;
        mRawImgEft.TrySetActive(false);
        foreach (SceneObject effect in mListEftObj) effect.SetActive(false);
    }
}
