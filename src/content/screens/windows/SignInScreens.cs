/*
 * Builds the sign-in calendar in two forms that share one tree. Calendar lays out the card, Line
 * makes each row with one hidden Day as its item, and Buttons adds the row at the bottom. The
 * forms differ in their window component, in their name and in whether there is a separate sign
 * button. Once the children exist, a last step looks up the skins and rows by path and stores them
 * in the window.
 */
namespace Brickyard.Content.Screens;

/// <summary>The two forms of the sign-in calendar: four days over three.</summary>
public static class SignInScreens
{
    /// <summary>
    /// Four days take 704 of the card's 900; the rest is for gaps and margins.
    /// </summary>
    private const float DayWidth = 176;
    /// <summary>
    /// The rows stand 256 apart, at 120 and -136, so this leaves 20 between them.
    /// </summary>
    private const float DayHeight = 236;

    public static SceneObject China() => Calendar(UIConstDefine.SignInWindow, new SignInWindow(), withSignButton: true);

    /// <summary>
    /// Passes as a SignInWindow, so Calendar fills the same fields, except mSignBtn, which stays
    /// unset by this builder.
    /// </summary>
    public static SceneObject Overseas() => Calendar("SignInWindowHaiwai", new SignInHaiwaiWindow(), withSignButton: false);

    private static SceneObject Calendar(string name, SignInWindow window, bool withSignButton) =>
        Ui.FullScreen(name).With(window).Children(
            Ui.Modal("Mask").Has(out window.bgImage),
            Ui.Card("Card", 900, 1340).Has(out window.popupCenterRect).Children(
                Ui.CardTitle("Title", style: ButtonStyle.Gold).Keyed("signin.title"),
                Ui.CloseButton("Close").Has(out window.m_btnClose),
                Ui.Node("Skin", 300, 210).At(0, 390).Children(
                    Ui.Rays("Rays", 320),
                    Ui.Icon("Skin0", Icons.Worker, 200).Inactive(),
                    Ui.Icon("Skin1", Icons.Helper, 200).Inactive()),
                Line("Line0", count: 4, start: 0).At(0, 120),
                Line("Line1", count: 3, start: 4).At(0, -136),
                Buttons(window, withSignButton)))
            .Tweak(root =>
            {
                // The paths repeat the node names above, so renaming a node means changing its
                // path too.
                window.skin = [root.Child("Card/Skin/Skin0").SceneObject, root.Child("Card/Skin/Skin1").SceneObject];
                // The upper row first: it covers indexes 0 to 3, the lower one 4 to 6.
                window.lines = [root.Child<SignInLine>("Card/Line0"), root.Child<SignInLine>("Card/Line1")];
            })
            .OnLayer(Layers.UI);

    private static SceneObject Buttons(SignInWindow window, bool withSignButton)
    {
        SceneObject twice = Ui.Button("Double", ButtonStyle.Video, width: 400, height: 150).Keyed("signin.double")
            .Has(out window.doubleButton);
        // Alone, the double button takes the middle; otherwise it moves to 206 and leaves the left
        // half to the sign button.
        if (!withSignButton) return twice.At(0, -450);
        return Ui.Node("Buttons", 820, 150).At(0, -450).Children(
            Ui.Button("Sign", ButtonStyle.Go, width: 360, height: 150).At(-206, 0).Keyed("signin.sign").Has(out Button sign),
            twice.At(206, 0)).Tweak(_ => window.mSignBtn = sign);
    }

    private static SceneObject Line(string name, int count, int start) =>
        Ui.Row(name, 18).With(new SignInLine { count = count, childStartIndex = start }, out var line).Children(Day().Has(out line.item));

    /// <summary>
    /// The claimed veil and tick come last so that they lie over the day's picture and number.
    /// </summary>
    private static SceneObject Day() =>
        Ui.Cell("Day", DayWidth, DayHeight).With<SigninItem>(out var item).Pressable().Has(out item.clickButton).Inactive().Children(
            Ui.Selection("Today").Inactive().As(out item.selectButton),
            Ui.Label("Day", TextStyle.Note with { Size = 32 }, DayWidth - 20, 50).At(0, 84).Keyed("signin.day", out item.textDay),
            Ui.Icon("Icon", Icons.Coins, 104).At(0, 10).Has(out item.itemType),
            Ui.Label("Num", TextStyle.Title with { Size = 38 }, DayWidth - 16, 56).At(0, -78).Has(out item.textNum),
            Ui.Node("Claimed").Stretch().Inactive().As(out item.geted).Children(
                Ui.Image("Veil", UiSprites.Cell).Stretch().Tinted(new Color(0.23f, 0.18f, 0.29f, 0.45f)),
                Ui.Icon("Tick", Icons.Tick, 110)));
}
