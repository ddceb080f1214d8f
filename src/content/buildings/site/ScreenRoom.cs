namespace Brickyard.Content.Buildings;

/// <summary>
/// The part of the screen that a view of a site may fill, in pixels from its bottom left: a window, narrowed from some height up
/// to leave the columns of side buttons clear. The buttons reach down to about 1160; the narrowing begins a little lower, since
/// only the middles of the bricks are held to it. Offers that come and go below the columns may stand over the site's edges.
/// </summary>
public readonly record struct ScreenRoom(Rect Window, float NarrowFrom, float NarrowLeft, float NarrowRight)
{
    /// <summary>The home screen while building: above the hurry button, below the top bar, between the side buttons.</summary>
    public static readonly ScreenRoom Building = new(Rect.FromCorners(new Vector2(40, 490), new Vector2(1040, 1640)), 1140, 190, 890);

    /// <summary>
    /// The middle half of the screen's height, for a finished building: in review nothing stands there, and on the home screen
    /// the side buttons stand only above it.
    /// </summary>
    public static readonly ScreenRoom Finished = new(Rect.FromCorners(new Vector2(40, 480), new Vector2(1040, 1440)), 1140, 190, 890);

    /// <summary>
    /// In review nothing stands beside the building: a little more than the middle half of the height, under the world's banner,
    /// and the whole width between the margins, with a few pixels to spare for the bevels of the bricks at the ends.
    /// </summary>
    public static readonly ScreenRoom Review =
        new(Rect.FromCorners(new Vector2(29, 460), new Vector2(1051, 1460)), Screen.Height, 29, 1051);

    public bool Holds(Vector2 pixel)
    {
        bool narrow = pixel.Y > NarrowFrom - Inset;
        return pixel.Y >= Window.Min.Y + Inset && pixel.Y <= Window.Max.Y - Inset
            && pixel.X >= (narrow ? NarrowLeft : Window.Min.X) + Inset && pixel.X <= (narrow ? NarrowRight : Window.Max.X) - Inset;
    }

    /// <summary>Pixels inside the edges: the search for a view stops within a fraction of a pixel of one, on either side.</summary>
    public const float Inset = 1;
}
