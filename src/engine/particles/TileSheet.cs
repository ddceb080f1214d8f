namespace Brickyard.Engine;

/// <summary>A sprite that is a grid of frames, which a particle runs through as it ages.</summary>
/// <param name="Row">The only row that is played; null for the whole sheet.</param>
/// <param name="Cycles">How many times in a life.</param>
public sealed record TileSheet(int Across, int Down, int? Row = null, int Cycles = 1)
{
    public int Frames => Across * Down;

    public int FrameAt(float progress)
    {
        float t = progress * Cycles % 1;
        int frame = Row is { } row ? (int)(t * Across) + row * Across : (int)(t * Frames);
        return Frames > 0 ? frame % Frames : 0;
    }

    /// <summary>The part of <paramref name="whole"/> to show; frames are counted from its least corner, row by row.</summary>
    public Rect TileAt(float progress, Rect whole)
    {
        Vector2 size = whole.Size / new Vector2(Across, Down);
        var (row, column) = Math.DivRem(FrameAt(progress), Across);
        return new Rect(whole.Min + size * new Vector2(column, row), size);
    }
}
