/*
 * Takes views through loading, showing, hiding and deletion, with the presses, atlases, elements
 * and queue that depend on those states. The views share one template with a button in the middle
 * and a label well above it, so a tap on the middle reaches whichever view is on top. Clicks are
 * recorded by page name in a static list. Requests are answered in later frames, which lets tests
 * hide, delete or quit while a load is still on its way.
 */
namespace Brickyard.Tests;

public class ViewTests : UiFrameworkTest
{
    private const string TemplateAddress = "Test/View";
    private const string Atlas = "Test/Atlas";

    /// <summary>
    /// Static because the views are created by the manager through their parameterless constructors
    /// and can be handed nothing. The test constructor clears it, so that no clicks carry over.
    /// </summary>
    private static readonly List<string> Clicks = [];

    public ViewTests()
    {
        Clicks.Clear();
        Assets.Register(TemplateAddress, () => Full("Root").Children(Box("Button").With<Image>(), Box("Label").With<Text>().At(0, 400)));
        Assets.Register(Atlas, () => new SpriteAtlas([new Sprite(Texture.White) { Name = "face" }]));
    }

    [Fact]
    public void TheTopmostShownViewTakesThePress()
    {
        Popup popup = Open<Popup>();
        Menu menu = Open<Menu>();
        Game game = Open<Game>();
        // The layer outweighs the order of opening: Popup was opened first but sorts at 202, above
        // Menu at 102 and Game at 104. Within a layer each new view sorts two higher.
        Assert.Equal([202, 102, 104], new UIView[] { popup, menu, game }.Select(view => view.pSortingOrder));

        Tap(Middle);
        popup.Hide();
        Tap(Middle);
        // Showing a view again lifts it to the top of its layer, so Menu now covers Game and takes
        // the third tap.
        menu.Hide();
        menu.Show();
        Tap(Middle);
        Assert.Equal(nameof(Menu), Views.GetTopViewName());
        EventManager.Instance.Notify(ListenID.HIDE_ALL_PANEL);
        // Nothing is shown any more, so the fourth tap must leave no entry.
        Tap(Middle);
        Assert.Equal([nameof(Popup), nameof(Game), nameof(Menu)], Clicks);
        Assert.Empty(Views.LinkShowView);
    }

    [Fact]
    public void AButtonShrinksUnderThePressUnlessItIsOff()
    {
        UIButton button = Open<Menu>().Button;
        Point(Middle, held: true);
        RunSeconds(0.2f);
        AssertNear(new Vector3(0.85f), button.gameObject.Transform.LocalScale);
        Point(Middle, held: false);
        RunSeconds(0.2f);

        // A disabled button must neither shrink nor click, so the one recorded click comes from
        // the first press.
        button.enabled = false;
        Point(Middle, held: true);
        RunSeconds(0.2f);
        AssertNear(Vector3.One, button.gameObject.Transform.LocalScale);
        Point(Middle, held: false);
        Assert.Single(Clicks);
    }

    [Fact]
    public void AHiddenViewIsDeletedByItsPolicy()
    {
        Game game = Open<Game>();
        Menu menu = Open<Menu>();
        menu.Hide();
        game.Hide();
        RunSeconds(59);
        // Showing the view cancels the running countdown and hiding it starts a new one. The view
        // outlives 59 + 59 seconds and goes only once the second wait reaches 59 + 1.1.
        game.Show();
        game.Hide();
        RunSeconds(59);
        Assert.Same(game, Views.GetUIView<Game>());

        RunSeconds(1.1f);
        Assert.True(game.gameObject.IsDestroyed);
        // Menu was hidden even earlier, but its UnClear policy keeps it.
        Assert.Same(menu, Views.GetUIView<Menu>());
        Assert.NotSame(game, Open<Game>());
    }

