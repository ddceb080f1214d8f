namespace Brickyard.Content.Screens;

/// <summary>
/// The places on the home screen: two rows at the top, a short column of tiles down each side and the foot of the screen. The
/// middle is the building's: the columns end above the middle of the screen's height, so that the building has the whole width
/// there, and the double earning offer waits at the foot, beside the tap button.
/// </summary>
public static class HomeLayout
{
    /// <summary>The side of a column's tile.</summary>
    public const float Tile = 140;

    /// <summary>The middle of the counters' row, from the top.</summary>
    public const float FirstRow = -76;

    /// <summary>The middle of the bars' row, from the top.</summary>
    public const float SecondRow = -200;

    public const float BarWidth = 380;
    public const float BarHeight = 68;

    /// <summary>Around a bar that takes presses, so that it is a full target although it is drawn slimmer.</summary>
    public const float BarTapMargin = 16;

    /// <summary>From the screen's side to the middle of a column.</summary>
    public const float Column = Ui.Margin + Tile / 2;

    private const float FirstSlot = -362;
    private const float SlotStep = Tile + 22;

    /// <summary>Below the canteen, the slots leave room for its count-down, which hangs under its tile.</summary>
    private const float BelowCanteen = 0.2f;

    /// <summary>Where the tap button's middle stands, from the bottom.</summary>
    public const float TapRow = 392;

    /// <summary>
    /// 0 small games, 1 canteen, 2 workshop, 5 the shop's boost, which comes and goes below the columns; those below the canteen are
    /// moved down by <see cref="BelowCanteen"/>. The parent spans the screen.
    /// </summary>
    public static SceneObject InLeftSlot(this SceneObject node, float slot) =>
        node.Pin(Anchor.TopLeft, Column, FirstSlot - (slot > 1 ? slot + BelowCanteen : slot) * SlotStep);

    /// <summary>0 world map, 1 ornaments, 2 task; the boost offer lies below them.</summary>
    public static SceneObject InRightSlot(this SceneObject node, float slot) =>
        node.Pin(Anchor.TopRight, -Column, FirstSlot - slot * SlotStep);

    /// <summary>Left of the tap button: 0 the double earning offer, 1 its countdown above it. The parent spans the screen.</summary>
    public static SceneObject InFootSlot(this SceneObject node, int slot) =>
        node.Pin(Anchor.BottomLeft, Column, TapRow + slot * (Tile / 2 + 48));
}
