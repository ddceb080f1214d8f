namespace Brickyard;

/// <summary>Base of the building site's objects that come from <see cref="ObjRes"/> and go back there.</summary>
public class PooledObj : Component
{
    public string ObjName = "";

    public virtual void DestroyObj() => ObjRes.DestoryObj(this);
}
