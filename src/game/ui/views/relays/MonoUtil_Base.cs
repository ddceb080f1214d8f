namespace Brickyard;

/// <summary>Passes an object's life cycle on to its element, and takes part in the hub's frame lists while it is enabled.</summary>
public sealed class MonoUtil_Base : Component
{
    // A clone of the object gets an element of its own.
    [NotCopied] public Action? Act_Enable;
    [NotCopied] public Action? Act_Start;
    [NotCopied] public Action<float>? Act_FixedUpdate;
    [NotCopied] public Action<float>? Act_Update;
    [NotCopied] public Action<float>? Act_LateUpdate;
    [NotCopied] public Action? Act_Disable;
    [NotCopied] public Action? Act_Destroy;

    public void OnFixedUpdate(float fixedTime) => Act_FixedUpdate?.Invoke(fixedTime);

    public void OnUpdate(float deltaTime) => Act_Update?.Invoke(deltaTime);

    public void OnLateUpdate(float deltaTime) => Act_LateUpdate?.Invoke(deltaTime);

    protected override void OnEnabled()
    {
        Act_Enable?.Invoke();
        if (Act_FixedUpdate != null) UpdateManager.Instance.AddFixedUpdateCallBack(OnFixedUpdate);
        if (Act_Update != null) UpdateManager.Instance.AddUpdateCallBack(OnUpdate);
        if (Act_LateUpdate != null) UpdateManager.Instance.AddLateUpdateCallBack(OnLateUpdate);
    }

    protected override void OnFirstFrame() => Act_Start?.Invoke();

    protected override void OnDisabled()
    {
        Act_Disable?.Invoke();
        UpdateManager.Instance.RemoveFixedUpdateCallBack(OnFixedUpdate);
        UpdateManager.Instance.RemoveUpdateCallBack(OnUpdate);
        UpdateManager.Instance.RemoveLateUpdateCallBack(OnLateUpdate);
    }

    protected override void OnDestroyed() => Act_Destroy?.Invoke();
}
