namespace Brickyard;

/// <summary>What the sound and vibration switches of the panel and the popup do.</summary>
public static class SettingSwitches
{
    private const int TestMilliseconds = 40;

    public static void Show(SpriteButton sound, SpriteButton vibrate)
    {
        sound.Change(AudioManger.Instance.PlaySound);
        vibrate.Change(VibrateManger.Instance.playVibrate);
    }

    public static void Wire(Wiring wiring, SpriteButton sound, SpriteButton vibrate)
    {
        wiring.OnPress(sound.button, () => FlipSound(sound));
        wiring.OnPress(vibrate.button, () => FlipVibration(vibrate));
    }

    private static void FlipSound(SpriteButton sound)
    {
        bool play = !AudioManger.Instance.PlaySound;
        AudioManger.Instance.PlaySound = play;
        GameData.Instance.UserGameSetting.ChangeSoundSetting(play);
        sound.Change(play);
    }

    // The test buzz is felt only when vibration is now on.
    private static void FlipVibration(SpriteButton vibrate)
    {
        bool play = !VibrateManger.Instance.playVibrate;
        VibrateManger.Instance.playVibrate = play;
        GameData.Instance.UserGameSetting.ChangeVibrateSetting(play);
        VibrateManger.Instance.PlayOnShot(TestMilliseconds);
        vibrate.Change(play);
    }
}
