/*
 * Opens a bare scene in the real window and lays a model preview, confetti, a blurred camera
 * picture and a dimmed screen with a hole over one canvas. The scene holds little more than the
 * hub's UI system, so the test starts the managers itself and FrameLoop drives their updates. The
 * model's turn and the taps are asserted; the confetti and the blur are there for the picture
 * saved at the end.
 */
using Brickyard.Basic.Systems;
using Brickyard.Content;
using Brickyard.Content.Buildings;

namespace Brickyard.Scenarios;

/// <summary>The UI effects that no screen of the game places yet, drawn together in the real window.</summary>
public sealed class UiShowcaseTests
{
    private const string Scene = "Test/UiShowcase";
    private const string Worker = "Test/ShowcaseWorker";

    private static readonly DriverOptions Showcase = new() { FirstScene = Scene, Window = true };

    [Fact]
    public void AModelTurnsUnderADragAParticleEffectPlaysTheBlurBlursAndTheHighlightLetsOnlyItsHoleThrough() =>
        Scenario.Play(Showcase, game =>
        {
            int behind = 0, inHole = 0;
            Assets.Register(Worker, () => Figure.Of(Worker, Outfit.Townsfolk(0)).Animated(FigureClips.Walk));
            // The options already name this scene as the first, so it is registered before any
            // frame is run.
            Assets.RegisterScene(Scene, () => [UiRoots.HubSystem().With<FrameLoop>()]);
            game.Frame(2);
            Transform system = Scenes.Find("UISystem")!.Transform;
            foreach (SystemBase part in (SystemBase[])[
                RenderTextureManager.Instance, RenderUIModelManager.Instance, RenderUIEffectManager.Instance])
                part.Init();
            G2_UI.UIManager.Instance.Init(system);
            system.Child("UICamera").SceneObject.SetActive(true);
            Transform canvas = G2_UI.UIManager.Instance.UICanvasRoot;

            SceneObject Place(Func<SceneObject> build) => Template.Place(build, canvas);
            // A button over the whole back counts the taps that get through everything above it.
            Place(() => Ui.Backdrop("Back", UiSprites.Square).Tinted(Palette.SkyTop).With<Button>()).Require<Button>()
                .Clicked.Add(() => behind++);
            RawImage preview = Place(() => Ui.RawImage("Preview", 600, 600).At(-200, 500)).Require<RawImage>();
            RenderUIController model = RenderUIModelManager.Instance.GetRenderUIModel(preview, "Worker");
            // The position is set in the callback, once the model has been added.
            model.AddModel(Worker, () => model.SetModelPos(Worker, new Vector3(0, -0.9f, 3), Vector3.Zero, Vector3.One));
            Place(() => Effects.Confetti("Burst").InUi(300).RepeatedEvery(1.5f).At(300, 500));

            var blurred = new RenderTexture(500, 500);
            // The blurred figure and its camera stand 3000 units aside, away from the rest of the
            // scene.
            new SceneObject("BlurCamera").At(new Vector3(3000, 0, 0)).With(new Camera { Target = blurred })
                .With(new CameraEffect { isUse = true });
            Template.Place(() => Figure.Of("Blurred", Outfit.Townsfolk(1)), null).At(new Vector3(3000, -0.9f, 3)).Turned(0, 180, 0);
            Place(() => Ui.RawImage("Blur", 500, 500).At(-250, -250)).Require<RawImage>().Texture = blurred;

            game.Wait(1);
            Vector2 start = preview.RectNode.ScreenRect.Center;
            game.Press(start.X, start.Y);
            // Ten moves of 20 make a drag of 200 to the right, rather than one jump.
            for (int step = 1; step <= 10; step++) game.Move(start.X + step * 20, start.Y);
            game.Release();
            // DeltaAngle gives the signed shortest turn, so 350 degrees reads as -10. The model
            // started at 0 and must differ from it at one decimal.
            Assert.NotEqual(0, Maths.DeltaAngle(0, Scenes.Find(Worker)!.Transform.LocalEulerAngles.Y), 1);

            SceneObject hole = Place(() => Ui.Button("Hole", ButtonStyle.Go, Icons.Tick, 300).At(250, -250));
            hole.Require<Button>().Clicked.Add(() => inHole++);
            Place(() => Ui.FullScreen("Dim").With(new HighLightMask
            {
                uiCamera = G2_UI.UIManager.Instance.UICamera, targetRectTransform = hole.RectNode, Color = Palette.Ink.WithAlpha(0.45f),
            }));
            game.Wait(UiEvents.SettleSeconds);

            // This tap falls outside the hole, so the mask must stop it before the backdrop.
            game.Tap(1000, 1800);
            Vector2 inside = hole.RectNode.ScreenRect.Center;
            game.Tap(inside.X, inside.Y);
            Assert.Equal((0, 1), (behind, inHole));
            game.Wait(0.5f);
            game.Shot(Path.Combine(AppContext.BaseDirectory, "ui-showcase.png"));
        });

    /// <summary>What the hub's entry object does each frame.</summary>
    private sealed class FrameLoop : Component
    {
        /// <summary>
        /// Without this call, nothing that waits on UpdateManager would move in the test's scene.
        /// </summary>
        protected override void OnFrame() => UpdateManager.Instance.RunUpdateCallBack(Clock.Delta);
    }
}
