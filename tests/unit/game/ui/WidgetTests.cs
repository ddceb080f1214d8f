/*
 * Puts single widgets on the hub canvas and follows them through presses and time: highlight
 * masks, tween groups, flying items, particles, a pulse and a sprite clip. Each test builds its
 * own objects with OnCanvas, then taps or runs the clock and reads the result from the scene.
 * Several waits are chosen to fall between two known moments, so changing a duration means
 * changing the waits around it.
 */
using Brickyard.Content;
using Brickyard.UITween;

namespace Brickyard.Tests;

public class WidgetTests : UiFrameworkTest
{
    /// <summary>
    /// 200 from the middle, while the hole reaches only 100, so a tap here lands on the dimmed
    /// part.
    /// </summary>
    private static readonly Vector2 Beside = Middle + new Vector2(200, 0);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHighlightLetsAPressThroughItsHoleOnly(bool asMaskPair)
    {
        int clicks = 0;
        OnCanvas(() => Full("Behind").With<Image>().With<Button>()).Require<Button>().Clicked.Add(() => clicks++);
        SceneObject hole = OnCanvas(() => Box("Hole"));
        // In the pair the dimming image is a child of the hole and far larger than it. The other
        // kind is a separate full-screen mask that is told its target and camera.
        if (asMaskPair) hole.With<Hole>().Children(Box("Dim", 4000).With<HoldImage>());
        else OnCanvas(() => Full("Dim").With(new HighLightMask { uiCamera = Views.UICamera, targetRectTransform = hole.RectNode }));

        Tap(Beside);
        Assert.Equal(0, clicks);
        Tap(Middle);
        Assert.Equal(1, clicks);
        // An inactive hole takes its dimming child along, and the separate mask must likewise let
        // all presses through once its target is inactive.
        hole.SetActive(false);
        Tap(Beside);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void AGroupPlaysOutUnderThePressAndHidesItsTargetWhenItIsBack()
    {
        // The two durations differ so that the group has a longest member to wait for: after 0.2
        // seconds the scale is done, the move is not, and no finish may have been raised.
        SceneObject glow = OnCanvas(() => Box("Glow").Inactive()
            .With(new UITweenScale { to = new Vector3(2), duration = 0.1f, Enabled = false })
            .With(new UITweenPosition { to = Vector3.Up, duration = 0.3f, Enabled = false }));
        PlayTween group = OnCanvas(() => Box("Key").With<Image>()).Add(new PlayTween
        {
            pTweenTarget = glow,
            pTrigger = PlayTween.Trigger.OnPointerUpOrDown,
            pIfDisabledOnPlay = PlayTween.EnableCondition.EnableThenPlay,
            pDisableWhenFinished = PlayTween.DisableCondition.DisableAfterReverse,
        });
        int finishes = 0;
        group.onFinish.Add(_ => finishes++);

        Point(Middle, held: true);
        RunSeconds(0.2f);
        Assert.Equal((2, 0), (glow.Transform.LocalScale.X, finishes));
        RunSeconds(0.2f);
        // The target stays visible after playing forward, because it is hidden only after a
        // reverse run.
        Assert.Equal((true, 1), (glow.ActiveSelf, finishes));
        // Letting go plays the group backwards, which ends in a second finish and hides the
        // target.
        Point(Middle, held: false);
        RunSeconds(0.4f);
        Assert.Equal((false, 2), (glow.ActiveSelf, finishes));
    }

    [Fact]
    public void AGroupWithNothingToWaitForFinishesInTheNextFrame()
    {
        PlayTween group = OnCanvas(() => Box("Key").With(new UITweenScale { duration = 0 })).Add<PlayTween>();
        int finishes = 0;
        group.onFinish.Add(_ => finishes++);
        group.Play(true);
        // The finish must not be raised from inside Play, even though a tween of zero duration has
        // nothing left to do.
        Assert.Equal(0, finishes);
        RunFrames(3);
        Assert.Equal(1, finishes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FlyingItemsAllLandAtTheTargetAndEndThePlay(bool jumps)
    {
        new UiFrameworkContent().Register();
        // The effects are given the address without its Atlas/ prefix, so they must add it
        // themselves.
        Assets.Register("Atlas/Test/Coin", () => new SceneObject().With(new SpriteRenderer { Sprite = new Sprite(Texture.White) }));
        SceneObject node = OnCanvas(() => Box("Burst"));
        var end = new Vector3(300, 500, 0);
        float arrives, lasts;
        // The jumping effect takes world positions and the exploding one local positions, but both
        // must land on the same local point.
        Vector3 worldStart = node.Transform.Position, worldEnd = node.Transform.PointToWorld(end);
        if (jumps) node.Add<UIJumpOutEffect>().Show(worldStart, worldEnd, 200, 200, "Test/Coin", out arrives, out lasts, 1, 7);
        else node.Add<UIExplodeEffect>().Show(Vector3.Zero, end, 200, 200, "Test/Coin", out arrives, out lasts, 1, 7);

        // Just before the first arrival all seven items must still be there.
        RunSeconds(arrives - 0.05f);
        Assert.Equal(7, node.GetAllInChildren<Image>().Count);
        RunSeconds(lasts + 0.2f);
        Assert.False(node.Require<FlyingEffect>().TweenPlaying || node.ActiveSelf);
        Assert.All(node.Transform.Children, item => AssertNear(end, item.LocalPosition, tolerance: 1));
    }

    [Fact]
    public void AParticleEffectSwitchesItselfOffAndCanBeReplayed()
    {
        SceneObject effect = OnCanvas(() => Box("Effect").With<ParticlePlayControll>()
            .With(new ParticleEmitter { Burst = 5, Life = 0.3f }).With<UIParticleSystem>().Inactive());
        // With game time stopped, the particles must run on unscaled time.
        Clock.Scale = 0;
        foreach (bool restart in new[] { false, true })
        {
            effect.Require<ParticlePlayControll>().Play(restart);
            RunSeconds(0.2f);
            // Each of the five particles is drawn as a quad of four vertices. They live for 0.3
            // seconds, so they are present at 0.2 and gone at 0.4.
            Assert.Equal((true, 5 * 4), (effect.ActiveSelf, effect.Require<UIParticleSystem>().Mesh.Vertices.Length));
            RunSeconds(0.2f);
            Assert.False(effect.ActiveSelf);
        }
    }

    [Fact]
    public void ThePulseEndsWithItsComponent()
    {
        ButtonScaleEffect pulse = OnCanvas(() => Box("Key")).Add<ButtonScaleEffect>();
        RunSeconds(0.35f * 3);
        AssertNear(new Vector3(1.05f), pulse.Transform.LocalScale);
        pulse.Enabled = false;
        RunSeconds(0.2f);
        // Switching the component off must restore the exact scale, and it must not drift again
        // afterwards.
        Assert.Equal(Vector3.One, pulse.Transform.LocalScale);
    }

    [Fact]
    public void AClipThatDoesNotLoopEndsOnItsFirstFrame()
    {
        List<Sprite> frames = [.. "abc".Select(name => new Sprite(Texture.White) { Name = name.ToString() })];
        SceneObject node = OnCanvas(() => Box("Clip").With<Image>().With(new ImageAnimation { animations = [new("run", frames)] }));
        node.Require<ImageAnimation>().Play("run", 0.3f);
        string shown = "";
        // Sixty frames last well beyond the 0.3 seconds of the clip, so a clip that went on
        // looping would add more letters.
        for (int i = 0; i < 60; i++)
        {
            RunFrames();
            // A letter is added only when the sprite changes, so the string lists the order of
            // frames and not how long each was shown.
            if (node.Require<Image>().Sprite?.Name is { } name && !shown.EndsWith(name)) shown += name;
        }

        Assert.Equal("abca", shown);
    }
}
