namespace Brickyard.Screw;

// The values that the template may tune: speeds, the good depth window, the hold time and where the camera starts for each model.
public sealed partial class NingLuoSi
{
    /// <summary>Units per second.</summary>
    public float LinJianSpeed = 10;

    public float MeiNingHaoNum = 3;

    /// <summary>The camera's glide factor, per second.</summary>
    public float CameraSpeed = 2;

    /// <summary>Degrees per second of holding.</summary>
    public float LuoSiDaoRotateSpeed = 2;

    /// <summary>Units per second of holding.</summary>
    public float LuoSiDaoPosSpeed = 2;

    /// <summary>The least depth of a good screw.</summary>
    public float MeiNingHao = 0.8f;

    /// <summary>From this depth on a good screw sinks no further.</summary>
    public float NingHaoLeColor = 0.1f;

    /// <summary>The greatest depth of a good screw.</summary>
    public float NingHaoLe = 0.13f;

    /// <summary>How much farther out the camera's first approach point lies than its last.</summary>
    public float ZhiGaoDian = 2;

    /// <summary>Seconds that a good screw may be held before the repair fails.</summary>
    public float LuoSiDaoLuoSiMoveTime = 0.1f;

    // Where the camera looks from at the start and the end, local to the puzzle's scene.
    public Vector3 Car = DefaultCameraPlace;
    public Vector3 FanMaiJi = DefaultCameraPlace;
    public Vector3 HuaBan = DefaultCameraPlace;
    public Vector3 LaJiTong = DefaultCameraPlace;
    public Vector3 streetli = DefaultCameraPlace;
    public Vector3 WuRenJi = DefaultCameraPlace;
    public Vector3 ZiXingChe = DefaultCameraPlace;
    public Vector3 chair = DefaultCameraPlace;

    private static readonly Vector3 DefaultCameraPlace = new(0, 8, 4);

    private Vector3 CameraPlaceOf(string id) => id switch
    {
        nameof(ModelType1.Car) => Car,
        nameof(ModelType1.FanMaiJi) => FanMaiJi,
        nameof(ModelType1.HuaBan) => HuaBan,
        nameof(ModelType1.LaJiTong) => LaJiTong,
        nameof(ModelType1.streetli) => streetli,
        nameof(ModelType1.WuRenJi) => WuRenJi,
        nameof(ModelType1.chair) => chair,
        _ => ZiXingChe,
    };
}
