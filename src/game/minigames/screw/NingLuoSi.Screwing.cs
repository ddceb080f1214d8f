namespace Brickyard.Screw;

// Holding drives the screw; letting go, or holding too long, has it judged.
public sealed partial class NingLuoSi
{
    private const float TapVibration = 35;
    private const float HeldTooLongVibration = 200;

    /// <summary>World units; the camera trembles while the screw sits right.</summary>
    private const float ShakeAmplitude = 0.003f;

    /// <summary>Over-bright, so that the screw glows whatever its paint.</summary>
    private static readonly Color GoodGlow = new(0, 255, 0);

    private bool IsStart;
    private bool LuoSiDaoLuoSiMove = true;
    private bool LuoSiDaoLuoSiMove_0;
    private bool isTeXiao;
    private float LuoSiDaoLuoSiMoveTime_0;

    /// <summary>Whether a hold would drive the screw now.</summary>
    public bool CanScrew => IsStart;

    /// <summary>How far the screw has been driven, in world units.</summary>
    public float Depth => LuoSiDao == null ? 0 : Vector3.Distance(LuoSiDao.Transform.LocalPosition, LuoSiDaoPos_0);

    /// <summary>Whether the screw sits right and letting go now would count.</summary>
    public bool SitsRight => IsStart && isTeXiao && Depth >= MeiNingHao && Depth <= NingHaoLe;

    /// <summary>Whether a hold is driving the screw now.</summary>
    public bool IsDriving => IsStart && isTeXiao;

    /// <summary>Of the time that a screw may sit right while held, the share still left: 1 until it sits right, 0 when the hold
    /// fails.</summary>
    public float HoldLeft => LuoSiDaoLuoSiMoveTime > 0 ? Maths.Clamp01(LuoSiDaoLuoSiMoveTime_0 / LuoSiDaoLuoSiMoveTime) : 0;

    private void StartNingLuoSi()
    {
        if (!IsStart) return;
        if ((Pointer.WasPressed || Pointer.WasReleased) && UiEvents.IsPointerOverUi && !isTeXiao) return;

        if (Pointer.IsHeld)
        {
            if (!isTeXiao)
            {
                isTeXiao = true;
                ResourcesTeXiao();
                return;
            }

            Drive();
        }
        else if (isTeXiao)
        {
            IsStart = false;
            LuoSiDaoLuoSiMove = true;
            TeXiaoStop();
            OverJudge();
        }
    }

    private void Drive()
    {
        if (DingZi == null || LuoSiDao == null) return;
        float dt = Clock.Delta;
        suppor?.Vibrate(TapVibration);
        Vector3 turn = new(0, dt * LuoSiDaoRotateSpeed, 0);
        DingZi.Transform.Turn(turn);
        LuoSiDao.Transform.Turn(turn);
        if (LuoSiDaoLuoSiMove)
        {
            Vector3 sink = new(0, -dt * LuoSiDaoPosSpeed, 0);
            DingZi.Transform.MoveAlongOwnAxes(sink);
            LuoSiDao.Transform.MoveAlongOwnAxes(sink);
        }

        float depth = Depth;
        if (depth >= MeiNingHao && depth <= NingHaoLe)
        {
            if (depth >= NingHaoLeColor) LuoSiDaoLuoSiMove = false;
            Glow(GoodGlow);
            _uiCamera.Transform.Position += new Vector3(0, Rng.Range(-ShakeAmplitude, ShakeAmplitude), 0);
            LuoSiDaoLuoSiMoveTime_0 -= dt;
            if (LuoSiDaoLuoSiMoveTime_0 > 0) return;
            IsStart = false;
            LuoSiDaoLuoSiMove_0 = true;
            LuoSiDaoLuoSiMoveTime_0 = LuoSiDaoLuoSiMoveTime;
            suppor?.Vibrate(HeldTooLongVibration);
            TeXiaoStop();
            OverJudge();
        }
        else if (depth > NingHaoLe)
        {
            IsStart = false;
            TeXiaoStop();
            OverJudge();
        }
    }

    /// <summary>The screwdriver goes down onto the screw, the sparks fly and the motor hums.</summary>
    private void ResourcesTeXiao()
    {
        if (LuoSiDao == null || LinJianItem == null || LinJianPos == null) return;
        LuoSiDao.Transform.MoveAlongOwnAxes(new Vector3(0, -ScrewdriverRest, 0));
        if (TeXiao == null && Assets.Load<SceneObject>(EffectAddress) is { } effect)
            TeXiao = Template.Instantiate(effect, LinJianPos.Transform.Parent);
        else TeXiao?.SetActive(true);

        if (TeXiao != null)
        {
            TeXiao.Transform.LocalRotation = LinJianItem.Transform.LocalRotation;
            TeXiao.Transform.LocalPosition = LinJianItem.Transform.LocalPosition;
            foreach (ParticleEmitter emitter in TeXiao.GetAllInChildren<ParticleEmitter>()) emitter.Restart();
        }

        suppor?.PlaySe(Sound, true);
    }

    private void TeXiaoStop()
    {
        if (TeXiao != null)
        {
            foreach (ParticleEmitter emitter in TeXiao.GetAllInChildren<ParticleEmitter>()) emitter.Stop();
            TeXiao.SetActive(false);
        }

        suppor?.StopSe(Sound);
    }

    private void Glow(Color emission)
    {
        foreach (MeshRenderer renderer in DingZi?.GetAllInChildren<MeshRenderer>() ?? []) renderer.OwnMaterial.Emission = emission;
    }
}
