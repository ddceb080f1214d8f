namespace Brickyard;

/// <summary>Picks the guide step that a view has still to show.</summary>
public sealed class GuideLogic : NoMonoSingleton<GuideLogic>
{
    /// <summary>Opens the first step of the lowest group that has not ended.</summary>
    public void NotifyGuideByViewShow(string viewName)
    {
        List<int> ended = MixGamePrefs.Instance.data.pListGuideGroup;
        GuideCfg? step = ConfigData.guide.guide
            .Where(row => row.ViewName == viewName && !ended.Contains(row.Group) && row.Traddtion is [0, ..])
            .MinBy(row => row.Group);
        if (step is { id: not 0 }) EventManager.Instance.Notify(ListenID.OPEN_GUIDE_VIEW, step.id);
    }
}
