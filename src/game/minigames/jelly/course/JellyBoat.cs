namespace Brickyard;

/// <summary>The boat at the finish. At the level that leads to the building game it sails off, and the race is left.</summary>
public sealed class JellyBoat : Component
{
    private const float SailDistance = 10;
    private const float SailSeconds = 2;

    public void BoatMove(object[] objs)
    {
        Vector3 away = Transform.Position - SailDistance * (Transform.Right + Transform.Forward);
        Transform.TweenPosition(away, SailSeconds).OnComplete(() => DrawGameEntry.Instance.SwitchScene.PlayAni(LeaveForBuilding));
    }

    /// <summary>The way out of the race to the building game, also taken by the skip buttons of the end views.</summary>
    public static void LeaveForBuilding()
    {
        EventManager.Instance.Notify(ListenID.HIDE_ALL_PANEL);
        JellySceneLogic.Instance.NotifyRelease();
        JellySceneLogic.Instance.DrawGameSceneRelease();
        GameSpawnManager.Instance.ReleaseCurrentItem();
        EventManager.Instance.Notify(ListenID.QUIT_DRAWGAME);
    }

    protected override void OnEnabled() => EventManager.Instance.AddListener(ListenID.JELLY_BOAT_MOVE, BoatMove);

    protected override void OnDisabled() => EventManager.Instance.RemoveListener(ListenID.JELLY_BOAT_MOVE, BoatMove);
}
