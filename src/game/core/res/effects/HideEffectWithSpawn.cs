/*
 * Adds up frame time while the component is enabled, then switches its object off and hands it to
 * GameSpawnManager. Enabling restarts the count, so a reused copy gets its full time.
 */
namespace Brickyard;

/// <summary>Sends a one-shot effect back to its pool after a set time.</summary>
public class HideEffectWithSpawn : Component
{
    /// <summary>In seconds.</summary>
    public float hideTime = 1;

    private float m_fCurHideTime;

    protected override void OnEnabled()
    {
        m_fCurHideTime = 0;
        UpdateManager.Instance.AddUpdateCallBack(OnUpdate);
    }

    protected override void OnDisabled() => UpdateManager.Instance.RemoveUpdateCallBack(OnUpdate);

    private void OnUpdate(float deltaTime)
    {
        if (!SceneObject.ActiveSelf) return;
        m_fCurHideTime += deltaTime;
        // With hideTime 1 and frames of 0.4 seconds, the third frame (1.2) ends the effect.
        if (m_fCurHideTime < hideTime) return;
        m_fCurHideTime = 0;
        SceneObject.SetActive(false);
        GameSpawnManager.Instance.DespawnEffect(SceneObject);
    }
}
