/*
 * Passes AddListening and RemoveListening on to the five canteen widgets, and on each frame
 * between those calls shows the seat bar and the send button only while HlcIsShowing is false.
 */
namespace Brickyard;

/// <summary>The canteen's widgets, wired together. The seat bar and the send button stand aside while a flight is out.</summary>
public sealed class TWWidet : Component
{
    public TWSeatProcess tWSeatProcess = null!;
    public EatFoodProcess twEatFoodProcess = null!;
    public GoButton goButton = null!;
    public TemADBuffButton temADBuffButton = null!;
    public UpgradeSeatsWidget upgradeSeatsWidget = null!;

    private TemWorkerGame? m_game;

    public void AddListening()
    {
        m_game = GameData.Instance.TemWkGame;
        tWSeatProcess.AddListening();
        twEatFoodProcess.AddListening();
        goButton.AddListening();
        temADBuffButton.AddListening();
        upgradeSeatsWidget.AddListening();
    }

    public void RemoveListening()
    {
        tWSeatProcess.RemoveListening();
        twEatFoodProcess.RemoveListening();
        goButton.RemoveListening();
        temADBuffButton.RemoveListening();
        upgradeSeatsWidget.RemoveListening();
        m_game = null;
    }

    public void Show() => SceneObject.SetActive(true);

    /// <summary>
    /// Hiding does not unwire: the widgets' handlers stay subscribed until RemoveListening.
    /// </summary>
    public void Hide() => SceneObject.SetActive(false);

    protected override void OnFrame()
    {
        // Before AddListening and after RemoveListening, both objects keep the active state they
        // last had.
        if (m_game == null) return;
        tWSeatProcess.SceneObject.SetActive(!m_game.HlcIsShowing);
        goButton.SceneObject.SetActive(!m_game.HlcIsShowing);
    }
}
