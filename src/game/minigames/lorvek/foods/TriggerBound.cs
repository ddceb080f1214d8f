namespace Brickyard.Lorvek;

/// <summary>On the root of every food model: passes the tongue's touches to its food, and tells the food line its length.</summary>
public sealed class TriggerBound : Component
{
    /// <summary>A food model's root stands at half scale, so a quarter of the box's unscaled length is half the food's length.</summary>
    private const float HalfLengthOfSize = 0.25f;

    public FoodModel? model { get; set; }

    private BoxCollider? found;

    public BoxCollider boxCollider => found ??= SceneObject.Require<BoxCollider>();

    protected override void OnCreated() => found = SceneObject.Get<BoxCollider>();

    public Vector3 GetBound() => boxCollider.Size;

    public float GetBoundWith() => boxCollider.Size.X * HalfLengthOfSize;

    protected override void OnTriggerEntered(Collider other) => model?.TriggerEnter(other);

    protected override void OnTriggerStayed(Collider other) => model?.TriggerStay(other);

    protected override void OnTriggerLeft(Collider other) => model?.TriggerExit(other);
}
