namespace Brickyard;

/// <summary>A saved record of the jump ball that nothing writes or reads; the game keeps only its best score and its guide flag.</summary>
public class JumpBallData : BaseData
{
    [PrimaryKey]
    public int JumpBallID { get; set; }

    public int WatchTime { get; set; }
}
