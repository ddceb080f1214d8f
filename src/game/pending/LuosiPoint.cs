namespace Brickyard;

// TODO(windows)
public class LuosiPoint : Component;
