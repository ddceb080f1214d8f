/*
 * Shows models and effects in a RawImage through two managers and checks rotation, instance
 * counts, and the return of templates and render textures. Loads are answered only when frames
 * run, so tests queue several requests, or release them, before the first frame. Instances counts
 * scene objects by address, inactive ones included, and IsHeld tells whether a template reference
 * is left.
 */
namespace Brickyard.Tests;

public class PreviewTests : UiFrameworkTest
{
    private const string Cat = "Test/Cat";
    private const string Dog = "Test/Dog";

    private readonly RawImage image;

    public PreviewTests()
    {
        // The odd size shows that the texture drops the fraction: 400.7 becomes 400.
        image = OnCanvas(() => Box("Preview", 400.7f).With<RawImage>()).Require<RawImage>();
        foreach (string address in new[] { Cat, Dog }) Assets.Register(address, () => new SceneObject(address));
    }

    private static RenderUIModelManager Models => RenderUIModelManager.Instance;

    private static RenderUIEffectManager Effects => RenderUIEffectManager.Instance;

    /// <summary>
    /// The first point only lands the press, and the ten moves that follow turn the model 15
    /// degrees each, however many pixels they cover: 10 x 15 = 150 one way, and -150, read as 210,
    /// the other. A press 300 above the middle misses the image, which reaches about 200 up, so
    /// nothing turns.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 150)]
    [InlineData(0, 9, 210)]
    [InlineData(300, -1, 0)]
    public void ADragFromTheImageTurnsTheModelByFrames(float startAbove, float pixelsPerFrame, float degrees)
    {
        Models.GetRenderUIModel(image, "Pet").AddModel(Cat);
        Assert.Equal(400, image.Texture!.Width);
        for (int frame = 0; frame <= 10; frame++) Point(Middle + new Vector2(frame * pixelsPerFrame, startAbove), held: true);
        // The finger rests while still held, and these frames must add no rotation.
        RunFrames(3);
        Point(Middle, held: false);
        Point(Vector2.Zero, held: false);
        Assert.Equal(degrees, Scenes.Find(Cat)!.Transform.LocalEulerAngles.Y, 0.1f);
    }

    [Fact]
    public void QuickChoicesLeaveOneInstanceEachAndShowTheLast()
    {
        RenderUIController preview = Models.GetRenderUIModel(image, "Pet");
        // No frame runs between the choices, so all three loads are in flight together and Cat is
        // asked for twice.
        foreach (string choice in new[] { Cat, Dog, Cat })
        {
            preview.HideAllModel();
            preview.AddModel(choice, () => preview.SetModelPos(choice, Vector3.Forward, Vector3.Zero, Vector3.One));
        }

        RunFrames(2);
        Assert.Equal([true], Instances(Cat).Select(model => model.ActiveSelf));
        // Dog was hidden before it arrived, yet its callback still ran and placed it.
        Assert.Equal([(false, Vector3.Forward)], Instances(Dog).Select(model => (model.ActiveSelf, model.Transform.LocalPosition)));
        Models.Release(preview);
        Assert.False(IsHeld(Cat) || IsHeld(Dog));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LoadsThatArriveTooLateLeaveNothingBehind(bool hubQuits)
    {
        int calls = 0;
        RenderUIController preview = Models.GetRenderUIModel(image, "Pet");
        preview.AddModel(Cat, () => calls++);
        RenderTexObj effect = Effects.LoadUIEffect(Dog, image, _ => calls++);
        // In the second case the systems are already destroyed, so Release and RemoveUIEffect must
        // also cope with objects that are gone.
        if (hubQuits) QuitHub();
        Models.Release(preview);
        Effects.RemoveUIEffect(effect);
        RunFrames(2);

        Assert.Equal(0, calls);
        Assert.Empty(Instances(Cat).Concat(Instances(Dog)));
        Assert.DoesNotContain(Camera.All, camera => camera.Target != null);
        Assert.False(IsHeld(Cat) || IsHeld(Dog));
    }

    [Fact]
    public void EffectsAreSharedOrNotAndTheirTemplateIsHeldOnce()
    {
        // Cat is loaded without a callback and ends up as one shared instance. Dog is loaded with
        // one and gets an instance per call, kept 100 apart in the world although both are given
        // the same position.
        for (int i = 0; i < 2; i++)
        {
            Effects.LoadUIEffect(Cat, image);
            Effects.LoadUIEffect(Dog, image, target => Effects.SetUIEffectPos(target, Vector3.Forward));
        }

        RunFrames(2);
        Assert.Single(Instances(Cat));
        Assert.Equal(100, Vector3.Distance(Instances(Dog)[0].Transform.Position, Instances(Dog)[1].Transform.Position), 0.01f);
        Assert.Equal((true, false), (Effects.SetUIEffectReActive(Cat), Effects.SetUIEffectReActive(Dog)));
        QuitHub();
        Assert.False(IsHeld(Cat) || IsHeld(Dog));
    }

    private static List<SceneObject> Instances(string name) => Scenes.AllObjects(includeInactive: true).FindAll(node => node.Name == name);
}
