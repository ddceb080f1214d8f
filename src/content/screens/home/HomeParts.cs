/*
 * Builds the tutorial guide, the level bar, the reward bursts and the pool of number labels for
 * several screens. The caller supplies the guide's widget or receives the bar's parts through out
 * arguments, so each screen wires its own logic to the same look. Guide takes its first text key
 * from the name of an enum member, so renaming that member changes the key. In the level bar,
 * "Text" is moved to the end because the "Full" cover, added after it, would otherwise lie over
 * the number.
 */
namespace Brickyard.Content.Screens;

/// <summary>Pieces of the home screen that the workshop and the canteen have too.</summary>
public static class HomeParts
{
    /// <summary>The hand and the foreman's bubble. Only the skip button, which starts hidden, takes taps.</summary>
    public static SceneObject Guide(string name, GuideWidget widget, float bubbleY = -372) =>
        Ui.FullScreen(name).With(widget).Children(
            Ui.Node("Bubble").At(0, bubbleY).Inactive().With<NewHandChildView>(out widget.childView).Children(
                Ui.Image("Message", UiSprites.Bubble, 900, 196).At(30, 0).Has(out widget.childView.message).Children(
                    Ui.Label("Text", TextStyle.Body with { Size = 42 }).Stretch(150, 30, 36, 18)
                        .Keyed(nameof(NewHandTypes.nhHomewelcome), out widget.childView.messageText)),
                Ui.Icon("Foreman", Icons.Worker, 210).At(-396, 22).Tilted(6).With(new UiIdle { swing = new Vector2(0, 10) })),
            Ui.Hand("Hand").Inactive().Has(out widget.hand),
            Ui.Button("Skip", ButtonStyle.Grey, width: 220, height: 104).At(370, bubbleY + 150).Keyed("home.skip").Inactive()
                .Has(out widget.skinButton));

    /// <summary>The player's level bar, as the home screen and the canteen show it; the game's <c>LevelBar</c> fills and paints
    /// it.</summary>
    public static SceneObject PlayerLevelBar(out Image track, out Button press, out Image fill, out ButtonScaleEffect pulse,
        out TMPLocalize level, out SceneObject full, out RectNode masker) =>
        Ui.ProgressBar("Level", HomeLayout.BarWidth, HomeLayout.BarHeight, ButtonStyle.Neutral).Pressable()
            .Set<Image>(image => image.TapMargin = HomeLayout.BarTapMargin).Has(out track).Has(out press).Has("Fill", out fill)
            .With(new ButtonScaleEffect { Enabled = false, tweenTime = 0.5f }, out pulse)
            .Keyed("level", out level)
            .Children(
                Ui.Image("Full", ButtonStyle.Go.Fill).Stretch(7).Set<Image>(image => image.DetailScale = 4).Inactive().As(out full)
                    .Children(Ui.Icon("Arrows", Icons.LevelUp, 84).Pin(Anchor.Right, -34, 4)
                        .With(new UiIdle { swing = new(0, 12), seconds = 0.7f })),
                Ui.FullScreen("Sweep").Stretch(24, 8, 24, 8).Clipped().Children(
                    Ui.Image("Masker", UiSprites.Shine, 110, HomeLayout.BarHeight).Faded(0.7f).Inactive().Has(out masker)),
                Ui.Icon("Star", Icons.Star, 100).Pin(Anchor.Left, 18, 4))
            .Inner("Text", text => text.Stretch(72, 2, 72, 0).Styled(TextStyle.Small with { Size = 38 }).Transform.MoveToLast());

    /// <summary>
    /// The view sits on the active outer node and holds a reference to the inactive "Effect" node
    /// inside it, so it can be present while no coins show.
    /// </summary>
    public static SceneObject GoldBurst(string name) =>
        Ui.FullScreen(name).With<GoldBigEffectView>(out var view).Children(Burst(Effects.Coins()).Has(out view.goldEffect));

    /// <summary>
    /// Same structure as GoldBurst, with its own view type and field.
    /// </summary>
    public static SceneObject DiamondBurst(string name) =>
        Ui.FullScreen(name).With<DiamondBigEffectView>(out var view).Children(Burst(Effects.Diamonds()).Has(out view.DiamondEffect));

    /// <summary>
    /// The one label is the pool's template and stays inactive, so it does not show as a number
    /// itself. Its NumTween gets its text and rectangle from the very node it sits on.
    /// </summary>
    public static SceneObject NumberPool(string name) =>
        Ui.FullScreen(name).With<NumTweens>(out var pool).Children(
            Ui.Label("Num", TextStyle.Light with { Size = 42 }, 300).Inactive().As(out pool.template)
                .With<NumTween>(out var label).Has(out label.text).Has(out label.rectTransform));

    /// <summary>
    /// Overrides the fountain's own emission, so coins and diamonds burst alike: 18 at once and a
    /// rate of 90. The node starts inactive and the emitter hangs below it, so nothing shows until
    /// the node is turned on.
    /// </summary>
    private static SceneObject Burst(SceneObject fountain) =>
        Ui.Node("Effect").Inactive().With<ParticlePlayControll>().Children(
            fountain.Set<ParticleEmitter>(it => (it.Burst, it.Rate) = (18, 90)).InUi(280).At(0, -60));
}
