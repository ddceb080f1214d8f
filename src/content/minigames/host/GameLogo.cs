namespace Brickyard.Content;

/// <summary>The game's title over a little stack of bricks, in the hub's language.</summary>
public static class GameLogo
{
    private static readonly TextStyle Look = TextStyle.Huge with { Size = 150 };

    public static SceneObject Build(string name) =>
        Ui.Node(name, 1000, 330).Children(
            Ui.Rays("Rays", 620, Color.White.WithAlpha(0.35f)).At(0, 40),
            Ui.Icon("Bricks", Icons.Bricks, 150).At(0, 100).Tilted(-6),
            Ui.Label("Title", Look, 1000, 190).At(0, -60).Translated("砖块工坊"));
}
