namespace Brickyard;

/// <summary>The race HUD's drag input: a finger moving down flattens the jelly, moving up stretches it.</summary>
public sealed class JellyTouch : Component
{
    private const int NoTouch = -1;
    private const int Dragging = 1;

    private readonly List<SceneObject> results = [];
    private int mTouchId = NoTouch;
    private Vector2 mTouchPos;
    private float mTmpDelt;
    private float mPixel = 10;
    private JellyRole? mRole;
    private bool mIsRunning;

    private static JellySectionLogic SectionLogic => JellySectionLogic.Instance;

    /// <summary>The race has started.</summary>
    public void InitInfo()
    {
        mRole = JellyRoleManager.Instance.mRole;
        if (!mIsRunning) UpdateManager.Instance.AddUpdateCallBack(OnUpdate);
        mIsRunning = true;
        mTouchId = NoTouch;
        mPixel = BMSCenter.Data.Pixel_Val;
    }

    public void Release()
    {
        mRole = null;
        mTouchId = NoTouch;
        if (mIsRunning) UpdateManager.Instance.RemoveUpdateCallBack(OnUpdate);
        mIsRunning = false;
    }

    public void OnUpdate(float dt)
    {
        if (SectionLogic.IsSettle) return;
        if (Pointer.WasPressed && !IsOverUi(Pointer.Position)) (mTouchId, mTouchPos) = (Dragging, Pointer.Position);
        if (Pointer.WasReleased)
        {
            mTouchId = NoTouch;
            if (!JellyRoleManager.Instance.IsSwitch && mRole.IsAlive()) mRole.NotifyShakeAni();
        }

        if (mTouchId == NoTouch) return;

        // Slow drags add up until they pass the threshold, since the anchor only moves with a step.
        float delt = mTouchPos.Y - Pointer.Position.Y;
        if (MathF.Abs(delt) < mPixel) return;
        mTmpDelt = delt;
        if (mRole.IsAlive()) mRole.NotifyTouch(mTmpDelt);
        mTouchPos = Pointer.Position;
    }

    /// <summary>Whether a press at the point would land on the UI.</summary>
    public bool IsOverUi(Vector2 point)
    {
        results.Clear();
        UiHits.AllAt(point, results);
        return results.Count > 0;
    }

    protected override void OnDestroyed() => Release();
}
