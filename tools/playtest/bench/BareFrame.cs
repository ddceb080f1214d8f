using Brickyard.Content;

namespace Brickyard.Playtest;

/// <summary>The yardstick for a drawn frame: the window cleared, a ground plane and thirty panels, unlit and unsmoothed.</summary>
internal static class BareFrame
{
    private const int Panels = 30;

    /// <summary>Takes the place of whatever world there was.</summary>
    public static void Show()
    {
        World.Start(new WorldOptions());
        new SceneObject("Camera").At(0, 10, -20).Turned(20, 0, 0).With(new Camera { Backdrop = Backdrop.Color });
        var ground = new SpriteRenderer { Sprite = new Sprite(Texture.White), Color = Palette.Grass };
        new SceneObject("Ground").Turned(90, 0, 0).Scaled(6000).With(ground);
        Template.Place(() => new SceneObject("Canvas").With(new Canvas { Mode = CanvasMode.Overlay }).Children(
            Enumerable.Range(0, Panels).Select(i => Ui.Box("Panel", 200, 80, Palette.Card).At(i % 3 * 320 - 320, i / 3 * 180 - 810))));
        World.Step(Driver.FrameSeconds);
    }
}
