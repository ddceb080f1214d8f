namespace Brickyard;

// TODO(screens)
public class ObsAdObj : Component { public void OnClickObs() { } }
