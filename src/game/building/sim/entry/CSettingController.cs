/*
 * Each toggle stores the flipped flag first, then hands the stored value to its manager and
 * broadcasts it. HomeController supplies the settings on entering home and calls Release on
 * leaving, so the other methods may be called only in between.
 */
namespace Brickyard;

/// <summary>Flips sound and vibration for the settings window, keeping the record and the services in step.</summary>
public sealed class CSettingController
{
    public GameSetting settings = null!;

    public void Init(GameSetting setting) => settings = setting;

    public void Release() => settings = null!;

    public void OpenSettingView() => EventCenter.Broadcast(EGameEvent.home_OpenSettingView, settings.Sound, settings.Vibrate);

    public void ChangeSoundSetting()
    {
        settings.ChangeSoundSetting(!settings.Sound);
        // Reads the flag back from the record, so the service follows what was stored.
        AudioManger.Instance.PlaySound = settings.Sound;
        EventCenter.Broadcast(EGameEvent.home_OnSettingChange, "Sound", settings.Sound);
    }

    public void ChangeVibrateSetting()
    {
        settings.ChangeVibrateSetting(!settings.Vibrate);
        VibrateManger.Instance.playVibrate = settings.Vibrate;
        EventCenter.Broadcast(EGameEvent.home_OnSettingChange, "Vibrate", settings.Vibrate);
    }
}
