namespace Brickyard;

/// <summary>The server's reply to the question for the time.</summary>
public class BMS_ServerTime : BMS_Base
{
    public DataInfo? data;

    public class DataInfo
    {
        /// <summary>Unix seconds.</summary>
        public int time;
    }
}
