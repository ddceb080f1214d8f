namespace Brickyard;

/// <summary>An off-screen camera, the texture that it draws into, and at most one object in front of it.</summary>
public sealed class RenderTexObj
{
    public const string RENDER_CAMERA_NAME = "RenderCamera_{0}";

    /// <summary>Far enough that no camera sees what stands before its neighbour.</summary>
    private const float Spacing = 100;

    public RenderTexture? mRenderTexture { get; private set; }

    /// <summary>Null once the target is destroyed.</summary>
    public Camera? mCamera { get; private set; }

    public SceneObject? mObjTarget { get; private set; }

    public int mId { get; private set; }

    public RenderTexture? pRenderTexture => mRenderTexture;

    public Camera? pCamera => mCamera;

    public SceneObject? pObjTarget => mObjTarget;

    public int pId => mId;

    public void Init(int texWidth, int texHeight, int id, string name)
    {
        mId = id;

        // A camera without a texture would draw over the whole screen.
        mRenderTexture = new RenderTexture(Math.Max(1, texWidth), Math.Max(1, texHeight)) { Name = $"RenderTexture_{id}" };
        mCamera = new SceneObject(string.Format(RENDER_CAMERA_NAME, name)).Add(new Camera { Target = mRenderTexture });
    }

    public void SetParent(Transform? parent)
    {
        if (mCamera == null) return;
        mCamera.Transform.SetParent(parent, keepWorldPose: false);
        mCamera.Transform.ResetLocalPose();
        mCamera.Transform.LocalPosition = Vector3.Right * Spacing * mId;
    }

    public void SetCameraDefaultParam()
    {
        if (mCamera == null) return;
        mCamera.Backdrop = Backdrop.Color;
        mCamera.BackdropColor = Color.Clear;
        mCamera.LayerMask = Layers.Mask(Layers.UI, Layers.Default);
    }

    /// <summary>Puts the object at the camera and switches it off and on, so that whatever it plays starts afresh.</summary>
    public void SetTargetTrans(SceneObject target)
    {
        mObjTarget = target;
        target.Transform.SetParent(mCamera?.Transform, keepWorldPose: false);
        target.SetActive(false);
        target.Transform.ResetLocalPose();
        target.SetActive(true);
    }

    /// <summary>Harmless a second time: a preview's target is destroyed both by its owner and by the manager.</summary>
    public void Destroy()
    {
        mObjTarget?.Destroy();
        mCamera?.Enabled = false;
        mCamera?.SceneObject.Destroy();
        mRenderTexture?.Release();
        (mObjTarget, mCamera, mRenderTexture) = (null, null, null);
    }
}
