using Brickyard.DrawGame;

namespace Brickyard;

/// <summary>A coin that spins above the floor of a fit level, and counts once when the role touches it.</summary>
public sealed class FitCoin : FitPropBase
{
    private const float DegreesPerSecond = 30;

    private TriggerAction? mNode;

    public override void OnCreate()
    {
        mNode = Child("Node").SceneObject.GetOrAdd<TriggerAction>();
        mNode.OnEnter = OnTriggerFinish;
    }

    public override void OnUpdate(float deltaTime)
    {
        if (mNode != null) mNode.Transform.Turn(new Vector3(0, DegreesPerSecond * deltaTime, 0));
    }

    /// <summary>Hiding the coin also drops what the role's other parts would still have set off in this step.</summary>
    private void OnTriggerFinish(Collider other)
    {
        if (!IsRole(other) || mNode == null) return;
        mNode.SceneObject.SetActive(false);
        FitSectionLogic.Instance.ExtraCoin++;
        EventManager.Instance.Notify(ListenID.FIT_GET_SECTION_COIN, mNode.Transform.Position);
    }
}
