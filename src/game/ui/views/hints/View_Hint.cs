/*
 * Plays hints on a fixed pool of clones made in OnCreate. While the view is shown, an item is
 * either in mQueueWait, free, or in mListWork, in use with the oldest first. ShowHint moves one
 * into use and Recycle brings it back when its time is up. Each shown hint also starts a short
 * timer, whose end asks the controller for the next text.
 */
namespace Brickyard;

/// <summary>Stacks up to ten short texts over the screens and popups.</summary>
public sealed class View_Hint : UIView
{
    public static readonly ViewAttribute InitViewAttribute =
        new(AdrResManager.Root + "View/Hint/View_Hint.prefab", EViewRoot.Tip, EViewDestroy.UnClear);

    private const int ItemCount = 10;
    private const float HintSeconds = 2;
    private const float SecondsBetweenHints = 0.1f;

    private readonly List<HintItem> mListItems = [];
    private readonly Queue<HintItem> mQueueWait = [];
    private readonly List<HintItem> mListWork = [];
    private SceneObject mObjOrigin = null!;
    private float mTimer;

    /// <summary>The area meant for hints; one that was pushed out of it may be reused early.</summary>
    private RectNode mBox = null!;

    public Controller_Hint? Controller { get; set; }

    public override string[]? GetAtlas() => null;

    public override void OnCreate()
    {
        mBox = rectTransform.Child("Layout").RectNode;
        mObjOrigin = rectTransform.Child("Layout/Content/Item").SceneObject;
        mObjOrigin.SetActive(false);
        // Each name must differ, because AddElement returns the existing clone when a name is
        // repeated.
        for (int i = 0; i < ItemCount; i++) mListItems.Add(AddElement<HintItem>(mObjOrigin, $"Hint_{i}")!);
    }

    public override void OnShow()
    {
        mListItems.ForEach(mQueueWait.Enqueue);
        mTimer = 0;
    }

    public override void OnHide()
    {
        // Both are emptied because OnShow queues all items again, and an item must not be queued
        // twice. Hiding an item does not run Recycle.
        mQueueWait.Clear();
        mListWork.Clear();
        mListItems.ForEach(item => item.Hide());
    }

    public override void OnSubUpdate(float deltaTime)
    {
        if (mTimer <= 0) return;
        mTimer = MathF.Max(0, mTimer - Clock.RealDelta);
        // Asks once; the timer runs again only if ShowHint finds an item for the next text.
        if (mTimer == 0) Controller?.GetHint();
    }

    public override void DestroyUI()
    {
        mQueueWait.Clear();
        mListWork.Clear();
        mListItems.Clear();
        base.DestroyUI();
    }

    /// <summary>The text is dropped when all ten items are in use and inside the area.</summary>
    public void ShowHint(string content)
    {
        HintItem? item = mQueueWait.Count > 0 ? mQueueWait.Dequeue() : mListWork.Find(IsPushedOut);
        if (item == null) return;
        mTimer = SecondsBetweenHints;
        // Moves a reused item to the end, which keeps the oldest first for Find; for a waiting
        // item this removes nothing.
        mListWork.Remove(item);
        mListWork.Add(item);
        item.PlayHint(Recycle, HintSeconds, content);
    }

    /// <summary>
    /// Tests only the item's position, converted to the box's own coordinates, not its whole
    /// rectangle.
    /// </summary>
    private bool IsPushedOut(HintItem item) => !mBox.Rect.Contains(mBox.Transform.PointToLocal(item.gameObject.Transform.Position).XY);

    private void Recycle(HintItem item)
    {
        item.Hide();
        mListWork.Remove(item);
        mQueueWait.Enqueue(item);
    }
}
