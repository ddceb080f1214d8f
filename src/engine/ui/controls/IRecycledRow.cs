namespace Brickyard.Engine;

/// <summary>A row of a <see cref="RecyclingList"/>.</summary>
public interface IRecycledRow
{
    /// <summary>The row's own note of what it shows; the list does not touch it.</summary>
    int DataIndex { get; set; }

    /// <summary>Fills the row for a place in the list.</summary>
    void onUpdateItem(int index);
}
