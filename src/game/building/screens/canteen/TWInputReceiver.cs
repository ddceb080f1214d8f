/*
 * Turns each tap into a ClickBuffOn on the game, with a report and a short vibration, and then
 * casts a ray to learn whether the seat spot was hit. Before that it finishes the tutorial steps
 * that wait for a tap, which it knows by their flags in RuntimeConfig.
 */
namespace Brickyard;

/// <summary>Takes the taps on the canteen that nothing else takes: each one hurries it, and one on the seat spot offers more
/// seats.</summary>
public sealed class TWInputReceiver : Component, IClickHandler
{
    public const string SeatSpotTag = "TemTishi";

    private const long TapMilliseconds = 35;

    private TemWorkerGame? m_game;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (RuntimeConfig.NhTwClickScreen)
        {
            RuntimeConfig.NhTwClickScreen = false;
            EventCenter.Broadcast(EGameEvent.NormalNewHand_Click, NewHandTypes.nhTwClickScreen);
        }

        // Must come after the NhTwClickScreen test: ShowClickNewHand sets that flag, so in the
        // opposite order the same tap would finish the step it had just shown.
        if (RuntimeConfig.NhTwWelcome)
        {
            RuntimeConfig.NhTwWelcome = false;
            EventCenter.Broadcast(EGameEvent.NormalNewHand_Click, NewHandTypes.nhTwWelcome);
            ShowClickNewHand();
        }

        m_game?.ClickBuffOn();
        UMManager.Instance.CallUm("ClickBuff");
        VibrateManger.Instance.PlayOnShot(TapMilliseconds);
        if (Camera.Main is { } camera
            && Physics.Cast(camera.ScreenRay(pointer.PressPosition))?.Collider is { SceneObject.Tag: SeatSpotTag })
            EventCenter.Broadcast(EGameEvent.home_Tem_OpenSeatsView);
    }

    public void ShowClickNewHand()
    {
        EventCenter.Broadcast(EGameEvent.NormalNewHand_Show, NewHandTypes.nhTwClickScreen, Transform.Position, Vector2.Zero, true);
        RuntimeConfig.NhTwClickScreen = true;
    }

    protected override void OnEnabled() => m_game = GameData.Instance.TemWkGame;

    protected override void OnDestroyed() => m_game = null;
}
