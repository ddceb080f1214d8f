namespace Brickyard;

/// <summary>Lets animation events switch an effect on and off.</summary>
public sealed class AnimationEffectControll : Component
{
    public SceneObject effect = null!;

    public void PlayEf() => effect.SetActive(true);

    public void StopEf() => effect.SetActive(false);
}
