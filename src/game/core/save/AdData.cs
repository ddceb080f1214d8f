namespace Brickyard;

/// <summary>How many videos of one placement count toward its next reward.</summary>
public class AdData
{
    [PrimaryKey]
    public int AdID { get; set; }

    public int WatchTime { get; set; }
}
