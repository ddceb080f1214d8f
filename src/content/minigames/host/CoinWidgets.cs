namespace Brickyard.Content;

/// <summary>The coin counter and the coin flight that the small games' views embed.</summary>
public static class CoinWidgets
{
    private const float IconSize = 100;
    private const int FlyingCoins = 10;

    /// <summary>For <see cref="UIJellySource"/>. It stands in the top left corner unless it is placed again.</summary>
    public static SceneObject Counter(string name = "UIJellySource") =>
        Ui.Node(name, 380, 112).Dock(Anchor.TopLeft).Children(
            Ui.Pill("Item", Icons.GameCoin, 320, IconSize / 1.36f).Inner("Text", text => text.Stretch(76, 4, 60, 4)).Says("0").Children(
                Ui.Node("BtnClick").Stretch(-30, -19, -30, -19).Pressable().Children(
                    Ui.Image("Plus", ButtonStyle.Go.Round, 84, 84).Pin(Anchor.Right, -46, -2)
                        .Children(Ui.Icon("Icon", Icons.Plus, 48).At(0, 4)))));

    /// <summary>For <see cref="UIJellyCoinFly"/>. Put it last in its view, so that the coins fly over everything.</summary>
    public static SceneObject Flight(string name = "UIJellyCoinFly") =>
        Ui.Node(name).Inactive().Children(
            Enumerable.Range(0, FlyingCoins)
                .Select(index => Ui.Icon($"Coin{index}", Icons.GameCoin, IconSize / UIJellyCoinFly.LandingScale.X)));
}
