namespace Brickyard;

/// <summary>A ring of the tower. Its children are its pieces, each with a collider and a body that stays still until the ring
/// breaks.</summary>
public sealed class Abstacle : Component
{
    public const string Untagged = "Untagged";

    /// <summary>Seconds that the pieces of a broken ring fly before it is gone.</summary>
    public const float BrokenLife = 0.5f;

    /// <summary>Units per second that a breaking ring gives its pieces along its forward direction.</summary>
    public const float BreakImpulse = 5;

    /// <summary>The same outward from the tower's axis, so that the pieces part as they fly.</summary>
    private const float SpreadImpulse = 2.5f;

    private const float MostSpin = 6;

    /// <summary>True once the ball has bounced on it.</summary>
    public bool isTrigger;

    public Body? myrigi;

    /// <summary>True from the moment it breaks.</summary>
    public bool IsBroken { get; private set; }

    /// <summary>A sprint broke it: its pieces change their look first.</summary>
    public void ChangeMaterial()
    {
        foreach (Transform piece in Transform.Children)
            if (piece.Get<MeshRenderer>() is { } look) look.Material = DownStepGameLogic.Instance.BrokenMat ?? look.Material;
        Broken();
    }

    /// <summary>It leaves the turning tower, and then breaks.</summary>
    public void ReleaseMySelf()
    {
        Transform.SetParent(Transform.Parent?.Parent, keepWorldPose: true);
        Broken();
    }

    /// <summary>The pieces fall, touching nothing on the way, and the ring is gone soon after. A second break changes nothing.</summary>
    public void Broken()
    {
        if (IsBroken) return;
        IsBroken = true;
        SceneObject.Tag = Untagged;
        foreach (Transform piece in Transform.Children)
        {
            piece.SceneObject.Tag = Untagged;
            if (piece.Get<Collider>() is { } shape) shape.Enabled = false;
            if (piece.Get<Body>() is not { } body) continue;

            (body.UsesGravity, body.Kinematic) = (true, false);
            Vector3 outward = (piece.Forward with { Y = 0 }).Normalized;
            body.Push(Transform.Forward * BreakImpulse + outward * SpreadImpulse);
            body.Spin = new Vector3(Spin(), Spin(), Spin());
        }

        After(BrokenLife, SceneObject.DestroyNow);
    }

    /// <summary>The spawner adds the ring's body after this component, so it is looked for only now.</summary>
    protected override void OnFirstFrame()
    {
        myrigi = Get<Body>();
        if (myrigi != null) (myrigi.UsesGravity, myrigi.Kinematic) = (false, false);
    }

    private static float Spin() => (Rng.Cosmetic.NextSingle() * 2 - 1) * MostSpin;
}
