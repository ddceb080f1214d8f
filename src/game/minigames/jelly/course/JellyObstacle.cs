using Brickyard.DrawGame;

namespace Brickyard;

/// <summary>A wall of loose pieces with a hole. A struck piece drops; at high speed the whole wall blows apart; a reset rebuilds
/// it.</summary>
public sealed partial class JellyObstacle : Component
{
    private const float StrikeSpeed = 5;
    private const float BlastImpulse = 10;

    /// <summary>The pieces' material while the role runs at high speed. The template sets it.</summary>
    public Material ColorMat = new() { Color = Color.Hex(0xFF7BE5), Surface = Surface.Glossy };

    private readonly List<Body> mListRigidbody = [];
    private readonly List<MeshRenderer> mListRenderer = [];
    private readonly List<Vector3> mListPos = [];
    private readonly List<Vector3> mListRota = [];
    private TriggerAction mTriggerAction = null!;
    private TriggerAction mTriggerFinish = null!;
    private Material? mOriginMat;
    private Transform mTransScale = null!;
    private Material? mMaterialScale;
    private bool mIsBound;

    public bool IsExplosion { get; private set; }

    /// <summary>What the role sends to name the piece it struck: an id that no other object shares.</summary>
    public static int PieceId(Transform piece) => piece.SceneObject.Id;

    /// <summary>Once, when the section is placed.</summary>
    public void Init()
    {
        Transform node = Child("Node");
        mListRigidbody.AddRange(node.GetAllInChildren<Body>(includeInactive: true));
        mListRenderer.AddRange(node.GetAllInChildren<MeshRenderer>(includeInactive: true));
        mListCollider.AddRange(node.GetAllInChildren<Collider>(includeInactive: true));
        HoldShadows(true);
        foreach (Body piece in mListRigidbody)
        {
            mListPos.Add(piece.Transform.Position);
            mListRota.Add(piece.Transform.LocalEulerAngles);
        }

        mTriggerAction = Child("ObstacleCommon/ProjBox").SceneObject.GetOrAdd<TriggerAction>();
        mTriggerAction.OnEnter = OnEnter;
        mTriggerFinish = Child("ObstacleCommon/FinishBox").SceneObject.GetOrAdd<TriggerAction>();
        mTriggerFinish.OnEnter = OnCrossEnter;
        mOriginMat = mListRenderer.FirstOrDefault()?.Material;
        mTransScale = Child("Scale");
        mTransScale.TrySetActive(false);
        Wake(Nearness.Waiting);
        if (mTransScale.GetInChildren<MeshRenderer>(includeInactive: true) is { } glow) mMaterialScale = glow.OwnMaterial;
    }

    /// <summary>The role is about to meet the wall.</summary>
    public void OnEnter(Collider col)
    {
        if (!JellyAssets.IsRole(col)) return;
        mTriggerAction.TrySetActive(false);
        EventManager.Instance.Notify(ListenID.JELLY_BATTLE_DISPLAY_SHADOW, Child("ObstacleCommon/Point").Position);
    }

    /// <summary>The role is in the hole: a clean pass.</summary>
    public void OnCrossEnter(Collider col)
    {
        if (!JellyAssets.IsRole(col)) return;
        mTriggerFinish.TrySetActive(false);
        mTransScale.TrySetActive(true);
        EventManager.Instance.Notify(ListenID.JELLY_BATTLE_CROSS_OBSTACLE);
        Host.Supporter.Vibrate(50);
        if (mMaterialScale != null) mMaterialScale.Set(Material.ColorProperty, JellyRoleManager.Instance.ObsCollor).Color =
            JellyRoleManager.Instance.ObsCollor;
        Host.Supporter.PlaySe("Barrier2");
    }

    /// <summary>The role struck a piece. Every wall hears every strike; only the owner acts.</summary>
    public void CrashSubItem(object[] objs)
    {
        if (objs.FirstOrDefault() is not int id || mListRigidbody.Find(piece => PieceId(piece.Transform) == id) is not { } piece) return;
        Loosen(piece);
        Vector3 turned = piece.Transform.EulerAngles;
        piece.Transform.EulerAngles = turned with { Y = turned.Y + Rng.Range(-90, 90) };
        piece.Velocity = (Transform.Forward + Vector3.Down) * StrikeSpeed;
        piece.SceneObject.Layer = JellyAssets.NoContactRole;
        mTriggerFinish.TrySetActive(false);
    }

    /// <summary>The role at high speed came near: the pieces fly apart. A wall that was not yet passed counts as passed.</summary>
    public void NotifyBlowUp()
    {
        if (IsExplosion) return;
        IsExplosion = true;
        GameSpawnManager.Instance.SpawnEffect(JellyAssets.Blast, effect => PlaceEffect(effect));
        foreach (Body piece in mListRigidbody)
        {
            piece.SceneObject.Layer = JellyAssets.NoContactRole;
            Loosen(piece);
            piece.Transform.EulerAngles = new Vector3(Rng.Range(-360, 360), Rng.Range(-360, 360), Rng.Range(-360, 360));
            piece.Push((piece.Transform.Position - Transform.Position) * BlastImpulse);
        }

        if (mTriggerFinish.SceneObject.ActiveSelf) JellySectionLogic.Instance.CrossCount += 1;
        mTriggerFinish.TrySetActive(false);
    }

    public void NotifyReset()
    {
        for (int i = 0; i < mListRigidbody.Count; i++)
        {
            Body piece = mListRigidbody[i];
            piece.SceneObject.Layer = JellyAssets.Bullet;
            piece.UsesGravity = false;
            piece.Kinematic = true;
            piece.Transform.Position = mListPos[i];
            piece.Transform.LocalEulerAngles = mListRota[i];
        }

        HoldShadows(true);

        Wake(Nearness.Waiting);

        ResumeSpeedMat([]);
        mTransScale.TrySetActive(false);
        mTransScale.LocalScale = Vector3.One;
        mTriggerAction.TrySetActive(true);
        mTriggerFinish.TrySetActive(true);
        IsExplosion = false;
    }

    public void HigtSpeedMat(object[] objs)
    {
        foreach (MeshRenderer renderer in mListRenderer) renderer.Material = ColorMat;
    }

    public void ResumeSpeedMat(object[] objs)
    {
        if (mOriginMat == null) return;
        foreach (MeshRenderer renderer in mListRenderer) renderer.Material = mOriginMat;
    }

    protected override void OnEnabled() => ChangeListener(true);

    protected override void OnDisabled() => ChangeListener(false);

    private void ChangeListener(bool enable)
    {
        if (mIsBound == enable) return;
        mIsBound = enable;
        EventManager events = EventManager.Instance;
        events.ChangeListener(enable, ListenID.JELLY_HIT_OBSTCALE_SUB_ITEM, CrashSubItem);
        events.ChangeListener(enable, ListenID.JELLY_BATTLE_HIGHSPEED, HigtSpeedMat);
        events.ChangeListener(enable, ListenID.JELLY_BATTLE_RESUMESPEED, ResumeSpeedMat);
    }

    /// <summary>A standing piece is kinematic, which costs the physics nothing until it is struck.</summary>
    private void Loosen(Body piece)
    {
        LetShadowMove(piece);
        piece.Kinematic = false;
        piece.UsesGravity = true;
        mLoosened.Add(piece);
        mMovingAt.Add(Clock.Time);
    }

    private void PlaceEffect(Transform effect)
    {
        if (IsDestroyed) return;
        (effect.Position, effect.Rotation) = (Transform.Position, Transform.Rotation);
        effect.SceneObject.SetActive(true);
    }
}
