namespace Brickyard.Tests;

public class SmallWidgetTests : UiFrameworkTest
{
    [Fact]
    public void AToastTakesNewWordsButKeepsItsTiming()
    {
        var toast = OnCanvas(() => Box("Toast").With<MsgWindow>(out var window).Children(Box("Text").With(out window.text))).Require<MsgWindow>();
        toast.Open("first");
        RunSeconds(1);
        toast.Open("second");
        Assert.Equal("second", toast.text.Value);
        RunSeconds(1.1f);
        Assert.False(toast.IsOpen);

        toast.Open("third");
        Assert.Equal(-100, toast.Transform.LocalPosition.Y);
    }

    [Fact]
    public void AWaitingMessageCountsDots()
    {
        var waiting = OnCanvas(() => Box("Wait").With<FullMsgWindow>(out var window).With(out window.text)).Require<FullMsgWindow>();
        waiting.Open("a");
        RunSeconds(0.2f);
        foreach (string expected in (string[])["a", "a.", "a..", "a...", "a", "a."])
        {
            Assert.Equal(expected, waiting.text.Value);
            RunSeconds(0.4f);
        }
    }

    [Fact]
    public void FloatingLabelsAreReusedInTheirNewColour()
    {
        NumTweens pool = LabelPool();
        NumTween[] first = [pool.GetNum(), pool.GetNum()];
        foreach (NumTween label in first) label.Play("+1", Vector2.Zero, Color.Black);
        RunSeconds(1.1f);

        NumTween again = pool.GetNum();
        again.Play("+2", Vector2.Zero, Color.White);
        RunSeconds(NumTween.RiseSeconds / 2);
        Assert.Contains(again, first);
        Assert.Equal(Color.White, again.text.Color);
        // Halfway through its rise, out-quad has covered three quarters of it.
        Assert.Equal(NumTween.Rise * 0.75f, again.Transform.LocalPosition.Y, 2f);
    }

    private static NumTweens LabelPool() => OnCanvas(() => Full("Pool").With<NumTweens>(out var labels).Children(
        Box("Num").Inactive().As(out labels.template).With<NumTween>(out var label).With(out label.text).Has(out label.rectTransform)))
        .Require<NumTweens>();

    [Fact]
    public void APoolOfLabelsIsFullWhileItsMostFloat()
    {
        NumTweens pool = LabelPool();
        for (int i = 0; i < NumTweens.MostInView - 1; i++) pool.GetNum().Play("+1", Vector2.Zero, Color.White);
        Assert.False(pool.IsFull);
        pool.GetNum().Play("+1", Vector2.Zero, Color.White);
        Assert.True(pool.IsFull);
        RunSeconds(1.1f);
        Assert.False(pool.IsFull);
    }

    private static readonly EGameEvent[] EffectEventList = [EGameEvent.BigGoldEffectPlay, EGameEvent.BigDiamondEffectPlay, EGameEvent.home_CaiseEffectPlay];

    public static TheoryData<EGameEvent> EffectEvents => [.. EffectEventList];

    [Theory]
    [MemberData(nameof(EffectEvents))]
    public void AnEffectIsSetOffByItsOwnEventAndOnlyWhileItsScreenListens(EGameEvent own)
    {
        SceneObject shown = new("Shown");
        shown.SetActive(false);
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
        foreach (EGameEvent other in EffectEventList.Where(other => other != own))
            EventCenter.Broadcast(other);
        Assert.False(shown.ActiveSelf);
        EventCenter.Broadcast(own);
        Assert.True(shown.ActiveSelf);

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
        if (isSwitchedOff) effect.SceneObject.SetActive(false);
        else ((PooledObj)effect).DestroyObj();

        Assert.Same(effect, ObjRes.CreatObj<PooledEffect>("Dust"));
        Assert.Throws<InvalidOperationException>(() => ObjRes.CreatObj<PooledEffect>("Dust"));
    }

    [Fact]
    public void AMaskPassesAPressToTheThirdThingUnderThePointer()
    {
        SceneObject screen = OnCanvas(() => Full("Screen").Children(
            Box("Button").With<TouchArea>().With<Button>(),
            Full("Mask").With<TouchArea>().With<MaskThrough>().Children(Full("Hole").With<TouchArea>())));
        int raised = 0;
        screen.Child<Button>("Button").Clicked.Add(() => raised++);
        foreach (Vector2 point in (Vector2[])[Middle, Middle / 2])
        {
            Point(point, held: true);
            Point(point, held: false);
        }

        // Once as a submit and once as a click.
        Assert.Equal(2, raised);
    }
}
