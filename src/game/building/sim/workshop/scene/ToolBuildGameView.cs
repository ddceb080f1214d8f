/*
 * Connects the workshop scene to the running ToolBuildGame. Init wakes the smith of the current
 * tool, and OnFrame calls it again when forging resumes after a pause without a tool. Between
 * Release and the next Init, frames do nothing.
 */
namespace Brickyard;

/// <summary>The workshop's scene: it calls in the smith of the tool that is being forged.</summary>
public sealed class ToolBuildGameView : Component
{
    public const string ObjectName = "ToolBuild";

    public SceneObject speedUpEffect = null!;

    /// <summary>From tool 1 on; inactive until their tool's turn.</summary>
    public List<ToolWorkerObj> workers = [];

    private ToolBuildGame? toolGame;
    private bool wait;

    public ToolBuildAD? gameAD { get; private set; }

    public void Init()
    {
        (toolGame, gameAD) = (ToolBuildController.Instance.ToolGame, ToolBuildController.Instance.ToolGameAD);
        if (toolGame.BuildingTool is not { } tool) return;
        // Tool 1 uses index 0; an id outside the list gives null instead of throwing.
        if (workers.ElementAtOrDefault(tool.Id - 1) is not { } smith)
        {
            Log.Info($"The workshop has no smith for tool {tool.Id}.");
            // Without a smith to do it in its own Init, a tool finished in the background is
            // handed over here.
            toolGame.CheckToolFinish();
            return;
        }

        smith.SceneObject.SetActive(true);
        smith.Init();
    }

    public void Release() => (toolGame, gameAD) = (null, null);

    protected override void OnFrame()
    {
        if (toolGame == null) return;
        // Must be read before wait is overwritten, since it compares the last frame with this one.
        bool hasJustBegun = wait && toolGame.BuildingTool != null;
        wait = toolGame.BuildingTool == null;
        if (hasJustBegun) Init();
        speedUpEffect.SetActive(toolGame.AdSpeedBuff);
    }
}
