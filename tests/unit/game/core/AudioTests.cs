/*
 * Checks the sound manager's pool of players, its on and off switch, and vibration. The manager is
 * a singleton, so the constructor cleans it and switches sound on before initialising it. Only the
 * "btn" clip is registered, which leaves other names without a clip.
 */
using Brickyard.AdrRes;

namespace Brickyard.Tests;

public class AudioTests : CoreTest
{
    private readonly AudioManger audio = AudioManger.Instance;

    public AudioTests()
    {
        Assets.Register(AdrResManager.Root + "Audio/btn", () => new SoundClip("btn.wav", seconds: 0.5f));
        audio.Clean();
        audio.PlaySound = true;
        audio.InitAudio();
        RunFrames();
    }

    [Fact]
    public void ASoundThatIsSwitchedOffRunsOnInSilence()
    {
        audio.PlaySound = false;
        SoundSource music = audio.PlayEffectSound("btn", loop: true).Require<SoundSource>();
        RunSeconds(1);
        // Continuing must not bring the volume back while sound is off; only the switch does.
        audio.ContinueSound();
        Assert.Equal((true, 0), (music.IsPlaying, music.Volume));
        audio.PlaySound = true;
        Assert.Equal(1, music.Volume);
    }

    [Fact]
    public void AHeldPlayerIsNeverLentToAnotherSoundEvenWithoutAClip()
    {
        audio.PlayEffectSound("btn");
        // One second outlasts the half-second clip, so its player is free again.
        RunSeconds(1);
        AudioPlayer held = audio.PlayEffectSound("bgm1", loop: true);
        RunFrames(2);
        audio.PlayEffectSound("btn");
        // Had the held player been lent out, its object would carry the name "btn".
        Assert.Equal(("bgm1", true), (held.SceneObject.Name, held.SceneObject.ActiveSelf));

        held.Recycle();
        audio.PlayEffectSound("no such sound");
        RunSeconds(1);
        Assert.Equal([false, false, false], Scenes.Find("AudioPlayer")!.Transform.Children.Select(player => player.SceneObject.ActiveSelf));
    }

    [Fact]
    public void VibrationReachesThePlatformOnlyWhileItIsOn()
    {
        var vibration = new VibrateManger();
        vibration.PlayOnShot(40);
        vibration.PlayVibrate = false;
        vibration.PlayOnShot(35);
        Assert.Equal(["PlayVibrate[[0,40],-1]"], PlatformCalls);
    }
}
