namespace Brickyard.Scenarios;

/// <summary>
/// A card that opens by itself, pressed at in every frame as it comes: at each of its buttons' places, in each of its first frames
/// and while each button grows or slides in. No video may be asked by a press that began before its button stood still.
/// </summary>
/// <param name="Root">The card's path.</param>
/// <param name="Open">Opens it as the game does by itself.</param>
/// <param name="Close">Puts it away, and waits until it could open again.</param>
internal sealed record ComingCard(string Root, Action Open, Action Close)
{
    private const int BeatFrames = 24;
    private const float SurveySeconds = 5;

    // Of rounding: a press in the frame in which the button comes to rest is not held against it.
    private const int SlackFrames = 1;
    private const float Pixels = 2;
    private const int FirstFrames = 4;

    public void PressAsItComes(Driver game)
    {
        List<(string Path, Vector2 Place, int ShownFrom, int StillFrom)> buttons = Survey(game);
        Assert.NotEmpty(buttons);
        using var presses = new VideoPresses();
        foreach ((string path, Vector2 place, int shownFrom, int stillFrom) in buttons)
        {
            // Before a button shows, a press at its place meets only what the card's first frames have there.
            foreach (int frames in Enumerable.Range(0, FirstFrames).Union(Enumerable.Range(shownFrom - 1, stillFrom - shownFrom + 4)))
            {
                int videos = game.CountOf("showRewardVideo");
                Open();
                game.Frame(frames);

                // The tap's press comes in the frame after these.
                game.Tap(place.X, place.Y);
                game.Wait(0.6f);
                bool asked = game.CountOf("showRewardVideo") > videos;
                Assert.False(asked && frames + 1 < stillFrom - SlackFrames, $"{path} took a press in frame {frames + 1}, " +
                    $"before it stood still in frame {stillFrom}");
                Close();
            }
        }

        Assert.Empty(presses.Found);
    }

    // Each button of the card, where it comes to rest, and the first frame (counted as the taps above count them) from which it
    // stands still: it has been showing for a beat, and it moves and grows no more, bar a pulse whose span it keeps from then on.
    private List<(string Path, Vector2 Place, int ShownFrom, int StillFrom)> Survey(Driver game)
    {
        Open();
        List<Button> buttons =
            [.. game.Find(Root).GetAllInChildren<Button>(includeInactive: true).Where(button => button.SceneObject.HasRect)];
        List<List<Rect?>> seen = [.. buttons.Select(_ => new List<Rect?>())];
        int frames = (int)(SurveySeconds * Clock.FrameRate);
        for (int frame = 0; frame <= frames; frame++)
        {
            foreach ((Button button, List<Rect?> rects) in buttons.Zip(seen))
                rects.Add(button.SceneObject.ActiveInHierarchy && button.RectNode.IsShowing ? button.RectNode.ScreenRect : null);
            game.Frame();
        }

        Close();
        List<(string, Vector2, int, int)> found = [];
        for (int i = 0; i < buttons.Count; i++)
        {
            List<Rect?> rects = seen[i];
            if (rects[^1] is not { } rest) continue;
            List<Rect> last = [.. rects.TakeLast((int)Clock.FrameRate).Select(rect => rect ?? default)];
            (float least, float most) = (last.Min(rect => rect.Width), last.Max(rect => rect.Width));
            bool AtRest(Rect? rect) => rect is { } r && Vector2.Distance(r.Center, rest.Center) <= Pixels
                && r.Width >= least - Pixels && r.Width <= most + Pixels;
            int shownFrom = rects.FindLastIndex(rect => rect == null) + 1, restsFrom = rects.FindLastIndex(rect => !AtRest(rect)) + 1;
            found.Add((buttons[i].SceneObject.Path, rest.Center, shownFrom, Math.Max(shownFrom + BeatFrames, restsFrom + 1)));
        }

        return found;
    }
}
