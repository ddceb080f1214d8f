namespace Brickyard;

/// <summary>
/// The world map: every building of both worlds on one illustrated map, locked under a cloud, rising as it is built, or finished
/// with gold to collect. A press on a building offers to build it or to visit it.
/// </summary>
public sealed partial class NewBuildingMapWindow : UIWindow
{
    private const float GoldRefreshSeconds = 3;
    private const float GoldRefreshRestart = 2;

    public Transform itemlist = null!;
    public SceneObject Item = null!;

    /// <summary>One picture for each flat building, in order.</summary>
    public List<Image> jianzhu = [];

    /// <summary>Where each map item stands, in the same order.</summary>
    public List<Transform> jianzhu_pos = [];

    public Transform Cloud = null!;
    public List<Image> CloudBG = [];
    public SceneObject FingerEffect1 = null!;
    public SceneObject FingerEffect2 = null!;
    public Transform DottedLine = null!;
    public RectNode Center = null!;
    public Text GoldText = null!;
    public Transform TipList = null!;

    /// <summary>A press on the map itself, away from every building: it closes the open choice.</summary>
    public Button BuildActive = null!;

    private readonly List<Transform> list = [];
    private readonly Wiring wiring = new();
    private Dictionary<int, BuildingData> buildingDatas = [];
    private MapCtr? m_mapctr;
    private int id;
    private bool IStart;
    private Image? imagebuild;
    private float time;
    private Vector3 lightrotate;
    private float lightintensity;
    private float shadowStrength;
    private bool lightTurned;
    private int HideBtnIndex = -1;

    protected override void OnOpen(object? arg)
    {
        Release();
        MapCtr map = m_mapctr = (MapCtr)arg!;
        buildingDatas = map.BuildingDatas;
        id = map.GetUserAtRealBuildingID();
        Show();
        TurnLight();
    }

    protected override void OnClose(object? arg)
    {
        RestoreLight();
        Release();
        Building.AdManager.Instance.HideBanner();
    }

    protected override void OnFrame()
    {
        if (m_mapctr == null) return;
        if (IStart && imagebuild != null && buildingDatas.GetValueOrDefault(id) is { } current)
            imagebuild.FillAmount = current.TotalBrickCount == 0 ? 0 : (float)current.FinishBrickCount / current.TotalBrickCount;

        time += Clock.Delta;
        if (time < GoldRefreshSeconds && time != 0) return;
        for (int i = 0; i < list.Count; i++) ISGoldGet(i);
        time = GoldRefreshRestart;
    }

    private void Release()
    {
        wiring.Undo();
        Cloud.KillTweens();
        foreach (Transform item in list) item.SceneObject.Destroy();
        list.Clear();
        foreach (Transform tip in TipList.Children.Skip(1).ToArray()) tip.SceneObject.Destroy();
        (m_mapctr, IStart, imagebuild, HideBtnIndex) = (null, false, null, -1);
    }

    private int BuildingOf(int flat) => m_mapctr!.GetRealBuildingID(flat);

    private BuildingData DataOf(int flat) => buildingDatas[BuildingOf(flat)];

    private Transform Part(int flat, string path) => list[flat].Child(path);

    private void Show(int flat, string path, bool shown) => Part(flat, path).SceneObject.SetActive(shown);
}
