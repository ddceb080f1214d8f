namespace Brickyard;

// TODO(hub)
public class View_JellySwitchScene : Component;
