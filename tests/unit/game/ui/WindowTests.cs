/*
 * Checks how windows, pages, screens and popups open, close and take presses. The constructor
 * registers content by path, loads two scenes and runs frames; the tests then open things through
 * the managers or directly, move them on with taps or simulated time, and compare the state left
 * behind. LoggedWindow and CountedPopup record the hooks called on them, so that order and number
 * can be asserted.
 */
using Brickyard.Content;

namespace Brickyard.Tests;

public class WindowTests : UiFrameworkTest
{
    private const string Message = "Test/Message";

    public WindowTests()
    {
        Assets.RegisterScene("Test/Main", () => UiRoots.BuildingRoots());
        Assets.RegisterScene("Test/Other", () => []);
        Assets.Register(UIRes.UIWindowRoot + Message, () => Full("Root").With(out UIWindow window)
            .Children(Box("Close").With<Image>().With<Button>(out window.m_btnClose)));
        Assets.Register(UIRes.UIWindowRoot + "Screen", () => Full("Screen").With<Image>());
        Scenes.Load("Test/Main");
        Scenes.Load("Test/Other");
        RunFrames();
    }

    /// <summary>
    /// The first close raises closes to 1, and both later rounds still find 1, so a handler lasts
    /// for one closing only. The tap also proves the order: it has to reach the button although the
    /// full-size Screen was shown later.
    /// </summary>
    [Fact]
    public void APanelLiesOverLaterScreensIsReusedAndRunsItsCloseHandlersOnce()
    {
        int closes = 0;
        UIWindow window = UIManager.Instance.OpenWindow(Message)!;
        window.onClose += _ => closes++;
        UIManager.Instance.CloseWindow(Message);
        new LoggedWindow("Screen").Show();

        for (int i = 0; i < 2; i++)
        {
            Assert.Same(window, UIManager.Instance.OpenWindow(Message));
            Tap(Middle);
            Assert.Equal((false, 1), (window.IsOpen, closes));
        }
    }

    [Fact]
    public void BehindTheHubNothingTakesAPress()
    {
        UIWindow window = UIManager.Instance.OpenWindow(Message)!;
        UIRoot.Hide();
        Tap(Middle);
        Assert.True(window.IsOpen);
        UIRoot.Show();
        Tap(Middle);
        Assert.False(window.IsOpen);
    }

    [Fact]
    public void MissingContentIsLoggedAndGivesNothing()
    {
        Assert.Null(UIManager.Instance.OpenWindow("Test/Nothing"));
        Assert.Null(UIRes.AddChild<Image>(UIRoot.PageRoot!, "Test/Nothing"));
        Assert.Null(UIRes.LoadSpriteResources("Test/Late", resident: true));
        var window = new LoggedWindow("Nothing");
        window.Show();
        Assert.False(window.IsVisible());
        // Four requests fail but five errors are expected, so a change in how often any call above
        // logs shows up here.
        Assert.Equal(5, Errors.Count());

        // A failed load must not be remembered: the same name, now registered under Atlas/, has to
        // be found on the second request.
        Assets.Register("Atlas/Test/Late", () => new SceneObject().With(new SpriteRenderer { Sprite = new Sprite(Texture.White) }));
        Assert.NotNull(UIRes.LoadSpriteResources("Test/Late", resident: true));
    }

    [Fact]
    public void GoingBackReopensThePageBefore()
    {
        var manager = new UIManager();
        foreach (string name in new[] { "A", "B", UIManager.MainPage }) Assets.Register($"UI/{name}", () => Full(name).With<UIPage>());
        string OpenPage() => UIRoot.PageRoot!.Children.Single(page => page.SceneObject.ActiveSelf).SceneObject.Name;
        manager.OpenPage("A");
        manager.OpenPage("B");
        manager.GoBackPage();
        Assert.Equal("A", OpenPage());
        // Nothing was opened before A, so going back from it leads to the main page, which this
        // test never opened itself.
        manager.GoBackPage();
        Assert.Equal(UIManager.MainPage, OpenPage());
    }

