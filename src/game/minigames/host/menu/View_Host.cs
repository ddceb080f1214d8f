/*
 * Runs the hub menu from creation to hiding. OnCreate finds the nodes and buttons, OnShow keeps
 * the menu dark and requests the background picture, and OnBackground reveals the menu when that
 * picture arrives. Presses on registered buttons end in OnButtonClick, which slides the More
 * panel, hands a game to Press or opens a ViewOpener's view. The picture is loaded anew for each
 * showing and every load needs one release; a texture in mRawImg means that the view still holds
 * one.
 */
namespace Brickyard;

/// <summary>The menu on which every run opens: one button for each game.</summary>
public sealed partial class View_Host : UIView
{
    public const string BG_TEXTURE_PATH = AdrResManager.Root + "UITextures/Hostbg.png";

    /// <summary>How far below its open place the More panel waits.</summary>
    public const float PanelTravel = 1000;

    private const float PanelSeconds = 0.5f;
    private const float IdleSeconds = 10;
    /// <summary>
    /// The idle count stands while the timer has this value; the picture's arrival or a press sets
    /// it to 0, from which it runs.
    /// </summary>
    private const float NotCounting = -1;

    public static readonly ViewAttribute InitViewAttribute =
        new(AdrResManager.Root + "View/Host/View_Host.prefab", EViewRoot.Main, EViewDestroy.UnClear);

    private readonly MixGamePrefs mMixGamePrefs = MixGamePrefs.Instance;
    private Transform mTransBase = null!;
    private Transform mTransInfo = null!;
    private Transform mTransGuide = null!;
    private RectNode mTransSub = null!;
    private RawImage mRawImg = null!;
    private SceneObject mObjHand = null!;
    private UIButton mBtnMore = null!;
    private UIButton mBtnCloseFull = null!;
    private UIButton mBtnClose = null!;

    /// <summary>Seconds since the last tap.</summary>
    private float mEmptyTimer = NotCounting;

    public override string[]? GetAtlas() => null;

    public override void OnCreate()
    {
        mTransBase = rectTransform.Child("Base");
        mTransInfo = rectTransform.Child("InfoNode");
        mTransGuide = rectTransform.Child("Guide");
        mTransSub = rectTransform.Child("InfoNode/ObjSub").RectNode;
        mRawImg = rectTransform.Child<RawImage>("RawImage");
        mObjHand = rectTransform.Child("InfoNode/ObjFinger").SceneObject;
        mBtnMore = ShowButton("InfoNode/BtnMore");
        mBtnClose = ShowButton("InfoNode/ObjSub/BtnClose");
        mBtnCloseFull = ShowButton("InfoNode/ObjSub/BtnFullClose");
        mBtnCloseFull.IsNeedAnimation = false;
        BindGames();
        // These buttons need no field, because the click handler knows them by their component;
        // inactive ones are included so that those under hidden nodes are registered too.
        foreach (ViewOpener opener in gameObject.GetAllInChildren<ViewOpener>(includeInactive: true)) ShowButton(opener.SceneObject);

        // Parks the panel out of place, so that ShowMenu can activate it without it appearing
        // open.
        mTransSub.AnchoredPosition = new Vector2(0, -PanelTravel);
        foreach (SceneItem node in (SceneItem[])[mTransSub, mRawImg, mTransGuide, mObjHand]) node.TrySetActive(false);
    }

    public override void OnShow()
    {
        ShowMenu(false);
        mEmptyTimer = NotCounting;
        AdrResManager.LoadAssetAsync<Texture>(BG_TEXTURE_PATH, OnBackground);
        DrawGameEntry.Instance.NotifySwitch(EMode.None);
        DrawGameEntry.Instance.mObjCamera.TrySetActive(false);
        RefreshGames();
        mBtnMore.SetShown(BMSCenter.Data.Open_MoreMode == 1);
    }

    public override void OnHide()
    {
        // No texture means that the load is still pending, and OnBackground will release it;
        // releasing here as well would count one load twice.
        if (mRawImg.Texture == null) return;
        mRawImg.Texture = null;
        AdrResManager.Release(BG_TEXTURE_PATH);
    }

    public override void OnSubUpdate(float deltaTime)
    {
        if (mEmptyTimer > NotCounting) mEmptyTimer += deltaTime;
        if (mEmptyTimer >= IdleSeconds)
        {
            mObjHand.SetActive(true);
            // Starts the next ten seconds; the hand itself stays until a button is clicked.
            mEmptyTimer = 0;
        }

        if (!Pointer.WasPressed) return;
        // A press anywhere counts, not only one on a button, and it also ends the guide.
        mEmptyTimer = 0;
        mTransGuide.TrySetActive(false);
    }

    public override void OnButtonClick(SceneObject obj)
    {
        mObjHand.SetActive(false);
        // The order decides when a button fits several cases: a game's button that also carried a
        // ViewOpener would start the game. One that fits none only puts the hand away.
        if (obj == mBtnMore.gameObject) SlidePanel(open: true);
        else if (obj == mBtnClose.gameObject || obj == mBtnCloseFull.gameObject) SlidePanel(open: false);
        else if (Array.Find(mGames, game => game.Button.gameObject == obj) is { } pressed) Press(pressed);
        else if (obj.Get<ViewOpener>() is { } opener) opener.Open();
    }

    private void OnBackground(Texture texture)
    {
        // The menu was hidden, or hidden and shown again, while the picture was on its way.
        if (!IsShow || mRawImg.Texture != null)
        {
            // After show, hide and show with both loads pending, the first arrival keeps its
            // picture and the second is given back here.
            AdrResManager.Release(BG_TEXTURE_PATH);
            return;
        }

        mRawImg.Texture = texture;
        mRawImg.TrySetActive(true);
        ShowMenu(true);
        // This button belongs to the open panel, and SlidePanel brings it back.
        mBtnCloseFull.Hide();
        mEmptyTimer = 0;
        if (mMixGamePrefs.data.pHostGuide) return;

        // Reached once per save: the flag is stored at once, so later showings return above.
        mTransGuide.TrySetActive(true);
        mObjHand.SetActive(true);
        mMixGamePrefs.data.pHostGuide = true;
        mMixGamePrefs.Save();
    }

    private void ShowMenu(bool shown)
    {
        // The panel lies inside InfoNode but was switched off by itself in OnCreate, so it needs
        // its own call.
        foreach (SceneItem node in (SceneItem[])[mTransBase, mTransInfo, mTransSub]) node.TrySetActive(shown);
    }

    private void SlidePanel(bool open)
    {
        // Stops a slide that is still running, so that a quick open and close leaves one tween,
        // heading for the latest target.
        mTransSub.KillTweens();
        mTransSub.TweenAnchoredPosition(Axis.Y, open ? 0 : -PanelTravel, PanelSeconds);
        mBtnCloseFull.SetShown(open);
    }
}
