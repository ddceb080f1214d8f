namespace Brickyard.Content.JumpBall;

/// <summary>The ball's splash where it touches a ring, and the trail that it leaves while it sprints.</summary>
internal static class TowerEffects
{
    /// <summary>Seconds that a splash lasts before it goes back to the pool.</summary>
    private const float SplashSeconds = 1;

    private static readonly Shape Splat =
        Shapes.Patch(Outlines.Blob(0.32f, wobble: 0.3f, seed: 3, sides: 14)).Paint(TowerLooks.BallColor)
            .Up(TowerLooks.RingThickness * 0.02f);

    /// <summary>A blot of paint that pops out and dries away, and a spray of drops. It ends by itself.</summary>
    public static SceneObject Collision() =>
        new SceneObject("collision").With(new HideEffectWithSpawn { hideTime = SplashSeconds }).Children(
                Model.Of("Decal", Splat).Shadowless(),
                Effects.Splash("Drops", TowerLooks.BallColor).Resized(0.35f))
            .Animated(new Clip("splat", SplashSeconds)
                .Part("Decal").Scale(Keys.Linear((0, 0.2f), (0.08f, 1.15f), (0.2f, 1), (0.7f, 1), (1, 0))));

    /// <summary>A fiery ribbon with a white core, and flames that stream up from the ball; it hangs under the ball while it
    /// sprints.</summary>
    public static SceneObject SprintTrail() =>
        new SceneObject("SprintTrail").Children(
            Effects.Ribbon("Ribbon", Color.Hex(0xFF5A2E), width: TowerLooks.BallRadius * 4, seconds: 0.35f),
            Effects.Ribbon("Core", Color.White.WithAlpha(0.9f), width: TowerLooks.BallRadius * 1.6f, seconds: 0.2f),
            Effects.Flame("Flame").Resized(0.55f).At(0, TowerLooks.BallRadius * 0.9f, 0));
}