    [Fact]
    public void TwoRequestsInFlightMakeOneViewWithOneReference()
    {
        List<object> answered = [];
        Views.CreateView<Menu>(view => answered.Add(view.Params![0]), "first");
        Views.CreateView<Menu>(view => answered.Add(view.Params![0]), "second");
        RunFrames();
        // The second request finds the view already made, and its callback is not called.
        Assert.Equal(["first"], answered);
        Views.DeleteView(Views.GetUIView<Menu>());
        // One deletion must free the template, so the second request cannot have left a reference
        // of its own.
        Assert.False(IsHeld(TemplateAddress));
    }

    [Fact]
    public void ATemplateThatArrivesAfterTheQuitIsDropped()
    {
        Views.CreateView<Menu>(view => view.Show());
        // The quit falls between the request and its answer, so the arriving template has to be
        // released without building the view.
        QuitHub();
        RunFrames();
        Assert.Null(Scenes.Find(nameof(Menu)));
        Assert.False(IsHeld(TemplateAddress));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void AnAtlasForAShowingThatHasEndedIsGivenBack(bool deleted, bool shownAgain)
    {
        Popup popup = Open<Popup>();
        popup.Hide();
        // This showing asks for the atlas again, and no frame runs before it is ended, so the
        // answer arrives for a showing that is already over.
        popup.Show();
        if (deleted) Views.DeleteView(popup);
        else popup.Hide();
        if (shownAgain) popup.Show();
        RunFrames(2);

        // A deleted view stays down even when Show is called on it. Otherwise the last call
        // decides, and a view that is up must hold its sprites.
        bool isUp = shownAgain && !deleted;
        Assert.Equal(isUp ? 1 : 0, Views.LinkShowView.Count);
        Assert.Equal(isUp, popup.GetSprite(Atlas, "face") != null);
        // Also called on views that are already hidden or deleted, where it must not give the
        // atlas back twice.
        popup.Hide();
        Assert.False(IsHeld(Atlas));
    }

    [Fact]
    public void AMaskIsAskedForBeforeTheRegistrationIsAnnounced()
    {
        List<string> heard = [];
        // A named local function, so that the same handler can be taken off again below.
        void Registered(string name) => heard.Add($"registered {name}");
        EventManager.Instance.AddListener(ListenID.VIEWMASK_OPEN_VIEW, data => heard.Add($"mask {data[0]}"));
        Views.OnRegisterEvent += Registered;
        Open<Menu>();
        Open<Popup>();
        Views.OnRegisterEvent -= Registered;
        // Menu sets no mask type and asks for none. For Popup the request has to come before the
        // registration is announced.
        Assert.Equal(["registered Menu", "mask Popup", "registered Popup"], heard);
    }

    [Fact]
    public void ElementsAreFoundOnceAndClonesGoWithTheView()
    {
        Menu menu = Open<Menu>();
        UITxtTmp label = menu.RequireElement<UITxtTmp>("Label");
        // Fetching an element this way leaves it hidden until Show is called, which is why the
        // clone below needs it too.
        Assert.False(label.gameObject.ActiveSelf);
        Assert.Same(label, menu.GetElement<UITxtTmp>(label.gameObject));
        Assert.Null(menu.GetElement<UIImage>("Nothing"));

        UIButton clone = menu.AddElement<UIButton>(menu.Button.gameObject, "Clone")!;
        // A name already in use returns the existing clone instead of making a second one.
        Assert.Same(clone, menu.AddElement<UIButton>(menu.Button.gameObject, "Clone"));
        clone.OnBindEventClick(pressed => Clicks.Add(pressed.Name));
        clone.Show();
        // The clone lies over the button it was copied from and takes the press. Once it is
        // removed and a frame has passed, the same spot reaches the menu's own button.
        Tap(Middle);
        menu.RemoveDynamicElements();
        RunFrames();
        Tap(Middle);
        Assert.Equal(["Clone", nameof(Menu)], Clicks);
    }

    [Fact]
    public void ATaggedLabelKeepsItsKeyForTheNextChangeOfLanguage()
    {
        // Replaces the template from the constructor, so it has to be registered before the view
        // is opened.
        Assets.Register(TemplateAddress, () => Full("Root").Children(
            Box("Button"), Box("Label").With(new Text { Value = "Key" }).Tagged(UIElement.LanguageTag).Inactive()));
        Text label = Open<Menu>().gameObject.Child<Text>("Label");
        // The key must have been remembered from the template: a refresh that read the label now
        // would take this text for the key.
        label.Value = "Stale";
        EventManager.Instance.Notify(ListenID.SETTING_LANGUAGE_REFRESH);
        Assert.Equal(("Key", true), (label.Value, label.IsRunning));
    }

    [Fact]
    public void ACountdownShowsComponentsAndFinishesOnce()
    {
        UITickTxt countdown = Open<Menu>().RequireElement<UITickTxt>("Label");
        Text label = countdown.gameObject.Require<Text>();
        // 3725 seconds are 1 hour, 2 minutes and 5 seconds.
        countdown.NotifyStaticTxt(3725, UITickTxt.EFormatType.Format1);
        Assert.Equal("01:02:05", label.Value);

        int finishes = 0;
        // The end time has long passed, so the countdown stands at zero at once, and three frames
        // must still raise only one finish.
        countdown.NotifyStart("2001-01-01 00:00:00", UITickTxt.EFormatType.Format3, () => finishes++, infoFormat: "in {0}");
        RunFrames(3);
        Assert.Equal(("in 00:00", 1), (label.Value, finishes));

        // A text that is no date starts nothing: the label keeps its last value and the callback
        // stays silent.
        countdown.NotifyStart("soon", UITickTxt.EFormatType.Format1, () => finishes++);
        RunFrames(2);
        Assert.Equal(("in 00:00", 1), (label.Value, finishes));
    }

    [Fact]
    public void TheQueueOpensTheNextViewWhenTheCurrentOneHides()
    {
        Popup other = Open<Popup>();
        PopViewQueueLogic.Init();
        PopViewQueueLogic.Push(nameof(Menu), () => Open<Menu>(), true);
        PopViewQueueLogic.Push(nameof(Game), () => Open<Game>(), true);
        // A repeated name is not queued twice, which is why nothing is left to show after Game.
        PopViewQueueLogic.Push(nameof(Menu), () => Open<Menu>(), true);
        PopViewQueueLogic.PopNext();

        // The openers run frames of their own, so the next view is already up when Hide returns.
        other.Hide();
        Assert.Equal([nameof(Menu)], Views.LinkShowView);
        Views.HideView(nameof(Menu));
        Assert.Equal([nameof(Game)], Views.LinkShowView);
        Views.HideView(nameof(Game));
        Assert.Empty(Views.LinkShowView);
    }

    private static T Open<T>() where T : UIView, new()
    {
        Views.CreateView<T>(view => view.Show());
        // The view does not exist until its template has arrived, so a lookup before these frames
        // would find nothing.
        RunFrames(2);
        return Views.GetUIView<T>()!;
    }

    /// <summary>
    /// Binds the button in OnCreate and records its clicks under the view's page name, so a test
    /// can tell which view was hit.
    /// </summary>
    private abstract class OneButtonView : UIView
    {
        public UIButton Button { get; private set; } = null!;

        public override string[]? GetAtlas() => null;

        public override void OnCreate() => Button = ShowButton("Button");

        public override void OnButtonClick(SceneObject obj) => Clicks.Add(pPageName);
    }

    private sealed class Menu : OneButtonView
    {
        public static readonly ViewAttribute InitViewAttribute = new(TemplateAddress, EViewRoot.Main, EViewDestroy.UnClear);
    }

    private sealed class Game : OneButtonView
    {
        public static readonly ViewAttribute InitViewAttribute = new(TemplateAddress, EViewRoot.Main, EViewDestroy.Cache_1);
    }

    private sealed class Popup : OneButtonView
    {
        public static readonly ViewAttribute InitViewAttribute = new(TemplateAddress, EViewRoot.Pop, EViewDestroy.Cache_1);

        public Popup() => MaskType = EViewMaskType.Mask;

        public override string[] GetAtlas() => [Atlas];
    }
}
