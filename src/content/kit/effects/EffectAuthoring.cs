namespace Brickyard.Content;

/// <summary>Adapts one of the <see cref="Effects"/>, with all its emitters.</summary>
public static class EffectAuthoring
{
    extension(SceneObject effect)
    {
        public SceneObject EachEmitter(Action<ParticleEmitter> change) =>
            effect.Tweak(it => it.GetAllInChildren<ParticleEmitter>(includeInactive: true).ForEach(change));

        /// <summary>Larger or smaller, whatever scale the game gives its transform.</summary>
        public SceneObject Resized(float factor) => effect.EachEmitter(it => it.Resize(factor));

        /// <summary>Makes a burst come again and again.</summary>
        public SceneObject RepeatedEvery(float seconds) => effect.EachEmitter(it =>
        {
            if (!it.Loops) (it.Burst, it.Rate, it.Seconds, it.Loops) = (it.Burst + (int)(it.Rate * it.Seconds), 0, seconds, true);
        });

        /// <summary>Waits to be played, in place of playing when it is switched on.</summary>
        public SceneObject PlayedOnDemand() => effect.EachEmitter(it => it.PlaysWhenEnabled = false);

        /// <summary>Has the canvas draw it, in its place among the graphics and on real time. It takes no taps.</summary>
        public SceneObject InUi(float pixelsPerUnit = 200) => effect.Resized(pixelsPerUnit).EachEmitter(it =>
        {
            (it.IsFlat, it.Unscaled, it.Area) = (true, true, it.Area.WithZ(0));
            if (it.Direction.XY == Vector2.Zero) it.Direction = Vector3.Down;
            it.SceneObject.GetOrAdd<RectNode>();
            it.SceneObject.Add<ParticleGraphic>();
        });
    }
}
