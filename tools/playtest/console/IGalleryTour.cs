namespace Brickyard.Playtest;

/// <summary>A walk past the screens of one area. <see cref="Gallery"/> finds every class that implements this.</summary>
public interface IGalleryTour
{
    /// <summary>Changes how the run starts, for screens that need a setting or a server switch.</summary>
    DriverOptions Adjust(DriverOptions options) => options;

    /// <param name="game">A new save; no frame has run yet.</param>
    /// <param name="shot">Takes a screenshot under a name that no other tour uses.</param>
    void Walk(Driver game, Action<string> shot);
}
