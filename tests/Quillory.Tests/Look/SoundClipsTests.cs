/*
 * Synthesises the game's sounds and measures their samples. Effects must differ from one another,
 * be audible and begin and end in near silence; the theme must keep its loudness in every second
 * and loop without a click. Both tests measure loudness with Peak, as a share of full scale.
 */
using Kestrune.Quillory.Look;
using Solvane.Audio;

namespace Quillory.Tests.Look;

public sealed class SoundClipsTests
{
    [Fact]
    public void Every_effect_is_its_own_audible_unclipped_sound_between_two_silences()
    {
        using var game = Game.Empty();
        var effects = Assets.Load<QuillorySoundSettingsData>($"Settings/{nameof(SoundSettingsData)}")!.Effects;
        var sounds = effects.Select(clip => clip.Synthesise()).ToList();
        // The length serves as the hash, so only sounds of equal length are compared sample by
        // sample.
        Assert.Distinct(sounds, EqualityComparer<short[]>.Create((a, b) => a.AsSpan().SequenceEqual(b), s => s.Length));
        Assert.All(sounds, samples =>
        {
            Assert.InRange(Peak(samples), 0.15f, 0.7f);
            Assert.InRange(Peak([.. samples[..4], .. samples[^20..]]), 0, 0.002f);
        });
    }

    [Fact]
    [Trait("Category", "Long")]
    public void The_theme_never_clips_or_pauses_and_joins_up_with_its_start()
    {
        var samples = ThemeMusic.Clip.Synthesise();
        // One chunk is a second of interleaved samples; a shorter last chunk must meet the same
        // limits.
        var seconds = samples.Chunk(AudioClip.SampleRate * AudioClip.Channels).ToList();
        Assert.InRange(seconds.Count, 30, 90);
        Assert.All(seconds, second => Assert.InRange(Peak(second), 0.02f, 0.7f));

        // A click is a sudden bend in the wave, so the seam must bend no more than the music just before it.
        var left = samples[^400..].Concat(samples[..4]).Where((_, index) => index % 2 == 0).ToArray();
        // The bend is the second difference: 10, 20, 30 gives 0, but 10, 20, 10 gives 20. Of the
        // 202 left samples the last two come from the start, so only the last two bends cross the
        // seam.
        var bends = left.Skip(2).Select((next, i) => Math.Abs(next - (2 * left[i + 1]) + left[i])).ToArray();
        Assert.InRange(bends[^2..].Max(), 0, bends[..^2].Max() + 2);
    }

    /// <summary>
    /// MathF.Abs works on floats, so the lowest short does not overflow as it would with Math.Abs.
    /// </summary>
    private static float Peak(short[] samples) => samples.Max(sample => MathF.Abs(sample)) / short.MaxValue;
}
