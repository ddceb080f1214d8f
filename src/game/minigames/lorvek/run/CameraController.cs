/*
 * Drives a run from loading to the win. OnFirstFrame asks for the main panel, and once it arrives
 * Prepare sets up heads, speeds, the endless mode's reward and the camera. CameraRigController
 * calls OnStart when its start shot is over. From then on OnFrame reads the touch, moves the
 * target, and either speeds up the endless mode or checks for the win. The touch, tongue and spell
 * methods share Unstoppable and isClickOn.
 */
namespace Brickyard.Lorvek;

/// <summary>The run: moves the head along the table, turns the touch into tongue out and in, keeps combo and score, wins a level.</summary>
public sealed partial class CameraController : Component
{
    /// <summary>Heights of the tongue's box: out it reaches every food, in it misses them all.</summary>
    public const float TongueOut = 0.4f, TongueIn = 0.9f;

    /// <summary>
    /// WinMargin is added to the food's AllDistance. LevelFactor gives a tenth more speed per
    /// level, counted up to LevelsThatSpeedUp, so the speed at most doubles.
    /// </summary>
    private const float WinMargin = 3, LevelFactor = 0.1f;
    private const int LevelsThatSpeedUp = 10;

    public static CameraController instance { get; private set; } = null!;

    public Transform moveTarget = null!;
    public Transform tangueBox = null!;
    public ParticleEmitter particleHot = null!, particleSaliva = null!, particleVomit = null!, particleHappy1 = null!,
        particleHappy2 = null!;
    public ParticleEmitter particleFreeze = null!, particleWudi = null!, ParticleSpeedUp = null!, ParticleEat = null!;
    public SceneObject? HeadCamera;
    public List<HeadModel> headModels = [];
    public Camera followCamera = null!;
    public Transform headParent = null!;
    public TongueModel tongue = null!;
    public CameraRigController cameraRig = null!;

    public float slowMoveSpeed = 0.2f, orgMoveSpeed = 0.4f, moveSpeed = 5, showSpeed = 0.6f, hideSpeed = 0.4f;
    public float speedUpInterval = 5, speedUp = 0.2f;
    public Vector3 normalPos, normalRotate, cameraPos, cameraRotate;

    public float playTime { get; private set; }
    public float distance { get; private set; }
    public bool IsCombo { get; private set; }
    public int ComboCount { get; private set; }
    public bool Unstoppable { get; private set; }
    public NoTrapController noTrap { get; private set; } = null!;
    public HeadModel? head { get; set; }
    public SoundSource audioSource { get; private set; } = null!;
    public int totalScore { get; private set; }

    /// <summary>
    /// Starts at 10, so with an interval of 5 the first rise comes at a playTime of 15 and the next
    /// at about 20.
    /// </summary>
    private float speedUpTime = 10;
    private Vector3 orgPos;
    /// <summary>
    /// The last touch handled, so that a held finger shows the tongue once and not on every frame.
    /// </summary>
    private PlayerState playerState = PlayerState.Idle;
    private UIMain uiMain = null!;
    private bool isStart, isClickOn;

    private static GameController Game => GameController.instance;

    public static CameraController GetInstance() => instance;

    protected override void OnCreated()
    {
        instance = this;
        audioSource = SceneObject.Require<SoundSource>();
    }

    /// <summary>
    /// The panel may arrive later; until OnStart has run, isStart keeps OnFrame idle, so the unset
    /// uiMain is not touched there.
    /// </summary>
    protected override void OnFirstFrame() => UIManager.instance.ShowUIAsync(Config.UIMain, panel => Prepare((UIMain)panel));

