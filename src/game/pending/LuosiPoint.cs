namespace Brickyard;

// TODO(windows)
public class LuosiPoint : Component { public void OnClick() { } }
