/*
 * Composes the effects and the music in memory and measures the left channel of the mix for
 * loudness, silence and clicks. SharpestBend finds clicks, both within a sound and across the
 * music's loop.
 */
using Brickyard.Bake;

namespace Brickyard.Tests;

public sealed class SoundSynthesisTests
{
    private const float Silence = 0.001f;

    [Fact]
    public void EffectsStartAtOnceEndInSilenceAndNeitherClipNorClick()
    {
        Assert.All(SoundStep.Sounds.Where(sound => sound.Compose != Music.Compose), sound =>
        {
            float[] left = [.. sound.Compose().Mix(sound.Peak).Select(frame => frame.X)];
            Assert.InRange(left.Max(MathF.Abs), 0.2f, 0.9f);
            Assert.InRange(MathF.Abs(left[0]) + MathF.Abs(left[^1]), 0, Silence);
            // Something audible must come within the first 0.03 seconds, although the very first
            // sample is near zero.
            Assert.Contains(left[..Synth.Samples(0.03f)], sample => sample > 0.02f);
            Assert.InRange(SharpestBend(left), 0, 0.12f);
        });
    }

    [Fact]
    public void TheMusicLastsAndJoinsWithoutAGapOrAClick()
    {
        Vector2[] frames = Music.Compose().Mix(0.5f);
        string file = Path.GetTempFileName();
        // The length is read back from an encoded file, so this also checks that Wav and SoundClip
        // agree on it.
        File.WriteAllBytes(file, Wav.Encode(frames));
        float seconds = SoundClip.FromFile(file).Seconds;
        File.Delete(file);
        Assert.Equal((float)frames.Length / Synth.Rate, seconds, 1e-4f);
        Assert.True(seconds >= 30);

        float[] left = [.. frames.Select(frame => frame.X)];
        // No tenth of a second may be silent.
        Assert.All(left.Chunk(Synth.Rate / 10), tenth => Assert.True(tenth.Max() > 0.01f));
        Assert.InRange(SharpestBend(left), 0, 0.04f);
        // Puts the last four samples before the first four, as a loop plays them.
        Assert.InRange(SharpestBend([.. left[^4..], .. left[..4]]), 0, Silence);
    }

    // A step in the wave shows at its full height in the second difference, where a smooth tone all but vanishes.
    private static float SharpestBend(float[] wave) =>
        Enumerable.Range(1, wave.Length - 2).Max(i => MathF.Abs(wave[i - 1] - 2 * wave[i] + wave[i + 1]));
}
