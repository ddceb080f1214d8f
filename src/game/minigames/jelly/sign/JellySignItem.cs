/*
 * Shows one sign-in reward as a tile, drawn from a config row and the saved list of taken days.
 * The owning view binds the row with InitInfo first, as OnShow and RefreshUI both read it, and
 * calls RefreshUI whenever a day may have been taken.
 */
namespace Brickyard;

/// <summary>One day of the sign-in: its reward, coins or a sushi, and whether it is taken.</summary>
public sealed class JellySignItem : UIElement
{
    private static readonly Color Taken = Color.Hex(0xDBDBDB);

    private Image mImg = null!;
    private SceneObject mObjCur = null!;
    private SceneObject mObjRole = null!;
    private UIImage mImgRole = null!;
    private SceneObject mObjItem = null!;
    private UITxtTmp mTmpNum = null!;
    private UITxtTmp mTmpDay = null!;
    private UIView mView = null!;

    public SceneObject mObjHad { get; set; } = null!;

    public Jelly_SignCfg SignCfg { get; set; } = null!;

    /// <summary>
    /// Looked up in the saved days at each call, so it is right as soon as the id is added there.
    /// </summary>
    public bool IsTaken => JellyGamePrefs.Instance.data.pSignDay.Contains(SignCfg.id);

    public override void OnCreate()
    {
        mImg = gameObject.Require<Image>();
        mObjCur = rectTransform.Child("ObjCur").SceneObject;
        mObjRole = rectTransform.Child("ObjRole").SceneObject;
        mImgRole = ShowElement<UIImage>("ObjRole/ImgRole");
        mObjItem = rectTransform.Child("ObjItem").SceneObject;
        mTmpNum = ShowElement<UITxtTmp>("ObjItem/TmpNum");
        mTmpDay = ShowElement<UITxtTmp>("TmpDay");
        mObjHad = rectTransform.Child("ObjHad").SceneObject;
    }

    public void InitInfo(UIView view, Jelly_SignCfg row)
    {
        (mView, SignCfg) = (view, row);
        mObjItem.SetActive(false);
        mObjRole.SetActive(false);
        // GetType is a column of the row here: 0 means coins, with the amount in GetNum, and any
        // other value is the id of a skin.
        if (row.GetType != 0)
        {
            mObjRole.SetActive(true);
        }
        else
        {
            mObjItem.SetActive(true);
            mTmpNum.SetNum(row.GetNum);
        }
    }

    public override void OnShow()
    {
        // With no role row for that id the image keeps what it had.
        if (SignCfg.GetType != 0 && ConfigData.jelly_role.GetById(SignCfg.GetType) is { } role)
            mImgRole.SetSprit(mView.GetSprite(EAtlasName.JellySkin, role.Icon));
        mTmpDay.SetLanguage("第{0}天", SignCfg.id);
    }

    public void RefreshUI()
    {
        mImg.Color = IsTaken ? Taken : Color.White;
        mObjHad.SetActive(IsTaken);
    }

    public void DisplayCur(bool shown) => mObjCur.SetActive(shown);
}
