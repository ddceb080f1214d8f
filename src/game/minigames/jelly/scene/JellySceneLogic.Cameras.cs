namespace Brickyard;

// The three points of view of a level, and the run camera's field of view.
public sealed partial class JellySceneLogic
{
    /// <summary>The run camera's normal field of view, in degrees.</summary>
    public const float TransposerZ = 60;

    private const float CruiseZ = 69;
    private const float HighSpeedZ = 90;
    private const float PassStepZ = 3;
    private const float NormalRate = 2;
    private const float HighSpeedRate = 4;
    private const float RunBlendSeconds = 1.5f;
    private const float EndBlendSeconds = 1;

    private float mCurZVal = TransposerZ;
    private float mFovLerpTime = NormalRate;

    public CameraBrain? Brain { get; private set; }

    public VirtualCamera? StartVirtual { get; private set; }

    public VirtualCamera? RunVirtual { get; private set; }

    public VirtualCamera? EndVirtual { get; private set; }

    /// <summary>The field of view the run camera heads for.</summary>
    public float TargetFieldOfView => mCurZVal;

    /// <param name="value">1 the start camera, with a cut; 2 the run camera; 3 the end camera.</param>
    public void NotifyCameraType(int value)
    {
        Brain?.BlendEase = Ease.Linear;
        Brain?.BlendSeconds = value switch { 1 => 0, 3 => EndBlendSeconds, _ => RunBlendSeconds };

        // The camera switched on last is the live one, so the others go first.
        VirtualCamera?[] byType = [StartVirtual, RunVirtual, EndVirtual];
        for (int type = 1; type <= byType.Length; type++)
            if (type != value) byType[type - 1].TrySetActive(false);
        if (value is >= 1 and <= 3) byType[value - 1].TrySetActive(true);
    }

    /// <param name="type">1 high speed starts; 2 a clean pass; 3 a hit; 4 high speed ends.</param>
    public void SetRunTransposerZ(int type)
    {
        mFovLerpTime = NormalRate;
        switch (type)
        {
            case 1:
                (mCurZVal, mFovLerpTime) = (HighSpeedZ, HighSpeedRate);
                break;
            case 2:
                mCurZVal = Maths.Clamp(mCurZVal + PassStepZ, TransposerZ, CruiseZ);
                break;
            case 3:
                mCurZVal = Maths.Clamp(mCurZVal - PassStepZ, TransposerZ, CruiseZ);
                break;
            case 4:
                mCurZVal = TransposerZ;
                break;
        }
    }

    /// <summary>The run and end cameras follow the role; the start camera keeps the pose of its template.</summary>
    public void SetCameraLookTrans(Transform follow, Transform? lookat)
    {
        if (RunVirtual.IsAlive()) (RunVirtual.Follow, RunVirtual.LookAt) = (follow, lookat);
        if (EndVirtual.IsAlive()) (EndVirtual.Follow, EndVirtual.LookAt) = (follow, follow.Find("Rice/Node"));
    }

    public void OnUpdate(float dt)
    {
        if (RunVirtual.IsAlive()) RunVirtual.FieldOfView = Maths.Lerp(RunVirtual.FieldOfView, mCurZVal, mFovLerpTime * dt);
    }

    private void SnapFieldOfView()
    {
        mCurZVal = TransposerZ;
        RunVirtual?.FieldOfView = TransposerZ;
    }
}
