namespace Brickyard;

/// <summary>
/// Tints a shadow role red or green by how near a pose is to a target. The game sends it no target, so in play it only gives the
/// shadow its own look; the bonus walls show the judgement themselves.
/// </summary>
public sealed class FitShadowRole : Component
{
    public Material? MatOrigin;
    public Material? MatRed;
    public Material? MatGreen;

    private bool mIsCanChange;
    private List<MeshRenderer> mListSkin = [];
    private float mTargetVal;

    public float mCurVal { get; private set; }

    public void NotifyReset()
    {
        foreach (MeshRenderer skin in mListSkin)
        {
            skin.Enabled = true;
            if (MatOrigin != null) skin.Material = MatOrigin;
        }
        mCurVal = 0;
        mIsCanChange = false;
    }

    /// <summary>The payload is the target pose.</summary>
    public void NotifyOpenChange(params object[] data)
    {
        if (data is not [float target]) return;
        mIsCanChange = true;
        mTargetVal = target;
    }

    public void HideShadow(params object[] data)
    {
        mIsCanChange = false;
        foreach (MeshRenderer skin in mListSkin) skin.Enabled = false;
    }

    public void OnUpdate(float deltaTime)
    {
        if (!mIsCanChange) return;
        Material? look = MathF.Abs(mCurVal - mTargetVal) > FitRate.PoseTolerance ? MatRed : MatGreen;
        if (look == null) return;
        foreach (MeshRenderer skin in mListSkin) skin.Material = look;
    }

    protected override void OnCreated()
    {
        mListSkin = GetAllInChildren<MeshRenderer>(includeInactive: true);
        NotifyReset();
    }

    protected override void OnEnabled() => Listen(true);

    protected override void OnDisabled() => Listen(false);

    private void Listen(bool enable)
    {
        if (enable) UpdateManager.Instance.AddUpdateCallBack(OnUpdate);
        else UpdateManager.Instance.RemoveUpdateCallBack(OnUpdate);
        EventManager.Instance.ChangeListener(enable, ListenID.REFRESH_FIT_RATE_TYPE, NotifyOpenChange);
        EventManager.Instance.ChangeListener(enable, ListenID.HIDE_FIT_SHADOW_ROLE, HideShadow);
    }
}
