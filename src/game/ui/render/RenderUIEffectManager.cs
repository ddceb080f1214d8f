/*
 * Renders each effect with an off-screen camera from RenderTextureManager and puts that camera's
 * texture into a raw image. Both LoadUIEffect overloads create a target at once and pass it to
 * Load, which instantiates the template when its asset is there. Shared targets are found again by
 * address, separate ones by the object returned to the caller. Loaded assets are kept apart from
 * the targets, so removing an effect leaves its asset ready for the next call.
 */
namespace Brickyard;

/// <summary>Shows effect templates in raw images: through one target shared by address, or through a new target for each call.</summary>
public sealed class RenderUIEffectManager : SystemBase<RenderUIEffectManager>
{
    public const string ShaderName = "UI/RenderTexObj";

    private readonly Dictionary<string, RenderTexObj> mDicEffectRender = [];
    private readonly List<RenderTexObj> mListMulExistRender = [];
    /// <summary>
    /// Holds one asset reference for each address, given back only in OnSystemDestroy.
    /// </summary>
    private readonly Dictionary<string, object> mDicRes = [];

    private static RenderTextureManager Targets => RenderTextureManager.Instance;

    /// <summary>All images that show this address share one instance.</summary>
    public void LoadUIEffect(string eftName, RawImage rawImage, Action? action = null)
    {
        if (mDicEffectRender.TryGetValue(eftName, out RenderTexObj? shared))
        {
            // Joining needs no load: the image takes the shared texture, whose size came from the
            // first caller's image, and the action runs at once even if the effect is still
            // loading.
            Display(shared, rawImage);
            action?.Invoke();
            return;
        }

        RenderTexObj target = mDicEffectRender[eftName] = Targets.CreateRenderObj(rawImage, eftName);
        Load(eftName, target, rawImage, _ => action?.Invoke());
    }

    /// <summary>An instance of its own, whose target <paramref name="action"/> gets when the effect shows.</summary>
    /// <returns>The same target, by which the effect can be removed even before it shows.</returns>
    public RenderTexObj LoadUIEffect(string eftName, RawImage rawImage, Action<RenderTexObj>? action)
    {
        RenderTexObj target = Targets.CreateRenderObj(rawImage, eftName);
        mListMulExistRender.Add(target);
        Load(eftName, target, rawImage, action);
        return target;
    }

    public void SetUIEffectPos(string eftName, Vector3 pos) => SetUIEffectPos(mDicEffectRender.GetValueOrDefault(eftName), pos);

    public void SetUIEffectPos(RenderTexObj? renderTex, Vector3 pos) => renderTex?.pObjTarget?.Transform.LocalPosition = pos;

    /// <summary>Plays the shared instance again, if there is one.</summary>
    public bool SetUIEffectReActive(string eftName)
    {
        SceneObject? effect = mDicEffectRender.GetValueOrDefault(eftName)?.pObjTarget;
        effect?.SetActive(false);
        effect?.SetActive(true);
        return effect != null;
    }

    public void RemoveUIEffect(string eftName)
    {
        // Ends the effect for all images that share it. A load still under way notices this by the
        // target's missing camera.
        if (mDicEffectRender.Remove(eftName, out RenderTexObj? target)) Targets.DestroyRenderObj(target.pId);
    }

    public void RemoveUIEffect(RenderTexObj? renderTex)
    {
        // Accepts only targets made by the separate overload; a shared target or a second removal
        // does nothing.
        if (renderTex != null && mListMulExistRender.Remove(renderTex)) Targets.DestroyRenderObj(renderTex.pId);
    }

    public override void OnSystemDestroy()
    {
        // Destroying the targets clears their cameras, so a load that finishes after this gives
        // its own reference back instead of storing it.
        foreach (RenderTexObj target in mDicEffectRender.Values.Concat(mListMulExistRender)) Targets.DestroyRenderObj(target.pId);
        mDicEffectRender.Clear();
        mListMulExistRender.Clear();
        foreach (string address in mDicRes.Keys) AdrResManager.Release(address);
        mDicRes.Clear();
    }

    private static void Display(RenderTexObj target, RawImage rawImage)
    {
        rawImage.SceneObject.SetActive(true);
        rawImage.Texture = target.pRenderTexture;
    }

    private static void Show(object asset, RenderTexObj target, RawImage rawImage, Action<RenderTexObj>? shown)
    {
        // An asset of another type shows nothing, and the callback does not run.
        if (asset is not SceneObject template) return;
        target.SetTargetTrans(Template.Instantiate(template));
        Display(target, rawImage);
        rawImage.Material = new Material { Shader = Shader.Find(ShaderName), Blend = Blend.Alpha };
        shown?.Invoke(target);
    }

    private void Load(string eftName, RenderTexObj target, RawImage rawImage, Action<RenderTexObj>? shown)
    {
        // With the asset at hand the effect shows before this call returns, so the callback may
        // run before LoadUIEffect has returned the target.
        if (mDicRes.TryGetValue(eftName, out object? kept))
        {
            Show(kept, target, rawImage, shown);
            return;
        }

        AdrResManager.LoadAssetAsync(eftName, asset =>
        {
            bool isWanted = target.pCamera != null;
            // Each finished load brings one reference. If two loads of one address overlap, the
            // first is stored and the second released, yet both targets get their instance, and
            // the single release in OnSystemDestroy balances the stored one.
            if (!isWanted || !mDicRes.TryAdd(eftName, asset)) AdrResManager.Release(eftName);
            if (isWanted) Show(asset, target, rawImage, shown);
        });
    }
}
