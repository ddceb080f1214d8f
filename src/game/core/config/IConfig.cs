namespace Brickyard;

/// <summary>Base of every row of the small games' tables.</summary>
public class IConfig
{
    public int id;
}
