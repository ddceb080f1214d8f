namespace Brickyard;

/// <summary>The pause that stops time and sound. The hub's pause is another: <see cref="HomeController.PauseBuilding"/>.</summary>
public static class GameStatus
{
    public static bool GamePause { get; private set; }

    public static void Pause()
    {
        GamePause = true;
        AudioManger.Instance.PauseSound();
        Clock.Scale = 0;
    }

    public static void Continue()
    {
        GamePause = false;
        AudioManger.Instance.ContinueSound();
        Clock.Scale = 1;
    }
}
