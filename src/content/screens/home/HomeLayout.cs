namespace Brickyard.Content.Screens;

/// <summary>The places on the home screen: two rows at the top and a column of tiles down each side. The middle is the building's.</summary>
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

    /// <summary>
    /// 0 small games, 1 canteen, 2 workshop, 3 double earning, 4 its countdown, 5 the shop's boost; those below the canteen are moved
    /// down by <see cref="BelowCanteen"/>. The parent spans the screen.
    /// </summary>
    public static SceneObject InLeftSlot(this SceneObject node, float slot) =>
        node.Pin(Anchor.TopLeft, Column, FirstSlot - (slot > 1 ? slot + BelowCanteen : slot) * SlotStep);

    /// <summary>0 world map, 1 ornaments, 2 task; the boost offer lies below them.</summary>
    public static SceneObject InRightSlot(this SceneObject node, float slot) => node.Pin(Anchor.TopRight, -Column, FirstSlot - slot * SlotStep);
}
