namespace Brickyard;

/// <summary>
/// The building's screw-repair point: when a repair ornament has popped up, a walker brings the broken thing here, and a tap on it
/// opens the repair window. Once the ornament is repaired, or the building is finished, the thing goes and the next is looked for.
/// A repair paid for and not made by the finish is carried on to a later building (<see cref="PaidRepairs"/>).
/// </summary>
public sealed class LuosiPoint : Component
{
    public const string PropRoot = "Luosi/";

    /// <summary>The child of a prop that the camera looks at.</summary>
    public const string LookPoint = "point";

    private const float PropDelaySeconds = 1;

    private bool showed;
    private List<OrnamentData> ornamentDatas = [];
    private List<OrnamentConfigData> ornamentConfigDatas = [];
    private OrnamentData? showedData;
    private SceneObject? obj;

    /// <summary>The broken thing waiting at the point, if there is one.</summary>
    public SceneObject? Prop => obj.IsAlive() ? obj : null;

    protected override void OnEnabled() => EventCenter.AddListener(EGameEvent.home_BuildFinish, KeepPaidRepairs);

    protected override void OnDisabled() => EventCenter.RemoveListener(EGameEvent.home_BuildFinish, KeepPaidRepairs);

    private static void KeepPaidRepairs() => PaidRepairs.CarryOn();

    protected override void OnFirstFrame()
    {
        HomeController home = HomeController.Instance;
        (ornamentDatas, ornamentConfigDatas) = (home.BdOrnamentData ?? [], home.BdOrnamentConfigData ?? []);
        Check();
    }

    public void Check()
    {
        if (IsBuildingFinished) return;
        int index = Enumerable.Range(0, Math.Min(ornamentDatas.Count, ornamentConfigDatas.Count)).FirstOrDefault(i =>
            ornamentConfigDatas[i].UnlockType != OrnamentConfigData.Free && ornamentDatas[i] is { Active: false, Popup: true }, -1);
        if (index < 0) return;

        showed = true;
        showedData = ornamentDatas[index];
        if (Transform.Find("in")?.Get<WayPath>() is not { } inPath || Transform.Find("out")?.Get<WayPath>() is not { } outPath)
        {
            DelayCreat();
            return;
        }

        ObjRes.CreatObj<GreenMan>("GreenMan").Show(inPath, outPath, DelayCreat);
    }

    public void DelayCreat() => After(PropDelaySeconds, Creat);

    public void Creat()
    {
        if (showedData == null || Prop != null) return;
        string address = PropRoot + ornamentConfigDatas[showedData.Index].Type;
        if (Assets.Load<SceneObject>(address) is not { } template)
        {
            Log.Error($"There is no repair prop \"{address}\".");
            return;
        }

        obj = Template.Instantiate(template, Transform);
        obj.Transform.LocalEulerAngles = Transform.LocalEulerAngles;
        EventCenter.Broadcast(EGameEvent.home_LuosiUI, true, obj.Transform);
    }

    protected override void OnFrame()
    {
        if (!showed)
        {
            Check();
            return;
        }

        if (Prop == null || !(showedData is { Active: true } || IsBuildingFinished)) return;
        obj!.Destroy();
        obj = null;
        EventCenter.Broadcast(EGameEvent.home_LuosiUI, false, Transform);
        showed = false;
    }

    /// <summary>Opens the repair window and brings the camera close. Nothing happens while no prop is there.</summary>
    public void OnClick()
    {
        if (Prop is not { } prop || showedData == null) return;
        UMManager.Instance.CallUm("Open_LuosiWindow");
        EventCenter.Broadcast(EGameEvent.home_ShowMainPageUI, false);
        UIManager.Instance.OpenWindow(UIConstDefine.LuosiWindow, showedData);
        Vector3 look = prop.Transform.Find(LookPoint)?.Position ?? prop.Transform.Position;
        EventCenter.Broadcast(EGameEvent.home_CameraLookPos, true, prop.Transform.Position, look);
    }

    private static bool IsBuildingFinished => HomeController.Instance.MainBuildGame?.Building.BuildingFinish ?? true;
}
