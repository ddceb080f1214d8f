namespace Brickyard;

/// <summary>One skin in the fit game's skin list: its picture, and a frame when it is the one chosen.</summary>
public sealed class FitSkinItem : UIElement
{
    private UIImage mImgIcon = null!;
    private UIButton mBtnClick = null!;
    private UIView? mView;

    public SceneObject mObjSelect { get; private set; } = null!;
    public int Id { get; private set; }
    public Fit_RoleCfg? mRoleCfg { get; private set; }
    public FitGameInfoLogic.RoleData? mRoleData { get; private set; }

    /// <summary>With the skin's id, when an item that is not chosen is pressed.</summary>
    public event Action<int>? OnItemSelect;

    public void InitInfo(Fit_RoleCfg cfg, UIView view)
    {
        (mRoleCfg, Id, mView) = (cfg, cfg.id, view);
        mRoleData = FitGameInfoLogic.Instance.GetRoleData(Id);
    }

    public override void OnCreate()
    {
        mImgIcon = ShowElement<UIImage>("Icon");
        mObjSelect = rectTransform.Child("ObjSelect").SceneObject;
        mBtnClick = ShowButton("BtnClick");
    }

    public override void OnShow()
    {
        if (mView != null && mRoleCfg != null) mImgIcon.SetSprit(mView.GetSprite(EAtlasName.FitSkin, mRoleCfg.Icon));
    }

    public override void OnButtonClick(SceneObject obj)
    {
        if (obj == mBtnClick.gameObject && !mObjSelect.ActiveSelf) OnItemSelect?.Invoke(Id);
    }

    /// <summary>Not used by the game.</summary>
    public void DisplaySelect(bool shown) => mObjSelect.TrySetActive(shown);
}
