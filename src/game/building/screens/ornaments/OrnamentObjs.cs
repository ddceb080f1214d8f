namespace Brickyard;

/// <summary>Shows the owned ornaments on the site. One that is won grows out of the ground, or flies in part by part.</summary>
public sealed class OrnamentObjs : Component
{
    private const float GrowDelay = 0.5f;
    private const float GrowSeconds = 0.8f;
    private const float FlyDelay = 0.5f;
    private const float FlySeconds = 1;

    /// <summary>How far before the camera the parts of a repair start, in world units.</summary>
    private const float FlyFrom = 2;

    /// <summary>
    /// Of its own size, how big a part of a repair is as it sets off. So close to the camera a part at full size would stand
    /// over the bars as a bare slab of colour; a small one reads as a piece coming out of the screen, growing as it lands.
    /// </summary>
    private const float FlyStartScale = 0.2f;

    /// <summary>One for each ornament row of the building, in order. A repair's parts are its direct children.</summary>
    public List<SceneObject> objs = [];

    private List<OrnamentData> ornamentDatas = [];
    private List<OrnamentConfigData> ornamentConfigDatas = [];
    private readonly List<int> unFinish = [];

    protected override void OnFirstFrame()
    {
        int buildId = ConfigModel.UserCityConfig.GetUserAtBuildingID();
        ornamentDatas = [.. GameData.Instance.OrnamentData(buildId)];
        ornamentConfigDatas = ConfigModel.GetOrnamentConfigDatas(buildId);
        for (int i = 0; i < Math.Min(objs.Count, ornamentDatas.Count); i++)
        {
            if (ornamentDatas[i].Active) continue;
            unFinish.Add(i);
            objs[i].SetActive(false);
        }
    }

    protected override void OnFrame()
    {
        for (int k = unFinish.Count - 1; k >= 0; k--)
        {
            int i = unFinish[k];
            if (!ornamentDatas[i].Active) continue;
            if (ornamentConfigDatas[i].IsFree) Grow(objs[i]);
            else FlyIn(objs[i]);
            unFinish.RemoveAt(k);
        }
    }

    protected override void OnDestroyed() => ornamentDatas.Clear();

    private static void Grow(SceneObject decoration)
    {
        Transform node = decoration.Transform;
        Vector3 scale = node.LocalScale;
        node.LocalScale = scale with { Y = 0 };
        node.TweenScale(scale, GrowSeconds).Eased(Ease.OutBack).Delayed(GrowDelay).OnStart(() => decoration.SetActive(true));
    }

    private static void FlyIn(SceneObject repair)
    {
        repair.SetActive(true);
        Transform? eye = Camera.Main?.Transform;
        Transform[] parts = [.. repair.Transform.Children];
        for (int j = 0; j < parts.Length; j++)
        {
            Transform part = parts[j];
            part.SceneObject.SetActive(false);
            Vector3 home = part.Position;
            Vector3 size = part.LocalScale;
            if (eye != null) part.Position = eye.Position + eye.Forward * FlyFrom;
            part.LocalScale = size * FlyStartScale;
            part.TweenPosition(home, FlySeconds).Eased(Ease.OutQuad).Delayed(j + FlyDelay).OnStart(() => part.SceneObject.SetActive(true));
            part.TweenScale(size, FlySeconds).Eased(Ease.OutQuad).Delayed(j + FlyDelay);
        }
    }
}