    private void Prepare(UIMain main)
    {
        // The models get their records first, as ResetHead looks a free head up by them.
        InitHeadModel();
        Game.HasWatchRewardAd = false;
        ResetHead();
        PlayerData data = Game.PlayerData;
        // Without player info, or with a HeadSpeed of 0, the speeds already on the fields stay.
        if (ResDataManager.instance?.GetPlayerInfo() is { HeadSpeed: not 0 } speeds)
        {
            // Level 3 gives 1.3, so a HeadSpeed of 500 becomes 5 * 1.3 = 6.5; from level 10 on the
            // factor stays 2.
            float factor = 1 + LevelFactor * Math.Min(data.level, LevelsThatSpeedUp);
            moveSpeed = speeds.HeadSpeed / 100f * factor;
            showSpeed = hideSpeed = speeds.TongueSpeed / 100f * factor;
        }
        uiMain = main;
        noTrap = new NoTrapController();
        noTrap.OnInit(main, followCamera);
        ChangeGameMode();
        if (data.level < 2)
        {
            main.btnCamera.SetActive(false);
            main.btnNoEnd.SetActive(false);
        }
        else
        {
            // In endless mode both buttons stay as the panel has them.
            if (Game.GameMode != GameMode.NoEnd)
            {
                main.btnCamera.SetActive(false);
                main.btnNoEnd.SetActive(true);
            }
            if (!data.IsAllHeadUnLocked && Game.NeedShowSkinFree)
            {
                // Cleared before the panel is asked for, so one request gives one offer.
                Game.NeedShowSkinFree = false;
                UIManager.instance.ShowUIAsync(Config.UIPanelFreeSkin, _ => { });
            }
        }
        // Set last: the rig's StartGame acts only in Normal, and the OnStart it leads to needs
        // uiMain and the heads.
        Game.GameSate = GameSate.Normal;
    }

    /// <summary>Once per scene, when the start shot ends.</summary>
    public void OnStart()
    {
        if (isStart) return;
        isStart = true;
        // The zero point of distance, taken before the first move.
        orgPos = moveTarget.Position;
        Game.StartGame();
        // InitHeadModel switched the tongue's object off; it comes back on before OnHide sets its
        // animator.
        tongue.OnShowModel();
        head?.OnIdle();
        tongue.OnHide();
        uiMain.btnPause.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (Game.GameSate != GameSate.Start || !isStart) return;
        UpdateAni();
        moveTarget.Position += new Vector3(-moveSpeed * Clock.Delta, 0, 0);
        distance = Vector3.Distance(orgPos, moveTarget.Position);
        playTime += Clock.Delta;
        // Endless mode has no win here. A level with an AllDistance of 40 is won at 43, and only
        // if IsLaid is true as well, so the distance alone does not decide it.
        if (Game.GameMode == GameMode.NoEnd)
        {
            if (playTime - speedUpTime >= speedUpInterval)
            {
                speedUpTime = playTime;
                moveSpeed += speedUp;
            }
            noTrap.OnUpdate();
        }
        else if (distance >= FoodManager.instance.AllDistance + WinMargin && FoodManager.instance.IsLaid) WinGame();
    }

    private void UpdateAni()
    {
        if (Pointer.IsHeld) OnPress();
        else if (Pointer.WasReleased) OnPressUp();
    }

    private void OnPress()
    {
        if (Game.GameSate != GameSate.Start) return;
        if (playerState != PlayerState.ShowTangue)
        {
            ShowTangue();
            isClickOn = true;
        }
        playerState = PlayerState.ShowTangue;
    }

    private void OnPressUp()
    {
        if (Game.GameSate != GameSate.Start) return;
        if (playerState != PlayerState.HideTangue)
        {
            // During a spell this call returns at once, yet the release is still recorded below,
            // and StopUnstoppable reads it from isClickOn.
            HideTangue();
            isClickOn = false;
        }
        playerState = PlayerState.HideTangue;
    }

    public void ChangeGameMode()
    {
        bool isCamera = Game.GameMode == GameMode.Camera;
        // The position is set in world space, the angles relative to the camera's parent.
        followCamera.Transform.Position = isCamera ? cameraPos : normalPos;
        followCamera.Transform.LocalEulerAngles = isCamera ? cameraRotate : normalRotate;
    }

    /// <summary>Bound to nothing.</summary>
    public void EndGame() => Game.EndGame();
}
