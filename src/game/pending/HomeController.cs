/*
 * Requests a building change by broadcasting an event, leaving the work to listeners.
 */
namespace Brickyard;

// TODO(sim)
public class HomeController : Singleton<HomeController>
{
    public int SwitchMiniScene;

    public void ChangeBuilding() => EventCenter.Broadcast(EGameEvent.home_ChangeBuilding);
}
