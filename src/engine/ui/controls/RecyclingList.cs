namespace Brickyard.Engine;

/// <summary>A scrolling list of equal rows that keeps only those in view. It runs downwards or, if horizontal, rightwards.</summary>
/// <remarks>It anchors and sizes its content by itself.</remarks>
public sealed class RecyclingList : ScrollView
{
    private const int Unused = -1;

    private readonly List<(RectNode Node, int Index)> rows = [];

    /// <summary>Carries an <see cref="IRecycledRow"/>. It is only copied, and kept inactive.</summary>
    public RectNode RowTemplate { get; set; } = null!;

    public float Spacing { get; set; }

    /// <summary>Before the first row and after the last.</summary>
    public float EndPadding { get; set; }

    /// <summary>Setting it refreshes the list.</summary>
    public int ItemCount
    {
        get;
        set
        {
            field = Math.Max(0, value);
            Refresh();
        }
    }

    private int Along => Horizontal ? 0 : 1;

    private Vector2 Direction => Horizontal ? Vector2.UnitX : -Vector2.UnitY;

    private float RowLength => RowTemplate.Size[Along];

    private float Pitch => MathF.Max(1, RowLength + Spacing);

    /// <summary>Has every row in view fill itself again: at once, or if the list is not running, when it next is.</summary>
    public void Refresh()
    {
        if (IsRunning) ShowRows(refill: true);
    }

    /// <summary>Brings a row as near to the middle as the ends allow.</summary>
    public void ScrollTo(int index)
    {
        SizeContent();
        CenterOn(CenterOf(index));
        if (IsRunning) ShowRows(refill: false);
    }

    // The rows are filled late in this frame, when their owner has had its own enabled hook.
    protected override void OnEnabled()
    {
        for (int i = 0; i < rows.Count; i++) rows[i] = (rows[i].Node, Unused);
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        ShowRows(refill: false);
    }

    private Vector2 CenterOf(int index) => Direction * (EndPadding + index * Pitch + RowLength / 2);

    private void SizeContent()
    {
        Vertical = !Horizontal;
        Content.AnchorMin = Content.AnchorMax = Content.Pivot = (Horizontal ? Alignment.Left : Alignment.Top).Point;
        Vector2 size = Viewport.Size;
        size[Along] = ItemCount * Pitch - Spacing + 2 * EndPadding;
        Content.SizeDelta = size;
    }

    private void ShowRows(bool refill)
    {
        if (Content.IsGone() || RowTemplate.IsGone()) return;
        RowTemplate.SceneObject.SetActive(false);
        SizeContent();
        float start = -Vector2.Dot(Content.AnchoredPosition, Direction) - EndPadding;
        int first = Math.Max(0, Maths.FloorToInt(start / Pitch));
        int end = Math.Min(ItemCount, Maths.CeilToInt((start + Viewport.Size[Along]) / Pitch));

        for (int i = 0; i < rows.Count; i++)
            if (rows[i].Index < first || rows[i].Index >= end) rows[i] = (rows[i].Node, Unused);
        for (int index = first; index < end; index++)
        {
            int slot = SlotOf(index);
            if (slot < 0 || refill) Fill(slot < 0 ? FreeSlot() : slot, index);
        }

        for (int i = 0; i < rows.Count; i++)
            if (rows[i].Index == Unused) rows[i].Node.SceneObject.SetActive(false);
    }

    private int SlotOf(int index)
    {
        for (int slot = 0; slot < rows.Count; slot++)
            if (rows[slot].Index == index) return slot;
        return -1;
    }

    private int FreeSlot()
    {
        if (SlotOf(Unused) is >= 0 and var free) return free;
        RectNode row = Template.Instantiate(RowTemplate, Content.Transform);
        row.AnchorMin = row.AnchorMax = Content.Pivot;
        row.SizeDelta = RowTemplate.Size;
        rows.Add((row, Unused));
        return rows.Count - 1;
    }

    private void Fill(int slot, int index)
    {
        RectNode row = rows[slot].Node;
        rows[slot] = (row, index);
        row.AnchoredPosition = CenterOf(index) - row.Rect.Center;
        row.SceneObject.SetActive(true);
        Safely.Call(row.Require<IRecycledRow>().onUpdateItem, index);
    }
}
