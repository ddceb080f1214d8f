namespace Brickyard;

/// <summary>Says that a tool is finished; its one button leaves the workshop, so a finished tool ends the visit.</summary>
public sealed class UnlockNewToolWidget : PopupWidget
{
    public Button useButton = null!;

    public void AddListener()
    {
        EventCenter.AddListener(EGameEvent.toolBuild_FinishATool, Show);
        useButton.Clicked.Add(ToolBuildController.Instance.ChangeToPage0);
    }

    public void RemoveListener()
    {
        EventCenter.RemoveListener(EGameEvent.toolBuild_FinishATool, Show);
        useButton.Clicked.RemoveAll();
    }
}
