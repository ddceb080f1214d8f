namespace Brickyard;

/// <summary>Says that a tool is finished; its one button leaves the workshop, so a finished tool ends the visit.</summary>
public sealed class UnlockNewToolWidget : PopupWidget
{
    public Button useButton = null!;

    /// <summary>Shows the tool just finished, which is then the one in use.</summary>
    public Image? toolImage;

    public void AddListener()
    {
        EventCenter.AddListener(EGameEvent.toolBuild_FinishATool, ShowFinished);
        useButton.Clicked.Add(ToolBuildController.Instance.ChangeToPage0);
    }

    public void RemoveListener()
    {
        EventCenter.RemoveListener(EGameEvent.toolBuild_FinishATool, ShowFinished);
        useButton.Clicked.RemoveAll();
    }

    private void ShowFinished()
    {
        if (toolImage != null)
            toolImage.Sprite = UIRes.LoadSpriteResources($"Construction/tool{GameData.Instance.UserToolData.UserToolId}", resident: true);
        Show();
    }
}
