using System.Collections;

namespace Brickyard;

/// <summary>A loose brick. It is handed out at its final place, taken away by whoever carries it, and flies back when thrown.</summary>
public sealed class Brick : PooledObj
{
    private const float FlightSeconds = 0.18f;
    private const float HoverSeconds = 0.05f;
    private const float DropSeconds = 0.08f;
    private const float DropStart = FlightSeconds + HoverSeconds;

    private readonly GoldLook goldLook = new();
    private Action? BrickFinish;
    private Transform? m_Parent;
    private Vector3 m_localAngle;
    private Quaternion m_localRotation;
    private bool isAbove;
    private Vector3 localScale;
    private Vector3 m_childCenter;
    private PooledObj? m_trail;

    public MeshRenderer MeshRender => field ??= Require<MeshRenderer>();

    public Mesh? Mesh => MeshRender.Mesh;

    /// <summary>Its final place in the world.</summary>
    public Vector3 BrickPos { get; private set; }

    /// <summary>Sets the one listener that hears when it has been laid.</summary>
    public void AddEventOnFinish(Action action) => BrickFinish = action;

    /// <summary>A worker takes it: call this before moving it.</summary>
    public void SetOnHand(int buildingID)
    {
        RememberPlace();
        m_childCenter = buildingID is 4 or 5 ? new Vector3(-0.25f, 0, 0) : new Vector3(0, 0, 0.25f);
    }

    /// <summary>A flyer or the truck takes it, to throw it from <paramref name="start"/>.</summary>
    public void SetUp(Vector3 start)
    {
        RememberPlace();
        (Transform.Position, Transform.LocalEulerAngles) = (start, Vector3.Zero);
        m_trail = Attach("SupermanBrickTrail", Transform, Vector3.Zero);
        SceneObject.SetActive(true);
    }

    /// <summary>Flies to just above its place and drops in.</summary>
    public void BrickEnale()
    {
        StartRoutine(UpdateActive());
        if (m_Parent != null) Transform.SetParent(m_Parent);

        // A carrier that squashes as it walks would leave its mark on the brick.
        Transform.LocalScale = localScale;
        (m_localRotation, isAbove) = (Quaternion.Euler(m_localAngle), false);
        ValueTween.Shaped(this, () => (Transform.Position, Transform.LocalRotation), Fly, DropStart + DropSeconds)
            .Eased(Ease.Linear)
            .OnComplete(Land);
    }

    public override void DestroyObj()
    {
        BrickFinish = null;
        base.DestroyObj();
    }

    /// <summary>Hangs a pooled effect on a brick, at the effect's own size.</summary>
    internal static PooledObj Attach(string effectName, Transform parent, Vector3 offset)
    {
        PooledObj effect = ObjRes.CreatObj<PooledObj>(effectName);
        effect.Transform.LocalScale = Vector3.One;
        effect.Transform.Rotation = parent.Rotation;
        effect.Transform.SetParent(parent);
        effect.Transform.LocalPosition = offset;
        return effect;
    }

    private void RememberPlace() =>
        (m_Parent, BrickPos, m_localAngle, localScale) =
            (Transform.Parent, Transform.Position, Transform.LocalEulerAngles, Transform.LocalScale);

    private IEnumerator UpdateActive()
    {
        while (true)
        {
            goldLook.Update(MeshRender, Transform, m_childCenter);
            yield return Wait.EndOfFrame;
        }
    }

    // One tween for the whole flight, since a great many bricks are in the air at once under the boosts. It rises to a unit above its
    // place while it turns to its own angle, hovers, and drops in; each stretch eases out and ends exactly where it is meant to.
    private void Fly((Vector3 Position, Quaternion Rotation) start, float progress)
    {
        float seconds = progress * (DropStart + DropSeconds);
        Vector3 above = BrickPos + Vector3.Up;
        if (!isAbove)
        {
            float rise = Easing.Default.At(seconds / FlightSeconds);
            isAbove = rise >= 1;
            if (rise <= 0) return;
            Transform.LocalRotation = isAbove ? m_localRotation : Quaternion.Slerp(start.Rotation, m_localRotation, rise);
            Transform.Position = isAbove ? above : Vector3.Lerp(start.Position, above, rise);
        }

        if (seconds < DropStart) return;
        float drop = progress >= 1 ? 1 : Easing.Default.At((seconds - DropStart) / DropSeconds);
        Transform.Position = drop >= 1 ? BrickPos : Vector3.Lerp(above, BrickPos, drop);
    }

    private void Land()
    {
        string pay = HomeController.Instance.BrickFinish(out bool gold);
        bool counts = pay.Length > 0;
        if (counts) EventCenter.Broadcast(EGameEvent.home_BrickToGold, Transform.Position, pay, gold);

        m_trail?.DestroyObj();
        m_trail = null;
        StopAllRoutines();
        goldLook.Remove(MeshRender);
        if (counts) BrickFinish?.Invoke();
    }
}
