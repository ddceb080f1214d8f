namespace Brickyard;

/// <summary>A worker's round as plain data. The site keeps each round in the worker's own component instead.</summary>
public sealed class WorkerData
{
    public int ID { get; set; }

    public Brick? Brick { get; set; }

    /// <summary>Seconds that a round takes.</summary>
    public float CircleTime { get; set; }

    /// <summary>Seconds of the round that have passed.</summary>
    public float Counter { get; set; }

    public bool FinishCircle => Counter >= CircleTime;
}
