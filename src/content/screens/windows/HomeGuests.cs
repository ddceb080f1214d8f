namespace Brickyard.Content.Screens;

/// <summary>The replay offer, the next-day task and the rating popup, which wait inside the home screen.</summary>
public static class HomeGuests
{
    public static SceneObject Replay()
    {
        var popup = new ReplayWidget();
        return PopupParts.Popup("ReplayWidget", popup, 880, 1040, "replay.title", ButtonStyle.Gold, out popup.closeButton).OnCard(
                Ui.Well("Prize", 740, 440).At(0, 170).Children(
                    Ui.Rays("Rays", 460),
                    Ui.Icon("Trophy", Icons.Trophy, 280).At(0, 10).With(new UiIdle { growth = 0.05f })),
                Ui.Label("Text", TextStyle.Body, 720, 120).At(0, -130).Keyed("replay.text"),
                Ui.Button("Replay", ButtonStyle.Go, Icons.Retry, width: 560, height: 150).At(0, -290).Keyed("replay.go")
                    .Has(out popup.replayButton),
                Ui.Button("Later", ButtonStyle.Grey, width: 420, height: 112).At(0, -430).Keyed("home.noThanks")
                    .Has(out popup.closeButton2));
    }

    /// <summary>Stays active, so that it can show itself when a task comes.</summary>
    public static SceneObject TaskButton() =>
        Ui.Node("Task", HomeLayout.Tile, HomeLayout.Tile).With<TaskButton>(out var task).Children(
            Ui.TileButton("View", ButtonStyle.Rare, Icons.Shirt, HomeLayout.Tile).Keyed("task.name", out task.text).Inactive()
                .As(out task.clickView).Has(out task.button).Children(
                    Ui.Badge("Red", 44, ButtonStyle.Danger).Says("!").As(out task.redPoint)));

    /// <remarks>Its mask comes only once the card has grown; until then, and while the card shrinks, the shield keeps taps from the
    /// screen.</remarks>
    public static SceneObject TaskPopup() =>
        Ui.FullScreen("TaskPopupWidget").With<TaskPopupWidget>(out var popup).With<TapShield>().Inactive().Children(
            Ui.Modal("Mask").Pressable(givesWay: false).Silent().Inactive().As(out popup.masker),
            Ui.Card("Card", 880, 980).Tweak(card => popup.popupCenter = card.Transform).Children(
                Ui.CardTitle("Title", style: ButtonStyle.Rare).Keyed("task.title"),
                Ui.CloseButton("Close").Has(out popup.closeButton),
                Ui.Well("Prize", 740, 420).At(0, 160).Children(
                    Ui.Rays("Rays", 440),
                    Ui.Icon("Shirt", Icons.Shirt, 220).At(-110, 0).With(new UiIdle { swing = new Vector2(0, 12) }),
                    Ui.Icon("Worker", Icons.Helper, 240).At(120, 0)),
                Ui.Label("Text", TextStyle.Body, 720, 150).At(0, -130).Keyed("logInTomorrow", out popup.text),
                Ui.Button("Get", ButtonStyle.Go, width: 520, height: 150).At(0, -320).Keyed("yuyue", out popup.buttonText)
                    .Has(out popup.getButton).With(out popup.buttonScale)));

    /// <summary>Two forms: the question, and the thanks. Both buttons of a kind act alike.</summary>
    public static SceneObject Rating()
    {
        var popup = new NewCommentWidget();
        return PopupParts.Popup("NewCommentWidget", popup, 860, 900, "comment.title", ButtonStyle.Gold, out Button close).OnCard(
                Ui.Node("Step0", 860, 900).As(out popup.step0).Children(
                    Ui.Row("Stars", 10).At(0, 170).Children(Enumerable.Range(0, 5).Select(i =>
                        Ui.Icon($"Star{i}", Icons.Star, 120).With(new UiIdle { growth = 0.06f, seconds = 0.8f + i * 0.1f }))),
                    // One line across the card: wrapped at 700, the sentence left its last word alone.
                    Ui.Label("Text", TextStyle.Body, 780, 110).At(0, -10).Keyed("comment.text").Set<Text>(text => text.Wraps = false),
                    Ui.Button("Rate", ButtonStyle.Go, Icons.Like, width: 520, height: 140).At(0, -180).Keyed("comment.rate")
                        .Has(out Button rate),
                    Ui.Button("Later", ButtonStyle.Grey, width: 380, height: 104).At(0, -320).Keyed("comment.later").Has(out Button later)),
                Ui.Node("Step1", 860, 900).Inactive().As(out popup.step1).Children(
                    Ui.Icon("Heart", Icons.Heart, 240).At(0, 120),
                    Ui.Label("Text", TextStyle.Title, 700, 100).At(0, -100).Keyed("comment.thanks")))
            .Tweak(_ => (popup.cancelButton, popup.submitButton) = ([later, close], [rate]));
    }
}
