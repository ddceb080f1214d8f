namespace Brickyard;

// TODO(windows)
public class BuildingProcess : Component { public void Init() { } public void Release() { } }
