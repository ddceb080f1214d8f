/*
 * Checks the game's small widgets: toasts, the waiting message, floating labels, event effects,
 * pooled effects and the press-through mask. Widgets are built by hand on a canvas with their
 * fields wired as the game needs them, then opened or played and read after a measured time. Many
 * waits stop just before or after a moment of change, so they depend on the widgets' durations.
 * ObjRes and EventCenter are static and reach beyond a single test object, so the effect test
 * takes its listener off again.
 */
using Brickyard.Content.Screens;

namespace Brickyard.Tests;

public class SmallWidgetTests : UiFrameworkTest
{
    [Fact]
    public void AToastTakesNewWordsButKeepsItsTiming()
    {
        MsgWindow toast = Toast();
        toast.Open("first");
        RunSeconds(1);
        // Opened again after one second, the toast still closes about two seconds after the first
        // opening. Had the timing restarted, it would still be open at the check 1.1 seconds
        // later.
        toast.Open("second");
        Assert.Equal("second", toast.text.Value);
        RunSeconds(1.1f);
        Assert.False(toast.IsOpen);

        toast.Open("third");
        // Once closed, an opening starts the motion again from its lowest point.
        Assert.Equal(-100, toast.Transform.LocalPosition.Y);
    }

    [Fact]
    public void AToastAboutSomethingRisesToJustAboveItAndPointsAtItUntilAPlainOneComes()
    {
        MsgWindow toast = Toast();
        // Read before anything moves the plate, to compare with where a plain toast puts it back.
        Vector2 resting = toast.plate.AnchoredPosition;
        // One bar stands low on the right and one high on the left, so the tail has to find its
        // target on either side of the plate's middle.
        foreach (Vector2 at in (Vector2[])[new(260, -300), new(-330, 420)])
        {
            RectNode bar = OnCanvas(() => Box("Bar", 120).Set<RectNode>(rect => rect.AnchoredPosition = at)).Require<RectNode>();
            toast.Open(new MsgWindow.Pointing("seats", bar));
            // Late enough for the toast to have finished moving, and just short of its closing at
            // about two seconds. The 0.2 seconds further down carry it past that, so the next bar
            // gets a fresh opening.
            RunSeconds(1.95f);
            Rect plate = toast.plate.ScreenRect, tail = toast.tail.ScreenRect, target = bar.ScreenRect;
            Assert.True(toast.tail.SceneObject.ActiveInHierarchy);
            Assert.Equal("seats", toast.text.Value);
            Assert.InRange(plate.Min.Y - target.Max.Y, 10, 40);
            Assert.InRange(tail.Min.Y - target.Max.Y, -2, 8);
            // The tail's middle must lie where plate and target overlap, or it would point past
            // one of them.
            Assert.InRange(tail.Center.X, Math.Max(target.Min.X, plate.Min.X), Math.Min(target.Max.X, plate.Max.X));
            RunSeconds(0.2f);
            bar.SceneObject.Destroy();
        }

        toast.Open("plain");
        Assert.False(toast.tail.SceneObject.ActiveSelf);
        Assert.Equal(resting, toast.plate.AnchoredPosition);
    }

    // As the game's toast: a plate above the middle, and a tail that hangs from the plate's bottom edge.
    private static MsgWindow Toast()
    {
        // Made before the boxes, because the nested setup writes the plate, tail and text into its
        // fields.
        var window = new MsgWindow();
        OnCanvas(() => Box("Toast").With(window).Children(
            Box("Plate").Set<RectNode>(
                plate => (plate.SizeDelta, plate.AnchoredPosition, window.plate) = (new(920, 176), new(0, 160), plate)).Children(
                Box("Tail").Set<RectNode>(
                    tail => (tail.SizeDelta, tail.Pivot, tail.AnchorMin, tail.AnchorMax, tail.AnchoredPosition, window.tail) =
                    (new(72, 48), new(0.5f, 1), new(0.5f, 0), new(0.5f, 0), new(0, 17), tail)),
                Box("Text").With(out window.text))));
        return window;
    }

    [Fact]
    public void AWaitingMessageCountsDots()
    {
        var waiting = OnCanvas(() => Box("Wait").With<FullMsgWindow>(out var window).With(out window.text)).Require<FullMsgWindow>();
        waiting.Open("a");
        // Starts the readings in the middle of a step. They fall at 0.2, 0.6, 1.0 seconds and so
        // on, away from the changes at multiples of 0.4, and the fifth shows the dots starting
        // over.
        RunSeconds(0.2f);
        foreach (string expected in (string[])["a", "a.", "a..", "a...", "a", "a."])
        {
            Assert.Equal(expected, waiting.text.Value);
            RunSeconds(0.4f);
        }
    }

