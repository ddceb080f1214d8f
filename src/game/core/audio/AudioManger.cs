namespace Brickyard;

/// <summary>Plays the preloaded sounds by key on pooled players, under one sound switch.</summary>
public class AudioManger : Singleton<AudioManger>
{
    public const float EffectVolume = 1;
    public const float BGVolume = 0.7f;
    public const float LightEffectVolume = 0.75f;

    /// <summary>A sound's key is its file name without the extension.</summary>
    private static readonly string[] ClipFiles =
    [
        "addCoin.wav", "bgm0.mp3", "closeView.wav", "normalClick.mp3", "userUpgradeGold.mp3", "Barrier2.wav", "btn.mp3", "Crash9.wav",
        "Fail4.wav", "Fever5.wav", "Gold1.wav", "GoldHeap7.wav", "Rewards6.wav", "Terminus8.wav", "Win3.wav",
    ];

    /// <summary>The bare switch; <see cref="PlaySound"/> also applies it to what is playing.</summary>
    public bool playSound = true;

    private readonly Dictionary<string, SoundClip> audioClip = [];
    private readonly Queue<AudioPlayer> audioPlayers = [];
    private readonly List<AudioPlayer> usingAudioPlayer = [];
    private SceneObject? AudioCenter;

    /// <summary>Sounds that are switched off go on playing in silence.</summary>
    public bool PlaySound
    {
        get => playSound;
        set
        {
            playSound = value;
            SetAudible(value);
        }
    }

    /// <summary>A second call does nothing.</summary>
    public void InitAudio()
    {
        if (AudioCenter.IsAlive()) return;
        AudioCenter = new SceneObject("AudioPlayer");
        AudioCenter.KeepAcrossScenes();
        foreach (string file in ClipFiles)
        {
            AdrResManager.LoadAssetAsync<SoundClip>($"{AdrResManager.Root}Audio/{file}", clip => audioClip[Address.Normalize(file)] = clip);
        }
    }

    /// <summary>Plays a sound once. A key without a clip plays nothing.</summary>
    public void PlayEffectSound(string key) => Start(key, loop: false, returnToPool: true);

    /// <summary>The caller holds the player until it calls <see cref="AudioPlayer.Recycle"/>.</summary>
    public AudioPlayer PlayEffectSound(string key, bool loop) => Start(key, loop, returnToPool: false);

    public void PauseSound()
    {
        if (playSound) SetAudible(false);
    }

    public void ContinueSound()
    {
        if (playSound) SetAudible(true);
    }

    public void Recycle(AudioPlayer player)
    {
        player.SceneObject.SetActive(false);
        if (usingAudioPlayer.Remove(player)) audioPlayers.Enqueue(player);
    }

    /// <summary>The player that has been free longest, or else a new one.</summary>
    public AudioPlayer GetAudioPlayer()
    {
        AudioPlayer? player = null;
        while (player.IsGone()) player = audioPlayers.Count > 0 ? audioPlayers.Dequeue() : CreatAudioPlayer();
        player.SceneObject.SetActive(true);
        return player;
    }

    public AudioPlayer CreatAudioPlayer()
    {
        var holder = new SceneObject();
        if (AudioCenter.IsAlive()) holder.Transform.SetParent(AudioCenter.Transform);
        return holder.Add<AudioPlayer>();
    }

    public void SoundPlay(string key, float volume, bool loop, bool returnToPool, AudioPlayer player)
    {
        player.Play(loop, returnToPool, playSound ? volume : 0, volume, audioClip.GetValueOrDefault(key));
        usingAudioPlayer.Add(player);
    }

    /// <summary>Forgets every player; their objects stay.</summary>
    public void Clean()
    {
        usingAudioPlayer.Clear();
        audioPlayers.Clear();
    }

    private AudioPlayer Start(string key, bool loop, bool returnToPool)
    {
        AudioPlayer player = GetAudioPlayer();
        player.SceneObject.Name = key;
        SoundPlay(key, EffectVolume, loop, returnToPool, player);
        return player;
    }

    private void SetAudible(bool audible)
    {
        foreach (AudioPlayer player in usingAudioPlayer)
        {
            if (audible) player.Show();
            else player.Hide();
        }
    }
}
