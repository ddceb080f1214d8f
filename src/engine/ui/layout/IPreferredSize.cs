namespace Brickyard.Engine;

/// <summary>A component that knows how large its rectangle would have to be.</summary>
public interface IPreferredSize
{
    float PreferredWidth { get; }

    /// <summary>At the rectangle's present width.</summary>
    float PreferredHeight { get; }
}
