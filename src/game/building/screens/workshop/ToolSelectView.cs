/*
 * Keeps the rows in step with the tools. AddListener sets their number and draws them, and from
 * then on a new selection or a finished tool redraws the list. Each AddListener needs its
 * RemoveListener, or the next opening would register the handlers twice.
 */
namespace Brickyard;

/// <summary>The list of the tools, one row each, along the bottom of the workshop.</summary>
public sealed class ToolSelectView : Component
{
    public RecyclingList scrollView = null!;

    private UserTool? m_userTool;

    public void AddListener()
    {
        m_userTool = GameData.Instance.UserToolData;
        scrollView.ItemCount = GameData.Instance.UserToolsData.Count;
        scrollView.Refresh();
        EventCenter.AddListener<int>(EGameEvent.toolBuild_ViewChangeSelect, OnChangeSelect);
        EventCenter.AddListener(EGameEvent.toolBuild_FinishATool, OnFinishTool);
        scrollView.Refresh();
    }

    public void RemoveListener()
    {
        EventCenter.RemoveListener<int>(EGameEvent.toolBuild_ViewChangeSelect, OnChangeSelect);
        EventCenter.RemoveListener(EGameEvent.toolBuild_FinishATool, OnFinishTool);
        m_userTool = null;
    }

    /// <summary>
    /// The id goes unused, because the row that loses the selection changes as well.
    /// </summary>
    public void OnChangeSelect(int id) => scrollView.Refresh();

    public void OnFinishTool() => scrollView.Refresh();

    public void UpdateButton(int id) { }
}
