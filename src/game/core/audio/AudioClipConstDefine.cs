namespace Brickyard;

/// <summary>Names of sounds. Only the button click has a clip.</summary>
public static class AudioClipConstDefine
{
    public const string LevelFinish = "LevelComp";

    /// <summary>A button plays the sound whose key is the value's name.</summary>
    public enum ButtonClick { normalClick }

    public static string TrainMove => "TrainLoop";

    public static string TrainStop => "TrainStop1";

    public static string TrainCrash => $"TrainCrash{Rng.Range(1, 4)}";

    public static string EatCoin => $"PassengerJumpIn{Rng.Range(1, 9)}";
}
