/*
 * Multiplies the present size, speed, rotation and scale of the emitters it finds, inactive ones
 * too, so two calls at a scale of 2 leave an emitter's size four times as large.
 */
namespace Brickyard;

/// <summary>Scales the particle emitters of an object, when asked to.</summary>
public sealed class ParticleScale : Component
{
    public float scale = 1;

    public void ScaleParticleSystem(SceneObject gameObj)
    {
        List<ParticleEmitter> emitters = gameObj.GetAllInChildren<ParticleEmitter>(includeInactive: true);
        foreach (ParticleEmitter emitter in emitters)
        {
            emitter.Size *= scale;
            emitter.Speed *= scale;
            emitter.Rotation *= scale;
            emitter.Transform.LocalScale *= scale;
        }

        if (emitters.Count > 0) gameObj.Transform.LocalScale = new Vector3(scale, scale, 1);
    }
}
