namespace Brickyard;

// TODO(screens)
public class ObsAdView : Component { public void AddListening(Vector3 point) { } }