    /// <summary>
    /// One of the three updates is logged, and the repeated Show adds nothing. After Hide, a
    /// resident window keeps its widgets and returns with enable and listen, while the other
    /// unbinds and binds anew. Init runs once in both.
    /// </summary>
    [Theory]
    [InlineData(false, "init bind enable listen update unlisten disable unbind bind enable listen")]
    [InlineData(true, "init bind enable listen update unlisten disable enable listen")]
    public void AScreenRunsItsHooksInOrder(bool resident, string expected)
    {
        var window = new LoggedWindow("Screen", resident);
        var manager = new WindowManager(new() { [EWindowType.EWT_HomeWindow] = window });
        manager.ChangeScenseToHome(EScenesType.EST_None);
        manager.MUpdate(FrameTime);
        window.Show();
        window.Show();
        manager.MUpdate(FrameTime);
        window.Hide();
        manager.MUpdate(FrameTime);
        manager.ShowWindowOfType(EWindowType.EWT_HomeWindow);
        RunFrames();
        Assert.Equal(expected, string.Join(' ', window.Hooks));
        // Inactive nodes count too, so the copy that a non-resident window gave up must be gone by
        // now, not merely hidden.
        Assert.Single(Scenes.AllObjects(includeInactive: true), node => node.Name == "Screen");
    }

    /// <summary>What a popup pops in comes after a pause, but at once in the overseas market.</summary>
    [Theory]
    [InlineData(Channel.Countrys.cn, 1.5f)]
    [InlineData(Channel.Countrys.overSeas, 0)]
    public void WhatAPopupPopsInWaitsOnlyInTheHomeMarket(Channel.Countrys country, float pause)
    {
        new SceneObject("Configs").Add(new Configs { channel = { Country = country } });
        Transform prize = new SceneObject("Prize").Transform;
        UIUtils.DelayShowScale(prize);
        RunSeconds(0.1f);
        // After 0.1 s the prize has begun to grow only where there is no pause; the home market's
        // must be full size by 0.1 + 1.5 + 0.5 = 2.1 s.
        Assert.Equal(pause == 0, prize.LocalScale.X > 0);
        RunSeconds(pause + 0.5f);
        Assert.Equal(Vector3.One, prize.LocalScale);
    }

    [Fact]
    public void APopupSlidesInOverItsBackdropAndAPressOnThatClosesIt()
    {
        Utils.InitPhoneType();
        CountedPopup popup = null!;
        Template.Place(() => Full("Popup").With(out popup).Inactive().Children(
            Full("Backdrop").With(out popup.bgImage).With(out popup.bgMask),
            Box("Panel").With<Image>().Has(out popup.popupCenterRect)), UIRoot.WindowRoot);

        // The argument delays the slide: at 0.4 s the panel still waits at -400, at 0.65 s it is
        // between -150 and -50, and by 0.85 s it rests at 0 with the backdrop at 0.8.
        popup.Show(0.5f);
        popup.bgMask.Clicked.Add(popup.Hide);
        RunSeconds(0.4f);
        Assert.Equal((-400, 0), (popup.popupCenterRect.AnchoredPosition.Y, popup.bgImage.Alpha));
        RunSeconds(0.25f);
        Assert.InRange(popup.popupCenterRect.AnchoredPosition.Y, -150, -50);
        RunSeconds(0.2f);
        Assert.Equal((0, 0.8f, 1), (popup.popupCenterRect.AnchoredPosition.Y, popup.bgImage.Alpha, popup.Arrivals));

        Tap(Middle);
        Assert.True(popup.showing);
        Tap(new Vector2(50));
        // All three have to be false, so Hide must also drop the listener that this test added.
        Assert.False(popup.showing || popup.SceneObject.ActiveSelf || popup.bgMask.Clicked.HasListeners);
    }

    [Fact]
    public void ThePageIsStoredAtOnce()
    {
        new WindowData(0).ChangePage(1);
        Assert.Equal("""{"name":"windowData","AtPage":1,"IsModify":false}""", Store.GetText("WindowDatawindowData"));
    }

    private sealed class CountedPopup : PopupWidget
    {
        public int Arrivals { get; private set; }

        public override void OnShowComplete() => Arrivals++;
    }

    /// <summary>
    /// Neither expected order contains "release", so a call to Realse would fail the test of the
    /// hooks.
    /// </summary>
    private sealed class LoggedWindow : BaseWindow
    {
        public LoggedWindow(string name, bool resident = false) => (m_ResName, m_Resident) = (name, resident);

        public List<string> Hooks { get; } = [];

        public override void Init() => Hooks.Add("init");

        public override void Realse() => Hooks.Add("release");

        public override void Update(float deltaTime) => Hooks.Add("update");

        protected override void InitWidget() => Hooks.Add("bind");

        protected override void RealseWidget() => Hooks.Add("unbind");

        protected override void OnAddListener() => Hooks.Add("listen");

        protected override void OnRemoveListener() => Hooks.Add("unlisten");

        protected override void OnEnable() => Hooks.Add("enable");

        protected override void OnDisable() => Hooks.Add("disable");
    }
}
