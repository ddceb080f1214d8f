/*
 * Polls the game each frame and redraws the bar only when the seated count or the seat limit
 * differs from the pair last drawn. The position comes by event instead, and only its height is
 * used.
 */
using System.Globalization;

namespace Brickyard;

/// <summary>The bar of filled seats, under the parked helicopter.</summary>
public sealed class TWSeatProcess : Component
{
    public Image fill = null!;
    public Text text = null!;

    private const float FillSeconds = 0.3f;
    private const float BelowHelicopter = 115;

    private readonly Wiring wiring = new();
    private TemWorkerGame? m_game;
    private RectNode m_parent = null!;
    private RectNode m_rect = null!;
    /// <summary>
    /// No real count equals -1, so the first UpdateFill draws even when no seat is filled.
    /// </summary>
    private int fillSeat = -1;
    private int maxSeat = 1;

    public void AddListening()
    {
        m_game = GameData.Instance.TemWkGame;
        wiring.On<Vector3>(EGameEvent.home_Tem_updatehlcPos, UpdatePosition);
        (m_parent, m_rect) = (Transform.Parent!.SceneObject.RectNode, RectNode);
        UpdateFill();
    }

    public void RemoveListening()
    {
        wiring.Undo();
        m_game = null;
    }

    public void UpdateFill()
    {
        if (m_game == null || (m_game.TemFinishWorkerCount == fillSeat && m_game.PlayerMaxSeats == maxSeat)) return;
        (fillSeat, maxSeat) = (m_game.TemFinishWorkerCount, m_game.PlayerMaxSeats);
        // Ends a tween still running from the last change, which would otherwise compete for the
        // same fill; 3 of 12 seats then eases to 0.25.
        fill.KillTweens();
        fill.TweenFill((float)fillSeat / maxSeat, FillSeconds).Eased(Ease.OutBack);
        text.Value = $"{fillSeat.ToString(CultureInfo.InvariantCulture)}/{maxSeat.ToString(CultureInfo.InvariantCulture)}";
    }

    public void UpdatePosition(Vector3 pos) => m_rect.AnchoredPosition = new Vector2(0, CanteenPlace.Of(pos, m_parent).Y - BelowHelicopter);

    protected override void OnFrame() => UpdateFill();
}
