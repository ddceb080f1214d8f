namespace Brickyard.Screw;

/// <summary>The screw puzzle's face towards its host: makes the puzzle's scene and screens and hands them to the play.</summary>
public sealed class NingLuoSiContrl : ILuosiMgr
{
    public const string SceneAddress = "NingLuoSiIcon/All";
    public const string UiAddress = "NingLuoSiIcon/NingLuoSi";
    public const string SceneName = "All";
    public const string UiName = "NingLuoSi";
    public const string CameraName = "Camera";

    private static readonly Vector3 CameraPlace = new(0, 0, -5);

    public ISupporter? Supporter;
    public Action<int>? onFinsh;

    private SceneObject? _go;
    private SceneObject? _All;
    private NingLuoSi? play;
    private bool finished;

    public void Init(ISupporter supporter) => Supporter = supporter;

    public void Listen(Action<int> onBack) => onFinsh = onBack;

    public void Show(string id, string gold, Camera? uiCamera, SceneObject? uiRoot, SceneObject? sceneRoot)
    {
        if (Assets.Load<SceneObject>(SceneAddress) is not { } scene || Assets.Load<SceneObject>(UiAddress) is not { } ui)
        {
            Log.Error($"The screw puzzle lacks \"{SceneAddress}\" or \"{UiAddress}\".");
            return;
        }

        _All = Template.Instantiate(scene, sceneRoot?.Transform);
        _All.Transform.LocalPosition = Vector3.Zero;
        _All.Name = SceneName;
        Camera camera = _All.Child<Camera>(CameraName);

        _go = Template.Instantiate(ui, uiRoot?.Transform);
        _go.Transform.LocalScale = Vector3.One;
        _go.Transform.LocalPosition = Vector3.Zero;
        camera.Transform.LocalPosition = CameraPlace;
        _go.Name = UiName;

        play = _go.Require<NingLuoSi>();
        play.show(id, camera, _go, _All, Supporter, gold, this);
    }

    public void Hide() { }

    /// <summary>Also takes the model away: it hangs under the host's scene root, beside the puzzle's scene.</summary>
    public void Dispose()
    {
        if (play.IsAlive())
        {
            play.DesInFo(NingLuoSi.EndSuccess);
            play.ModelOver();
        }

        _go?.Destroy();
        _All?.Destroy();
        (_go, _All, play) = (null, null, null);
    }

    /// <summary>Tells the host once: a second claim, or a video that pays after the close, changes nothing.</summary>
    public void onBack(int type)
    {
        if (finished) return;
        finished = true;
        onFinsh?.Invoke(type);
    }
}
