/*
 * Builds the pop-up for one ad card and then poses it from the seconds that the card has been
 * shown. The constructor chooses wording, style and icons and keeps the elements that move; Follow
 * then sets each pose afresh from the card's time instead of adding to the last one, so the frame
 * rate doesn't alter the motion. The view neither advances the time nor closes the card: GameHost
 * does both.
 */
using System.Globalization;
using Brickyard.Content;

namespace Brickyard.Desktop;

/// <summary>The look of an <see cref="AdCard"/>. The game stands still meanwhile, so all that moves goes by the card's time.</summary>
internal sealed class AdCardView
{
    private const float PopSeconds = 0.25f;
    private const float RingSize = 250;

    private readonly AdCard card;
    private readonly Transform body, rays, picture;
    private readonly Image ring;
    private readonly Text count;

    public AdCardView(AdCard card)
    {
        this.card = card;
        ButtonStyle style = card.IsRewarded ? ButtonStyle.Neutral : ButtonStyle.Teal;
        // The language is read once, so a card already open keeps its wording.
        var (title, note) = (card.IsRewarded, Settings.Current.IsChinese) switch
        {
            (true, false) => ("Reward video", "Watch to the end to get your reward!"),
            (true, true) => ("奖励视频", "看完即可获得奖励！"),
            (false, false) => ("A short break", "The game goes on in a moment."),
            (false, true) => ("休息一下", "游戏马上继续。"),
        };

        // Turns the rectangle's centre, (930, 1470) from the bottom left, into an offset from the
        // middle of the screen; at 1080 by 1920 that is (390, 510). GameHost tests presses against
        // the same rectangle, so the drawn button has to sit on it.
        Vector2 close = AdCard.CloseButton.Center - Screen.Size / 2;
        Root = Ui.Modal("AdCard").Children(
            Ui.Card("Card", 840, 1080).AsTransform(out body).Children(
                Ui.Panel("Stage", 720, 470, style).At(0, 180).Children(
                    Ui.FullScreen("Window").Stretch(12, 28, 12, 12).With<ClipMask>().Children(
                        Ui.Image("Rays", UiSprites.Rays, 1000, 1000).Tinted(Color.White.WithAlpha(0.55f)).AsTransform(out rays)),
                    Ui.Icon("Left", card.IsRewarded ? Icons.Coins : Icons.Bricks, 150).At(-245, -80).Tilted(10),
                    Ui.Icon("Right", card.IsRewarded ? Icons.Diamond : Icons.Hammer, 130).At(245, 90).Tilted(-14),
                    Ui.Icon("Picture", card.IsRewarded ? Icons.Gift : Icons.Worker, 300).AsTransform(out picture)),
                Ui.Image("Track", UiSprites.Ring, RingSize, RingSize).Tinted(Palette.Card.Shade(0.86f)).At(0, -215).Children(
                    Ui.Image("Ring", UiSprites.Ring, RingSize, RingSize).Tinted(Palette.Go).Has(out ring),
                    Ui.Label("Count", TextStyle.Title with { Size = 120 }, 160, 160).Has(out count)),
                Ui.Label("Note", TextStyle.Body with { Size = 40 }, 700, 70).At(0, -410).Says(note),
                Ui.CardTitle("Title", 600, style).Tweak(ribbon => ribbon.Child<Text>("Text").Value = title),
                Ui.RoundButton("Close", ButtonStyle.Danger, Icons.Close, 116).At(close.X, close.Y)));
        ring.Fill = FillMode.Anticlockwise;
    }

    public SceneObject Root { get; }

    /// <summary>
    /// Compares by reference, so a second ad of the same kind counts as another card.
    /// </summary>
    public bool Shows(AdCard? other) => card == other;

    public void Follow()
    {
        float time = card.SecondsShown, left = card.Seconds - time;
        // The clamp ends the pop after 0.25 seconds, when the easing is read at 1 from then on.
        body.LocalScale = new Vector3(0.8f + 0.2f * Ease.OutBack.At(Maths.Clamp01(time / PopSeconds)));
        // Turns 25 degrees a second, so 75 over a rewarded card's 3 seconds.
        rays.LocalEulerAngles = new Vector3(0, 0, -25 * time);
        // The absolute value makes one hop a second, 24 high at the half second and down again at
        // each whole one.
        picture.LocalPosition = new Vector3(0, 24 * MathF.Abs(MathF.Sin(MathF.PI * time)), 0);
        // Without the absolute value the tilt changes sides with each hop: 6 degrees at 0.5
        // seconds, -6 at 1.5.
        picture.LocalEulerAngles = new Vector3(0, 0, 6 * MathF.Sin(MathF.PI * time));
        // The ring empties as time runs: 0.5 seconds into a 1.5-second card it is two thirds full.
        ring.FillAmount = left / card.Seconds;
        // Rounding up keeps the count at 1 or more until the time is over; a 1.5-second card
        // starts at 2.
        count.Value = Maths.CeilToInt(left).ToString(CultureInfo.InvariantCulture);
    }
}
