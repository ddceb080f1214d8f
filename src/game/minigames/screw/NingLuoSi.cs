namespace Brickyard.Screw;

/// <summary>
/// Puts a model together part by part: the camera swings to each screw point, the part flies in, and the player holds to drive
/// the screw and lets go when it glows. Three shallow screws, or one held too long, fail the repair.
/// </summary>
public sealed partial class NingLuoSi : Component
{
    public const string ModelRoot = "Model/";
    public const string IconAddress = ModelRoot + "LoSiItem";
    public const string ScrewAddress = ModelRoot + "daoju_dingzi";
    public const string ScrewdriverAddress = ModelRoot + "Screwdrivers";
    public const string EffectAddress = ModelRoot + "ningluositexiao";
    public const string RedIcon = "NingLuoSiIcon/Red";
    public const string GreenIcon = "NingLuoSiIcon/Green";
    public const string Sound = "ningluosi";

    public SceneObject ShiBaiWindow = null!;
    public SceneObject ChengGongWindow = null!;
    public Transform LoSiIconList = null!;
    public Text goldtext = null!;
    public SceneObject closebtn = null!;
    public SceneObject returnbtn = null!;
    public SceneObject taibangle = null!;
    public SceneObject meininghao = null!;

    /// <summary>What to do, shown while a run goes on.</summary>
    public SceneObject? hint;

    /// <summary>Inside <see cref="meininghao"/>: what it says of a screw let go too early, and of one driven too far.</summary>
    public SceneObject? tooEarly;

    public SceneObject? tooFar;

    /// <summary>Inside <see cref="ShiBaiWindow"/>: why the repair failed, after three misses or after one screw held too long.</summary>
    public SceneObject? missesTip;

    public SceneObject? heldTooLongTip;

    private string _id = "";
    private Camera _uiCamera = null!;
    private SceneObject? _uiRoot;
    private SceneObject? _sceneRoot;
    private string _gold = "";
    private ISupporter? suppor;
    private NingLuoSiContrl? _ningLuoSiContrl;
    private NingLuoSixml? xml;

    private SceneObject? Model;
    private Light? light;
    private readonly List<SceneObject> list = [];
    private readonly List<SceneObject> enabledlist = [];
    private int index;
    private float MeiNingHaoindex;

    /// <summary>The model being repaired, if its template exists.</summary>
    public SceneObject? CurrentModel => Model;

    /// <summary>The screw points in the order in which they are screwed.</summary>
    public IReadOnlyList<SceneObject> Points => list;

    /// <summary>The current part, from 0.</summary>
    public int Index => index;

    /// <summary>Shallow screws so far.</summary>
    public float Misses => MeiNingHaoindex;

    /// <summary>The camera that shows the model.</summary>
    public Camera Lens => _uiCamera;

    /// <summary>Starts a run; also what the retry button does again.</summary>
    public void show(string id, Camera camera, SceneObject? uiRoot, SceneObject? sceneRoot, ISupporter? supporter, string gold,
        NingLuoSiContrl? controller)
    {
        (_id, _uiCamera, _uiRoot, _sceneRoot, suppor, _gold, _ningLuoSiContrl) =
            (id, camera, uiRoot, sceneRoot, supporter, gold, controller);
        CameraOverPos = CameraPlaceOf(id);
        LuoSiDaoLuoSiMoveTime_0 = LuoSiDaoLuoSiMoveTime;

        if (Assets.Load<SceneObject>(ModelRoot + id) is { } template)
        {
            Model = Template.Instantiate(template, sceneRoot?.Transform);
            Model.Name = id;
        }
        else
        {
            Log.Error($"There is no model \"{ModelRoot}{id}\" to repair.");
        }

        light = camera.GetInChildren<Light>(includeInactive: true);
        xml = Get<NingLuoSixml>();
        if (Model == null) return;

        foreach (VectorItem item in Model.GetAllInChildren<VectorItem>())
        {
            if (Assets.Load<SceneObject>(IconAddress) is { } icon)
            {
                SceneObject made = Template.Instantiate(icon, LoSiIconList);
                made.Transform.LocalScale = Vector3.One;
                made.Transform.LocalPosition = Vector3.Zero;
            }

            list.Add(item.SceneObject);
        }

        HideParts(Model);
        _uiCamera.Transform.LocalPosition = CameraOverPos;
        _uiCamera.Transform.LookAt(Model.Transform.Position);
        CameraMovePrepare();
    }

    /// <summary>The camera's offset for a direction, a sideways offset and an upward one.</summary>
    public static Vector3 vect(string direction, float offset, float offset1) => direction switch
    {
        nameof(Direction.Up) => new Vector3(0, offset1, offset),
        nameof(Direction.Down) => new Vector3(0, offset1, -offset),
        nameof(Direction.Back) => new Vector3(offset, offset1, 0),
        nameof(Direction.ForWard) => new Vector3(-offset, offset1, 0),
        nameof(Direction.Left) => new Vector3(offset1, -offset, 0),
        nameof(Direction.Right) => new Vector3(offset1, offset, 0),
        _ => Vector3.Zero,
    };

    /// <summary>Only the base and the screw points keep their flags; the parts show when their turn comes.</summary>
    private void HideParts(SceneObject model)
    {
        const int FirstHidden = 2;
        foreach (Transform node in Descendants(model.Transform))
        {
            enabledlist.Add(node.SceneObject);
            if (enabledlist.Count > FirstHidden && node.Get<VectorItem>() == null) node.SceneObject.SetActive(false);
        }
    }

    private static IEnumerable<Transform> Descendants(Transform node)
    {
        foreach (Transform child in node.Children)
        {
            yield return child;
            foreach (Transform below in Descendants(child)) yield return below;
        }
    }

    protected override void OnFrame()
    {
        CameraMove();
        LinJianMove();
        LuoSiDaoMove();
        StartNingLuoSi();
        CameraOver();
    }
}
