/*
 * Builds a scene in code that serves both as a program to run and as the subject of a rendering
 * test. Register puts Build under Address, and has to run before that scene is opened. The
 * component sits on the stack of bricks; its buttons call Topple, which lets the bricks go, and
 * ShowVideo, which asks the platform for a video. ToppleButton repeats by hand where Build puts
 * the button on a screen of 1080 x 1920, 540 - 215 = 325 and 960 - 690 - 80 = 190 from the bottom
 * left, so the two change together.
 */
using Brickyard.Content;
using Brickyard.Content.Buildings;
using Brickyard.Desktop;

namespace Brickyard.Scenarios;

/// <summary>Every part of the engine in one picture: scenery, a walker, a stack of bricks that a button topples, two languages.</summary>
public sealed class TestScene : Component
{
    public const string Option = "--test-scene";
    public const string Address = "Test/Scene";
    public const string ToppleCall = "toppled";

    /// <summary>In screen pixels.</summary>
    public static readonly Vector2 ToppleButton = new(325, 190);

    /// <summary>
    /// Set by Build as it makes the stack; Topple finds its bricks through it.
    /// </summary>
    public Transform stack = null!;

    public static void Register() => Assets.RegisterScene(Address, Build);

    /// <summary>The program that players run, with this in place of the game.</summary>
    public static int RunAsProgram(string[] args)
    {
        Register();
        return GameProgram.Run(args, Address);
    }

    /// <summary>
    /// The stack comes before the canvas because it declares the scene variable whose methods the
    /// buttons take.
    /// </summary>
    private static IEnumerable<SceneObject> Build() =>
    [
        Daylight.Sun(shadowDistance: 45),
        new SceneObject("Camera").At(-2, 7, -17).LookingAt(new Vector3(0, 1.2f, 0))
            .With(new Camera { FieldOfView = 50 }).With(Daylight.Sky(50, 260)),
        Model.Ground("Ground", Terrain.Meadow(400, 400, 24), Terrain.Path([new(-9, 0, -2), new(0, 0, -3), new(9, 0, 0)], 1.8f),
                Terrain.Hill(25, 7).Move(-10, 0, 80), Terrain.Hill(30, 9).Move(35, 0, 100), Terrain.Cloud().Scale(3).Move(18, 22, 130))
            .With(new BoxCollider { Size = new Vector3(60, 2, 60), Center = Vector3.Down }),
        Model.Static("Scenery", Plants.Tree(1).Move(-4.5f, 0, 9), Plants.Tree(2).Move(7, 0, 12), Plants.Pine().Move(2, 0, 22),
            Props.House(Palette.Danger).Move(-1, 0, 34), Props.Fence(new(-6, 0, 6), new(7, 0, 6)), Plants.Bush().Move(4, 0, 3)),
        new SceneObject("Round").With(new Sway { Spin = 25 }).Children(
            Figure.Of("Walker", new Outfit { Hat = Hat.HardHat }).Animated(FigureClips.Walk).At(0, 0, -3).Turned(0, -90, 0)),
        new SceneObject("Stack").With<TestScene>(out var scene).AsTransform(out scene.stack)
            .Children(Enumerable.Range(0, 24).Select(Brick)),
        new SceneObject("Canvas").With(new Canvas { Mode = CanvasMode.Overlay }).With<Raycaster>().Children(
            Ui.Card("Card", 1000, 440).At(0, -690).Children(
                Ui.Label("English", TextStyle.Title, 900).At(0, 130).Says("Welcome to Brickyard"),
                Ui.Label("Chinese", TextStyle.Body, 900).At(0, 55).Says("欢迎来到砖瓦工地"),
                Ui.Button("Topple", ButtonStyle.Go, Icons.Hammer, 400).At(-215, -80).Says("Topple").OnClick(scene.Topple),
                Ui.Button("Video", ButtonStyle.Video, width: 400).At(215, -80).Says("看视频").OnClick(scene.ShowVideo))),
    ];

    /// <summary>
    /// Three bricks to a course, odd courses shifted by 0.2. Brick 4 is place 1 of course 1, at x
    /// 0.2 and y 0.54. Without gravity the stack stands still until Topple.
    /// </summary>
    private static SceneObject Brick(int number)
    {
        var (course, place) = Math.DivRem(number, 3);
        return BrickLooks.Loose("Brick").At((place - 1) * 0.82f + course % 2 * 0.2f, 0.18f + course * 0.36f, 0)
            .With(new BoxCollider { Size = Vector3.One }).With(new Body { UsesGravity = false });
    }

    /// <summary>
    /// The push grows with height, so the stack tips over instead of sliding: a brick at 2.7 gets
    /// 2.43 in z, one at 0.18 only 0.16. The platform call lets a test count the presses.
    /// </summary>
    private void Topple()
    {
        Platform.Call(ToppleCall);
        foreach (Body brick in stack.GetAllInChildren<Body>())
            (brick.UsesGravity, brick.Velocity) = (true, new Vector3(0.4f, 0, 0.9f) * brick.Transform.Position.Y);
    }

    private void ShowVideo() => Platform.Call("showRewardVideo");
}
