namespace Brickyard;

/// <summary>Plays the states of an animator that are all entered from one called "Empty".</summary>
public sealed class AnimatorPlayer : Component
{
    private Animator Animator => Require<Animator>();

    public void Play(string trigger)
    {
        if (Animator.State != "Empty") Animator.Trigger("toEmpty");
        Animator.Trigger(trigger);
    }

    public void Reset() => Animator.Reset();

    public void Speed(float speed) => Animator.Speed = speed;
}
