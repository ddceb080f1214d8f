/*
 * Builds off-screen cameras with their textures under one root that outlives scene changes, and
 * lists them until they are destroyed by id or together with the system. OnInit has to run before
 * the first target is made, because the root it creates becomes the parent of each camera. Ids
 * count up from 1 without reuse, so an old id cannot hit a newer target.
 */
namespace Brickyard;

/// <summary>Makes and owns the render targets through which the small games show 3D things in their UI.</summary>
public sealed class RenderTextureManager : SystemBase<RenderTextureManager>
{
    public const string RENDERTEXTURE_ROOT = "RenderTextureRoot";

    private readonly List<RenderTexObj> mRenderTexObjList = [];
    private int mIdCount;
    private SceneObject? mRenderTextureRoot;

    public override void OnInit()
    {
        if (mRenderTextureRoot.IsAlive()) return;
        mRenderTextureRoot = new SceneObject(RENDERTEXTURE_ROOT).At(new Vector3(10000));
        mRenderTextureRoot.KeepAcrossScenes();
    }

    public RenderTexObj CreateRenderObj(int width, int height, string name)
    {
        var target = new RenderTexObj();
        target.Init(width, height, ++mIdCount, name);
        // Init must come first, since the place depends on the id: target 3 stands 300 units along
        // the root's x axis.
        target.SetParent(mRenderTextureRoot?.Transform);
        target.SetCameraDefaultParam();
        mRenderTexObjList.Add(target);
        return target;
    }

    /// <summary>A target as large as the image, whose anchors must coincide.</summary>
    public RenderTexObj CreateRenderObj(RawImage image, string name) =>
        CreateRenderObj((int)image.RectNode.SizeDelta.X, (int)image.RectNode.SizeDelta.Y, name);

    public void DestroyRenderObj(int id)
    {
        // An unknown or already destroyed id is ignored, so callers need not check first.
        if (mRenderTexObjList.Find(target => target.pId == id) is not { } found) return;
        found.Destroy();
        mRenderTexObjList.Remove(found);
    }

    public override void OnSystemDestroy()
    {
        mRenderTexObjList.ForEach(target => target.Destroy());
        mRenderTexObjList.Clear();
        mRenderTextureRoot?.Destroy();
        mRenderTextureRoot = null;
    }
}
