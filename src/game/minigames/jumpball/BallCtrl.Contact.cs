namespace Brickyard;

// What a touch of a ring does.
public sealed partial class BallCtrl
{
    /// <summary>The rebound has happened: every touch sends the ball off at the bounce speed, and then breaks, ends or bounces.</summary>
    protected override void OnContactBegan(Contact contact)
    {
        if (contact.Other.Transform.Parent?.Get<Abstacle>() is not { } ring) return;

        // A touch that left the ball at rest has no direction to keep; up is where a bounce goes.
        Vector3 direction = mBody.Velocity.Normalized;
        mBody.Velocity = (direction == Vector3.Zero ? Vector3.Up : direction) * JumpLimit;
        PlayColliderEfeect(contact.Point);

        if (inSprint)
        {
            ring.ChangeMaterial();
            HideSprintEffect();
        }
        else if (contact.Other.SceneObject.Tag == DangerTag)
        {
            Logic.DoFail();
        }
        else
        {
            Squash();
            ring.isTrigger = true;
            (Logic.Cumulative, Logic.DirectCount) = (0, 0);
        }
    }

    /// <summary>Leaves a splash where the ball touched, turning with the tower.</summary>
    public void PlayColliderEfeect(Vector3 pos) => GameSpawnManager.Instance.SpawnEffect(CollisionPath, effect =>
    {
        // The map may have gone while the effect's template was loading.
        if (Logic.SceneContainer.IsGone() || this.IsGone())
        {
            GameSpawnManager.Instance.DespawnEffect(effect);
            return;
        }

        effect.SetParent(Logic.SceneContainer, keepWorldPose: true);
        effect.SceneObject.SetActive(true);
        effect.Position = pos;
    });

    private void Squash()
    {
        Transform looks = model!;
        looks.KillTweens();
        looks.TweenScale(jumpdown, SquashSeconds).OnComplete(() => looks.TweenScale(jumpup, SquashSeconds));
    }
}
