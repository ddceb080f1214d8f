namespace Brickyard;

/// <summary>What every reply of the configuration server begins with.</summary>
public class BMS_Base : HttpDataBase
{
    public int code;
    public string? msg;
}
