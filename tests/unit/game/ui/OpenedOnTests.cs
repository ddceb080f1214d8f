/*
 * Raises an event by its name and then looks the view up, first with no controller, then with a
 * listening one, and last after its listener is switched off. Frames run after each event, because
 * a view is created only once its template has arrived.
 */
namespace Brickyard.Tests;

/// <summary>A view that declares the event that opens it is opened by the hub's controller, and by a button that names it.</summary>
public class OpenedOnTests : UiFrameworkTest
{
    private const string TemplateAddress = "Test/Declared";
    private const string OpenEvent = "OPEN_DECLARED_VIEW";

    public OpenedOnTests() => Assets.Register(TemplateAddress, () => Full("Root"));

    [Fact]
    public void TheHubsControllerOpensADeclaredViewOnItsEventWhileItListens()
    {
        // No controller exists yet, so the event reaches nobody and no view may be created.
        EventManager.Instance.Notify(OpenEvent);
        RunFrames(2);
        Assert.Null(Views.GetUIView<Declared>());

        var controller = new Controller_Host();
        ViewOpener.For<Declared>().Open();
        RunFrames(2);
        Declared view = Views.GetUIView<Declared>()!;
        Assert.True(view.IsShow);

        view.Hide();
        // The surplus argument must do no harm, and the UnClear view, hidden but kept, must be
        // shown again instead of being built a second time.
        EventManager.Instance.Notify(OpenEvent, "ignored");
        RunFrames(2);
        Assert.Same(view, Views.GetUIView<Declared>());
        Assert.True(view.IsShow);

        view.Hide();
        controller.ChangeListener(false);
        EventManager.Instance.Notify(OpenEvent);
        RunFrames(2);
        Assert.False(view.IsShow);
    }

    /// <summary>
    /// For itself throws, before any Open, and its message must contain the type's name so that the
    /// wrong button can be traced.
    /// </summary>
    [Fact]
    public void AButtonCannotNameAViewThatDeclaresNoEvent() =>
        Assert.Contains(nameof(Undeclared), Assert.Throws<InvalidOperationException>(ViewOpener.For<Undeclared>).Message);

    [OpenedOn(OpenEvent)]
    private sealed class Declared : UIView
    {
        public static readonly ViewAttribute InitViewAttribute = new(TemplateAddress, EViewRoot.Pop, EViewDestroy.UnClear);

        public override string[]? GetAtlas() => null;
    }

    private sealed class Undeclared : UIView
    {
        public static readonly ViewAttribute InitViewAttribute = new(TemplateAddress, EViewRoot.Pop, EViewDestroy.UnClear);

        public override string[]? GetAtlas() => null;
    }
}
