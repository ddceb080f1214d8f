namespace Brickyard.Content.FoodGame;

using Brickyard.Lorvek;

// The cameras and the effects of the run.
internal static partial class MainGameScene
{
    private static readonly Vector3 LookAtHead = new(0, 1.2f, 0), LookOverHead = new(0, 1.55f, 0);

    private static SceneObject FollowCamera(CameraRigController rig, CameraController run)
    {
        var brain = new CameraBrain { BlendSeconds = 0.7f, BlendEase = Ease.InOutSine };
        rig.brain = brain;
        SceneObject camera = new SceneObject("followCamera").Tagged(Camera.MainTag)
            .With(new Camera { FieldOfView = 60, Near = 0.2f, Far = 200, LayerMask = Layers.Mask(Layers.Default, Layers.Named(Config.LayerBadFood)) })
            .With(brain).With(Daylight.Sky(40, 160));
        run.followCamera = camera.Require<Camera>();
        (run.normalPos, run.normalRotate) = (Start + new Vector3(-3.8f, 3.2f, 0), new Vector3(30, 90, 0));
        (run.cameraPos, run.cameraRotate) = (Start + new Vector3(-2.4f, 1.6f, 0), new Vector3(8, 90, 0));
        return camera;
    }

    /// <summary>The menu's close-up of the face, the run's view down the table, and the wider view of the spell.</summary>
    private static IEnumerable<SceneObject> Shots(CameraRigController rig, Transform target)
    {
        VirtualCamera Shot(Vector3 offset, Vector3 look, float fieldOfView) =>
            new() { Follow = target, FollowOffset = offset, LookAt = target, LookOffset = look, FieldOfView = fieldOfView, Lag = 0.05f };
        // Far enough back that the whole head, crown and all, stands in the middle of the screen under the level's ribbon, also
        // once the lens has zoomed in.
        rig.cam1 = Shot(new Vector3(-4.6f, 2.3f, 1.2f), HeadAt + new Vector3(0, 0.12f, 0), 50);
        // The run looks a little over the head, which puts it below the first level's guide and keeps the table ahead in view.
        rig.cam2 = Shot(new Vector3(-3.7f, 3.0f, 1.1f), LookOverHead, 60);
        rig.cam3 = Shot(new Vector3(-5.1f, 4.3f, 1.4f), LookAtHead, 60);
        return
        [
            new SceneObject("cam1").With(rig.cam1),
            new SceneObject("cam2").With(rig.cam2).Inactive(),
            new SceneObject("cam3").With(rig.cam3).Inactive(),
        ];
    }

    private static void AddEffects(CameraController run, SceneObject moveTarget, SceneObject tangueBox)
    {
        Vector3 mouth = HeadAt + new Vector3(-0.45f, -0.2f, 0);
        SceneObject Effect(SceneObject effect, Vector3 at, out ParticleEmitter emitter, bool active = false)
        {
            emitter = effect.Require<ParticleEmitter>();
            effect.At(at);
            if (!active) effect.Inactive();
            return effect;
        }
        moveTarget.Children(
            Effect(Effects.Smoke("particleHot", Color.Hex(0xFFB3A0)).Resized(0.4f), mouth + new Vector3(0, 0.5f, 0), out run.particleHot),
            Effect(Effects.Splash("particleSaliva", Color.Hex(0x9ED8FF)).Resized(0.3f).RepeatedEvery(0.6f), mouth, out run.particleSaliva),
            Effect(Effects.Splash("particleVomit", Color.Hex(0x9BE36A)).Resized(0.35f).RepeatedEvery(0.5f), mouth, out run.particleVomit),
            Effect(Effects.Stars("particleHappy1").Resized(0.35f).PlayedOnDemand(), HeadAt + new Vector3(0, 0.6f, 0),
                out run.particleHappy1, active: true),
            Effect(Effects.Sparkle("particleHappy2", Palette.Gold).Resized(0.35f).PlayedOnDemand(), HeadAt + new Vector3(-0.3f, 0.3f, 0),
                out run.particleHappy2, active: true),
            Effect(Effects.Twinkle("particleFreeze", Tints.Glass).Resized(0.5f), HeadAt, out run.particleFreeze),
            Effect(Effects.Glow("particleWudi", Palette.Gold).Resized(0.9f), HeadAt, out run.particleWudi),
            Effect(Effects.SpeedLines("ParticleSpeedUp", Color.White).Resized(0.8f), new Vector3(-1.5f, 1, 0), out run.ParticleSpeedUp));
        tangueBox.Children(Effect(
            Effects.Sparkle("ParticleEat", Color.Hex(0xFFF1C9)).Resized(0.2f).RepeatedEvery(0.25f), Vector3.Zero, out run.ParticleEat));
    }
}