    /// <summary>A label floats up off what it tells of, so that it stands clear of it by the time it fades.</summary>
    [Fact]
    public void FloatingLabelsAreReusedInTheirNewColourAndRiseClearOfWhereTheyCameUp()
    {
        NumTweens pool = LabelPool();
        // Both are taken before either plays, and both have finished after 1.1 seconds, so the
        // next label asked for must be one of these two.
        NumTween[] first = [pool.GetNum(), pool.GetNum()];
        foreach (NumTween label in first) label.Play("+1", Vector2.Zero, Color.Black);
        RunSeconds(1.1f);

        NumTween again = pool.GetNum();
        again.Play("+2", Vector2.Zero, Color.White);
        // Read after Play, which sets the label at its starting place.
        float from = again.Transform.LocalPosition.Y;
        Rect cameUp = again.rectTransform.ScreenRect;
        RunSeconds(0.5f);
        Assert.Contains(again, first);
        Assert.Equal(Color.White, again.text.Color);
        float halfway = again.Transform.LocalPosition.Y - from;
        RunSeconds(0.4f);
        // At 0.9 seconds the fade from 0.8 to 1.0 is half done. Easing out, it has covered three
        // quarters, which leaves an alpha of 0.25.
        Assert.Equal(0.25f, again.text.Color.A, 0.1f);
        RunSeconds(0.2f);
        float risen = again.Transform.LocalPosition.Y - from;

        // The label's bottom edge must have passed the height where its top edge came up.
        Assert.True(again.rectTransform.ScreenRect.Min.Y >= cameUp.Max.Y, $"it rose {risen}, from {cameUp}");
        // It rises in a second and fades in its last fifth, both easing out: halfway it has risen three quarters.
        Assert.Equal(0.75f, halfway / risen, 0.02f);
    }

    /// <summary>The home screen's pool of labels, as the game has it.</summary>
    private static NumTweens LabelPool() => OnCanvas(() => HomeParts.NumberPool("Pool")).Require<NumTweens>();

    [Fact]
    public void APoolOfLabelsIsFullWhileItsMostFloat()
    {
        NumTweens pool = LabelPool();
        // Stops one short of the most, so that the next label is the one that fills the pool.
        for (int i = 0; i < NumTweens.MostInView - 1; i++) pool.GetNum().Play("+1", Vector2.Zero, Color.White);
        Assert.False(pool.IsFull);
        pool.GetNum().Play("+1", Vector2.Zero, Color.White);
        Assert.True(pool.IsFull);
        // The labels float for a second; once they are done, they no longer count.
        RunSeconds(1.1f);
        Assert.False(pool.IsFull);
    }

    private static readonly EGameEvent[] EffectEventList =
        [EGameEvent.BigGoldEffectPlay, EGameEvent.BigDiamondEffectPlay, EGameEvent.home_CaiseEffectPlay];

    public static TheoryData<EGameEvent> EffectEvents => [.. EffectEventList];

    [Theory]
    [MemberData(nameof(EffectEvents))]
    public void AnEffectIsSetOffByItsOwnEventAndOnlyWhileItsScreenListens(EGameEvent own)
    {
        SceneObject shown = new("Shown");
        shown.SetActive(false);
        // Two of the effects play through a component on the shown object and the third is given
        // the object itself, yet in all three cases success is seen as that object becoming
        // active.
        EventEffect effect = own switch
        {
            EGameEvent.BigGoldEffectPlay => new GoldBigEffectView { goldEffect = shown.Add<ParticlePlayControll>() },
            EGameEvent.BigDiamondEffectPlay => new DiamondBigEffectView { DiamondEffect = shown.Add<ParticlePlayControll>() },
            _ => new CaiSeEffect { effect = shown },
        };
        new SceneObject("Effect").Add(effect);

        EventCenter.Broadcast(own);
        Assert.False(shown.ActiveSelf);
        effect.AddListening();
        // While listening, the effect must still ignore the events that belong to the others.
        foreach (EGameEvent other in EffectEventList.Where(other => other != own))
            EventCenter.Broadcast(other);
        Assert.False(shown.ActiveSelf);
        EventCenter.Broadcast(own);
        Assert.True(shown.ActiveSelf);

        // Switched off by hand, or the last check could not tell a new start from the earlier one.
        shown.SetActive(false);
        effect.RemoveListening();
        EventCenter.Broadcast(own);
        Assert.False(shown.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEffectIsPooledOnceHoweverItEnds(bool isSwitchedOff)
    {
        PooledEffect effect = new SceneObject("Dust").Add(new PooledEffect { ObjName = "Dust" });
        // Both endings may lead to the same return to the pool, so neither may put the effect
        // there twice.
        if (isSwitchedOff) effect.SceneObject.SetActive(false);
        else ((PooledObj)effect).DestroyObj();

        Assert.Same(effect, ObjRes.CreatObj<PooledEffect>("Dust"));
        // The first take emptied the pool. A second entry for the same effect would be handed out
        // here instead of throwing.
        Assert.Throws<InvalidOperationException>(() => ObjRes.CreatObj<PooledEffect>("Dust"));
    }

    [Fact]
    public void AMaskPassesAPressToTheThirdThingUnderThePointer()
    {
        // Under the middle lie the hole, then the mask that holds it, then the button, which makes
        // the button the third.
        SceneObject screen = OnCanvas(() => Full("Screen").Children(
            Box("Button").With<TouchArea>().With<Button>(),
            Full("Mask").With<TouchArea>().With<MaskThrough>().Children(Full("Hole").With<TouchArea>())));
        int raised = 0;
        screen.Child<Button>("Button").Clicked.Add(() => raised++);
        // The second point is off the button, so the mask has nothing to press there and the count
        // must not grow.
        foreach (Vector2 point in (Vector2[])[Middle, Middle / 2])
        {
            Point(point, held: true);
            Point(point, held: false);
        }

        // Once as a submit and once as a click.
        Assert.Equal(2, raised);
    }
}
