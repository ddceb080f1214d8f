/*
 * Shows the progress of the tool being forged and runs the flight that turns a finished piece into
 * a counted one. The worker's event starts an icon flying to the bar, and only its landing calls
 * AddPiece on the game. OnFrame reads the counter back from that game, so the bar follows the
 * model and not the animation. Init binds the two render textures to the pictures, Show aims the
 * stands' cameras at them, and AddListener supplies the game, without which events and frames are
 * ignored.
 */
using System.Globalization;

namespace Brickyard;

/// <summary>The bar of the tool being forged, between the pictures of the smith before and the smith now. Pieces fly into it.</summary>
public sealed class ToolBuildProcess : Component
{
    public SceneObject parent = null!;
    public SceneObject next = null!;
    public SceneObject usingTool = null!;
    public Image fill = null!;
    public Text numText = null!;
    public TMPLocalize lastWorkerName = null!;
    public TMPLocalize currentWorkerName = null!;
    public RectNode parentRect = null!;
    public ToolLogoTween logoTween = null!;
    public ToolLogoTween logoTween2 = null!;

    public const string LeftStand = "ToolBuildLeft";
    public const string RightStand = "ToolBuildRight";

    private const int RefreshFrames = 5;
    private const int PictureSize = 256;
    private const float FlightDelay = 0.25f;
    private const float FlightSeconds = 0.7f;
    private const float PunchSeconds = 0.2f;
    private static readonly Vector3 Punch = new(0.15f, 0.15f, 0.15f);

    private readonly RenderTexture mRTLeft = new(PictureSize, PictureSize);
    private readonly RenderTexture mRTRight = new(PictureSize, PictureSize);
    private ToolBuildGame? m_toolBuildGame;
    /// <summary>
    /// Alternates between the two icons, so two pieces can be in the air at once; a third takes
    /// over the icon of the first.
    /// </summary>
    private bool first = true;

    private static List<ToolConfigData> Rows => ToolConfigModel.GetToolsConfigData();

    public void Init()
    {
        Child<RawImage>("Parent/Left").Texture = mRTLeft;
        Child<RawImage>("Parent/Right").Texture = mRTRight;
    }

    public void AddListener()
    {
        m_toolBuildGame = ToolBuildController.Instance.ToolGame;
        EventCenter.AddListener<Vector3>(EGameEvent.toolBuild_WorkerFinishPiece, LogoTweenPlay);
    }

    public void RemoveListener()
    {
        EventCenter.RemoveListener<Vector3>(EGameEvent.toolBuild_WorkerFinishPiece, LogoTweenPlay);
        m_toolBuildGame = null;
    }

    /// <summary>Points the cameras of the two stands in the scene at the pictures.</summary>
    public void Show()
    {
        if (Scenes.FindTagged(LeftStand) is { } left) left.Transform.Child<Camera>("Camera").Target = mRTLeft;
        if (Scenes.FindTagged(RightStand) is { } right) right.Transform.Child<Camera>("Camera").Target = mRTRight;
    }

    /// <summary>The piece counts only when it arrives.</summary>
    public void LogoTweenPlay(Vector3 worldPos)
    {
        if (m_toolBuildGame?.BuildingTool is not { } tool) return;
        ToolLogoTween icon = first ? logoTween : logoTween2;
        first = !first;
        RectNode flying = icon.rect;

        // A piece still on its way lands at once, so that each is counted exactly once.
        flying.Transform.KillTweens(complete: true);
        // The flight ends at anchored zero. When no place can be found for the smith it also
        // starts there, so the icon only shrinks, but the piece still lands and counts.
        flying.AnchoredPosition = FloatingTag.PlaceOf(worldPos, parentRect) ?? Vector2.Zero;
        flying.Transform.LocalScale = Vector3.One;
        icon.image.Sprite = UIRes.LoadSpriteResources($"Construction/tool{tool.Id}", resident: true);
        icon.SceneObject.SetActive(true);
        flying.Transform.TweenScale(0, FlightSeconds).Eased(Ease.InSine).Delayed(FlightDelay);
        // The landing hangs on this tween: left alone, a piece counts about 0.95 seconds after it
        // was finished, 0.25 of delay and 0.7 of flight.
        flying.TweenAnchoredPosition(Vector2.Zero, FlightSeconds).Delayed(FlightDelay).OnComplete(() => Land(icon));
    }

    protected override void OnFrame()
    {
        if (m_toolBuildGame == null || Clock.FrameCount % RefreshFrames != 0) return;
        if (m_toolBuildGame.BuildingTool is { } tool)
        {
            // The names are looked up only as the bar is about to appear, not at each refresh.
            if (!parent.ActiveSelf) SetProcessWorkerName(tool.Id);
            parent.SetActive(true);
            next.SetActive(false);
            usingTool.SetActive(false);
            UpdateCounter(tool);
            return;
        }

        parent.SetActive(false);
        bool hasMore = GameData.Instance.UserToolData.UserMaxToolId < Rows.Count;
        usingTool.SetActive(hasMore);
        next.SetActive(!hasMore);
    }

    private void SetProcessWorkerName(int id)
    {
        // The id doubles as the row index. Tool 3 shows the names of rows 2 and 3; tool 0 has none
        // before it, so both names are its own.
        lastWorkerName.ShowWithKey(Rows[Math.Max(0, id - 1)].Name);
        currentWorkerName.ShowWithKey(Rows[id].Name);
    }

    private void UpdateCounter(ToolData tool)
    {
        int total = Rows[tool.Id].ToolTPiece;
        // The cast keeps the division from being cut to a whole number: 3 of 12 gives 0.25. A
        // total of 0 shows a full bar instead of dividing by zero.
        fill.FillAmount = total == 0 ? 1 : (float)tool.ToolPieceCounter / total;
        numText.Value = $"{tool.ToolPieceCounter.ToString(CultureInfo.InvariantCulture)}/{total.ToString(CultureInfo.InvariantCulture)}";
    }

    private void Land(ToolLogoTween icon)
    {
        icon.SceneObject.SetActive(false);
        m_toolBuildGame?.AddPiece();
        // Ends a punch still running and resets the scale, so that landings in quick succession do
        // not leave the bar enlarged.
        Transform.KillTweens(complete: true);
        Transform.LocalScale = Vector3.One;
        Transform.PunchScale(Punch, PunchSeconds);
    }
}
