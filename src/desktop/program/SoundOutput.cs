using Raylib_cs;

namespace Brickyard.Desktop;

/// <summary>Makes the engine's voices heard. Without a sound device it does nothing.</summary>
internal sealed class SoundOutput : IDisposable
{
    // A loop is streamed, and this many frames of it must outlast the longest stall of the game.
    private const int StreamFrames = 16384;

    private readonly Dictionary<string, Sound> clips = [];
    private readonly List<Channel> channels = [];

    public SoundOutput()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no sound device");
            return;
        }

        Raylib.SetAudioStreamBufferSizeDefault(StreamFrames);
        Sounds.Started += Start;
    }

    /// <param name="isHeld">Whether the game stands still; its sounds then wait too.</param>
    public void Follow(bool isHeld)
    {
        for (int i = channels.Count - 1; i >= 0; i--)
        {
            if (channels[i].Follow(isHeld)) continue;
            channels[i].Dispose();
            channels.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        Sounds.Started -= Start;
        foreach (Channel channel in channels) channel.Dispose();
        foreach (Sound clip in clips.Values) Raylib.UnloadSound(clip);
        if (Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
    }

    private void Start(Voice voice)
    {
        string path = voice.Clip.Path;
        if (voice.Loops)
        {
            Music music = Raylib.LoadMusicStream(path);
            if (Raylib.IsMusicValid(music)) channels.Add(new Channel(voice, music.Stream, music, null));
            return;
        }

        if (!clips.TryGetValue(path, out Sound clip)) clips[path] = clip = Raylib.LoadSound(path);
        if (!Raylib.IsSoundValid(clip)) return;
        Sound alias = Raylib.LoadSoundAlias(clip);
        channels.Add(new Channel(voice, alias.Stream, null, alias));
    }

    /// <summary>One voice, as either a loop or a single shot.</summary>
    private sealed class Channel(Voice voice, AudioStream stream, Music? loop, Sound? shot) : IDisposable
    {
        private bool hasStarted;
        private bool isPaused;

        /// <returns>False once it is over.</returns>
        public bool Follow(bool isHeld)
        {
            // The device runs a little behind the engine's clock, so a sound that has merely run out is left to finish.
            if (voice.WasCutOff || hasStarted && !isPaused && !Raylib.IsAudioStreamPlaying(stream)) return false;
            Raylib.SetAudioStreamVolume(stream, voice.Volume);
            Raylib.SetAudioStreamPitch(stream, voice.Pitch);
            if (!hasStarted) Raylib.PlayAudioStream(stream);
            hasStarted = true;

            if (isHeld && !isPaused) Raylib.PauseAudioStream(stream);
            if (!isHeld && isPaused) Raylib.ResumeAudioStream(stream);
            isPaused = isHeld;
            if (loop != null && !isPaused) Raylib.UpdateMusicStream(loop.Value);
            return true;
        }

        public void Dispose()
        {
            if (loop != null) Raylib.UnloadMusicStream(loop.Value);
            if (shot != null) Raylib.UnloadSoundAlias(shot.Value);
        }
    }
}
