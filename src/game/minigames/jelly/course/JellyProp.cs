/*
 * Pays out when the role enters the child "Range" trigger: tickets go straight into the saved
 * data, coins only into the running section's count. OnCreated hooks the trigger, while enabling
 * and disabling add and remove the per-frame turn. Taking the prop deactivates its object before
 * the effect is spawned.
 */
using Brickyard.DrawGame;
using Brickyard.Jelly;

namespace Brickyard;

/// <summary>A coin or a lottery ticket on the course, taken by touching it.</summary>
public sealed class JellyProp : Component
{
    public const int MaxTickets = 3;

    public EPropType PropType = EPropType.Coin;

    /// <summary>Coins or tickets given.</summary>
    public int Num = 1;

    public bool IsAutoRota;

    /// <summary>Degrees a second.</summary>
    public float RotaSpeed = 30;

    private Transform? mTransModel;
    private TriggerAction? mTriggerAction;

    public void OnEnterEvent(Collider col)
    {
        if (!JellyAssets.IsRole(col)) return;
        switch (PropType)
        {
            case EPropType.Ticket:
                JellyPrefsData save = JellyGamePrefs.Instance.data;
                // The stock stays within 0 and MaxTickets, so with 2 held and a Num of 2 the save
                // reads 3 and the surplus ticket is lost. The prop vanishes even when the stock
                // was already full.
                save.pTicket = Math.Clamp(save.pTicket + Num, 0, MaxTickets);
                JellyGamePrefs.Instance.Save();
                SceneObject.SetActive(false);
                Spawn(JellyAssets.Blast);
                break;
            case EPropType.Coin:
                Host.Supporter.PlaySe("Gold1");
                SceneObject.SetActive(false);
                JellySectionLogic.Instance.PropNum += Num;
                Spawn(JellyAssets.CoinTaken);
                break;
        }
    }

    public void OnUpdate(float dt)
    {
        // The model is looked up with Find and may be absent, hence the check before turning it.
        // Scaling by dt keeps the pace independent of the frame rate.
        if (IsAutoRota && mTransModel.IsAlive()) mTransModel.Turn(new Vector3(0, RotaSpeed * dt, 0));
    }

    protected override void OnCreated()
    {
        mTransModel = Find("Node");
        mTriggerAction = Child("Range").SceneObject.GetOrAdd<TriggerAction>();
        mTriggerAction.OnEnter = OnEnterEvent;
    }

    protected override void OnEnabled() => UpdateManager.Instance.AddUpdateCallBack(OnUpdate);

    protected override void OnDisabled() => UpdateManager.Instance.RemoveUpdateCallBack(OnUpdate);

    private void Spawn(string effect) => GameSpawnManager.Instance.SpawnEffect(effect, copy =>
    {
        (copy.Position, copy.Rotation) = (Transform.Position, Transform.Rotation);
        copy.SceneObject.SetActive(true);
    });
}
