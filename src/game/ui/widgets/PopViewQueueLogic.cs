namespace Brickyard;

/// <summary>Opens views one after another, each when the one before is hidden. Call Init, push the entries, then pop the first.</summary>
public static class PopViewQueueLogic
{
    private static Queue<GetPop>? mQueue;
    private static GetPop? mCurPop;

    public static void Init()
    {
        Clear();
        mQueue = [];
        G2_UI.UIManager.Instance.OnUnRegisterEvent += OnUnRegisterEvent;
    }

    /// <param name="mulactionObjWithSamePanel">When true, a view that is already waiting is not queued again.</param>
    public static void Push(string panelName, Action? action, bool mulactionObjWithSamePanel = false)
    {
        if (mQueue == null) TLogger.Error("Need to Init first");
        else if (!mulactionObjWithSamePanel || mQueue.All(entry => entry.pPanelName != panelName)) mQueue.Enqueue(new(panelName, action));
    }

    public static void PopNext()
    {
        if (mQueue is not { Count: > 0 })
        {
            Clear();
            return;
        }

        mCurPop = mQueue.Dequeue();
        mCurPop.pAction?.Invoke();
    }

    public static void Clear()
    {
        G2_UI.UIManager.Instance.OnUnRegisterEvent -= OnUnRegisterEvent;
        mQueue = null;
    }

    private static void OnUnRegisterEvent(string panelName)
    {
        if (mQueue is not { Count: > 0 } || mCurPop?.pPanelName == panelName) PopNext();
    }

    private sealed record GetPop(string pPanelName, Action? pAction);
}
