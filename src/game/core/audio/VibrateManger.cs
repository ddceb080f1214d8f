namespace Brickyard;

/// <summary>Makes the device vibrate, under one switch.</summary>
public class VibrateManger : Singleton<VibrateManger>
{
    private const int NoRepeat = -1;

    public bool playVibrate = true;

    public bool PlayVibrate { get => playVibrate; set => playVibrate = value; }

    /// <summary>The pattern is: no wait, then vibrate.</summary>
    public void PlayOnShot(long milliseconds)
    {
        if (playVibrate) Platform.Call("PlayVibrate", new[] { 0, milliseconds }, NoRepeat);
    }
}
