/*
 * Gives each raw image its own camera target and a controller through which the caller then adds
 * models. OnUpdate follows the pointer: a press picks the controller whose image was hit, sideways
 * movement turns its models, and release lets go. The dictionary pairs each controller with its
 * target, so that Release can end both.
 */
namespace Brickyard;

/// <summary>Shows 3D models in raw images, and turns them under a drag.</summary>
public sealed class RenderUIModelManager : SystemBase<RenderUIModelManager>
{
    /// <summary>For each frame in which the pointer moves sideways, however far.</summary>
    private const float DegreesPerFrame = 15;

    private readonly Dictionary<RenderUIController, RenderTexObj> mDicControllers = [];
    private RenderUIController? mDragContoller;
    private float mDragHorVal;

    public RenderUIController GetRenderUIModel(RawImage rawImage, string modelName)
    {
        // The name only labels the camera; no model is loaded until AddModel is called on the
        // controller.
        RenderTexObj target = RenderTextureManager.Instance.CreateRenderObj(rawImage, modelName);
        rawImage.SceneObject.SetActive(true);
        rawImage.Texture = target.pRenderTexture;
        rawImage.TakesTaps = true;

        var controller = new RenderUIController { pObjControl = rawImage.SceneObject };
        controller.Init(target.pCamera!.Transform, target.pCamera);
        mDicControllers.Add(controller, target);
        return controller;
    }

    public void Release(RenderUIController? controller)
    {
        // Taking the pair out first makes a second release do nothing. A drag may still hold the
        // controller, which ignores turns once destroyed.
        if (controller == null || !mDicControllers.Remove(controller, out RenderTexObj? target)) return;
        target.Destroy();
        controller.pObjControl = null;
        controller.Destroy();
    }

    public override void OnUpdate(float deltaTime)
    {
        float x = Pointer.Position.X;
        if (Pointer.WasPressed)
        {
            if (mDicControllers.Count > 0 && UiEvents.Hit is { } hit) BeginDrag(hit, x);
        }
        else if (Pointer.IsHeld && x != mDragHorVal)
        {
            // Only the direction counts: moving from 300 to 290 turns by +15 degrees, and from 290
            // to 350 by -15.
            mDragContoller?.DragRota(x < mDragHorVal ? DegreesPerFrame : -DegreesPerFrame);
            mDragHorVal = x;
        }
        else if (Pointer.WasReleased)
        {
            mDragContoller = null;
        }
    }

    public override void OnSystemDestroy()
    {
        foreach (var (controller, target) in mDicControllers)
        {
            target.Destroy();
            controller.Destroy();
        }
    }

    private void BeginDrag(SceneObject hit, float x)
    {
        // A press on anything but a preview image gives null here, so the movement that follows
        // turns nothing.
        mDragContoller = mDicControllers.Keys.FirstOrDefault(controller => controller.pObjControl == hit);
        mDragHorVal = x;
    }
}
