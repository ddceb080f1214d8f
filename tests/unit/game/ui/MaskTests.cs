/*
 * Opens views that ask for a mask and views that don't, all built from one template on the Pop
 * layer, and checks where the shared View_Mask sorts and when it goes away. The controller is
 * built first and listens for the whole test, the constructor registers the two panels, and Open
 * shows a view and runs the frames it needs. Dispose switches the listener off before the base
 * class quits the hub.
 */
namespace Brickyard.Tests;

public class MaskTests : UiFrameworkTest
{
    private const string TemplateAddress = "Test/MaskedView";

    /// <summary>
    /// A field initializer runs before the base constructor, so the controller exists before the
    /// hub is started.
    /// </summary>
    private readonly Controller_Host host = new();

    public MaskTests()
    {
        Assets.Register(TemplateAddress, () => Full("Root"));
        Assets.Register(View_Mask.InitViewAttribute.PanelPath, () => Full("View_Mask").Children(Full("Image").With<Image>()));
    }

    /// <summary>
    /// Null both when no mask was ever created and when one exists but is hidden.
    /// </summary>
    private static View_Mask? ShownMask => Views.GetUIView<View_Mask>() is { IsShow: true } mask ? mask : null;

    [Fact]
    public void TheMaskStaysRightUnderItsPopupWhenLaterViewsRenumberTheLayer()
    {
        Plain first = Open<Plain>();
        OtherPlain second = Open<OtherPlain>();
        Popup popup = Open<Popup>();
        first.Hide();
        second.Hide();
        Open<LastPlain>();
        // Both orders are read after the last view opened, so the mask must have followed its
        // popup through any renumbering.
        Assert.Equal(popup.pSortingOrder - 1, ShownMask!.pSortingOrder);
    }

    [Fact]
    public void AMaskThatWasHiddenBeforeItsPopupForgetsIt()
    {
        Open<Popup>().Hide();
        RunFrames(2);
        Open<OtherPopup>();
        EventManager.Instance.Notify(ListenID.HIDE_ALL_PANEL);
        // Outlasts the Cache_1 delay of about a minute, so the two hidden popups are deleted
        // before the last one opens.
        RunSeconds(61);

        Open<LastPopup>().Hide();
        RunFrames(2);
        Assert.Null(ShownMask);
    }

    public override void Dispose()
    {
        host.ChangeListener(false);
        base.Dispose();
    }

    private static T Open<T>() where T : UIView, new()
    {
        Views.CreateView<T>(view => view.Show());
        RunFrames(2);
        return Views.GetUIView<T>()!;
    }

    private abstract class Masked : UIView
    {
        protected Masked() => MaskType = EViewMaskType.Mask;

        public override string[]? GetAtlas() => null;
    }

    private sealed class Popup : Masked
    {
        public static readonly ViewAttribute InitViewAttribute = new(TemplateAddress, EViewRoot.Pop, EViewDestroy.Cache_1);
    }

    private sealed class OtherPopup : Masked
    {
        public static readonly ViewAttribute InitViewAttribute = new(TemplateAddress, EViewRoot.Pop, EViewDestroy.Cache_1);
    }

    private sealed class LastPopup : Masked
    {
        public static readonly ViewAttribute InitViewAttribute = new(TemplateAddress, EViewRoot.Pop, EViewDestroy.Cache_1);
    }

    private abstract class Unmasked : UIView
    {
        public override string[]? GetAtlas() => null;
    }

    private sealed class Plain : Unmasked
    {
        public static readonly ViewAttribute InitViewAttribute = new(TemplateAddress, EViewRoot.Pop, EViewDestroy.UnClear);
    }

    private sealed class OtherPlain : Unmasked
    {
        public static readonly ViewAttribute InitViewAttribute = new(TemplateAddress, EViewRoot.Pop, EViewDestroy.UnClear);
    }

    private sealed class LastPlain : Unmasked
    {
        public static readonly ViewAttribute InitViewAttribute = new(TemplateAddress, EViewRoot.Pop, EViewDestroy.UnClear);
    }
}
