namespace Brickyard;

/// <summary>Opens a module's views when their events arrive. Each controller subscribes in its constructor.</summary>
public class ControllerBase
{
    public virtual void ChangeListener(bool enable) { }
}
