namespace Brickyard;

/// <summary>The player's sound, vibration and language settings.</summary>
public sealed class GameSetting : BaseData
{
    [PrimaryKey]
    public int ID { get; private set; }

    public bool Sound { get; private set; } = true;

    public bool Vibrate { get; private set; } = true;

    /// <summary>Only stored: at start the channel's language applies.</summary>
    public string Language { get; private set; } = LanguageAdapter.GetLanguage();

    public void ChangeSoundSetting(bool play)
    {
        Sound = play;
        SaveData();
    }

    public void ChangeVibrateSetting(bool play)
    {
        Vibrate = play;
        SaveData();
    }

    public void ChangeLanguage(string language)
    {
        Language = language;
        SaveData();
    }
}
