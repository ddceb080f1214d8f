namespace Brickyard.Content.Buildings;

/// <summary>
/// Moves the site's camera in on the building once it is finished: the yard and the road have done their work, and the building
/// should fill the middle of the screen, as it stands in review and wherever it has turned to while it circles on the home screen.
/// The views of a finished building look down less steeply than the view of a site at work: the rig that tips the camera for the
/// work is brought level with the move, whatever turn it has.
/// </summary>
public sealed class FinishedFraming : Component
{
    private const float MoveSeconds = 1.2f;

    /// <summary>Where the camera stands under its rig on the home screen once the building is done.</summary>
    public Vector3 Finished { get; set; }

    /// <summary>The same in review.</summary>
    public Vector3 Review { get; set; }

    protected override void OnCreated()
    {
        EventCenter.AddListener(EGameEvent.home_BuildFinish, MoveIn);
        EventCenter.AddListener(EGameEvent.review_Enter, StandForReview);
    }

    protected override void OnDestroyed()
    {
        EventCenter.RemoveListener(EGameEvent.home_BuildFinish, MoveIn);
        EventCenter.RemoveListener(EGameEvent.review_Enter, StandForReview);
    }

    // The finish may come with the new-world welcome, which stops the game's clock.
    private void MoveIn()
    {
        Transform.TweenLocalPosition(Finished, MoveSeconds).Eased(Ease.InOutQuad).Unscaled();
        if (Transform.Parent is { } rig && Tilt(rig) != 0)
            Tween.Value(Transform, Tilt(rig), 0, MoveSeconds, tilt => Level(rig, tilt)).Eased(Ease.InOutQuad).Unscaled();
    }

    private void StandForReview()
    {
        Transform.LocalPosition = Review;
        if (Transform.Parent is { } rig) Level(rig, 0);
    }

    private static float Tilt(Transform rig) => Maths.DeltaAngle(0, rig.LocalEulerAngles.X);

    private static void Level(Transform rig, float tilt) => rig.LocalEulerAngles = rig.LocalEulerAngles.WithX(tilt);
}
