namespace Brickyard.RedDot;

/// <summary>The condition under which badges of one kind are shown.</summary>
public abstract class RedDotBase
{
    public virtual bool ShowRedDot(object[]? objs) => false;
}
