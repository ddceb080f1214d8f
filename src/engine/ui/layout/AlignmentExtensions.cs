namespace Brickyard.Engine;

/// <summary>Turns an <see cref="Alignment"/> into numbers.</summary>
public static class AlignmentExtensions
{
    extension(Alignment alignment)
    {
        /// <summary>As an anchor or pivot: (0, 0) is the bottom left, (1, 1) the top right.</summary>
        public Vector2 Point => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);

        /// <summary>Where something of a size comes to lie in an area.</summary>
        public Rect Place(Vector2 size, Rect area) => new(area.Min + (area.Size - size) * alignment.Point, size);
    }
}
