/*
 * Checks the sound mixer by rendering its output into arrays and measuring the samples. No real
 * time passes: each call to Listen moves the mixer on by the length it asks for. Tests therefore
 * first get a source whose clip is ready, then play it and listen in steps.
 */
namespace Quillory.Tests.Engine;

public sealed class MixerTests
{
    /// <summary>
    /// Channels are interleaved, so dividing a sample's index by this gives its time in seconds.
    /// </summary>
    private const int SamplesPerSecond = AudioClip.SampleRate * AudioClip.Channels;

    // The largest step between two frames of the hum, with a little to spare.
    private const float SmoothStep = 0.02f;

    private static readonly AudioClip Hum = new(nameof(Hum), 1, recipe =>
        recipe.Add(0, new InstrumentNote(new Timbre(0.01f, 0.01f, [new(1, 1, 1000)]), 110, 0.99f), 0.5f));

    [Fact]
    public void Many_loud_sounds_at_once_stay_below_full_scale()
    {
        using var game = Game.Empty();
        var source = ReadySource();
        source.Play();
        Assert.Equal(0.5, Listen(0.2f).Max(), 0.01);

        // With the first source, 21 hums of 0.5 would add up to far more than full scale, so the
        // mixer has to hold the sum down.
        for (var i = 0; i < 20; i++)
        {
            ReadySource(warmUp: false).Play();
        }

        Assert.InRange(Listen(0.2f).Max(MathF.Abs), 0.8f, 0.91f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sound_that_is_stopped_or_turned_down_falls_silent_without_a_click(bool isStopped)
    {
        using var game = Game.Empty();
        var source = ReadySource();
        source.Play();
        // A 110 Hz wave makes 11 full turns in 0.1 seconds, and 1/440 more is a quarter turn. The
        // cut thus falls on a crest, where a sudden stop would make the largest jump.
        var toCrest = Listen(0.1f + (1 / 440f));
        if (isStopped)
        {
            source.Stop();
        }
        else
        {
            Mixer.Current.Group("test").Decibels = MixerGroup.SilentDecibels;
        }

        float[] heard = [.. toCrest, .. Listen(0.03f)];
        // Skipping one frame compares each sample with the next of its own channel. The sound
        // before the cut is included, so the step across the cut is measured too.
        Assert.InRange(heard.Zip(heard.Skip(AudioClip.Channels), (a, b) => MathF.Abs(a - b)).Max(), 0, SmoothStep);
        Assert.Equal(0, Listen(0.1f).Max(MathF.Abs));
    }

    /// <summary>
    /// At double pitch the one-second clip lasts half a second: 0.25 + 0.5 = 0.75. A looping clip
    /// is heard until the end of the 2 seconds rendered.
    /// </summary>
    [Theory]
    [InlineData(false, 0.75f)]
    [InlineData(true, 2)]
    public void Delay_pitch_and_looping_decide_when_a_clip_is_heard(bool loops, float end)
    {
        using var game = Game.Empty();
        var source = ReadySource(loops);
        source.Pitch = 2;
        source.Play(delay: 0.25f);
        var heard = Listen(2);
        Assert.Equal(0.25, (double)Array.FindIndex(heard, sample => sample != 0) / SamplesPerSecond, 0.01);
        Assert.Equal(end, (double)Array.FindLastIndex(heard, sample => sample != 0) / SamplesPerSecond, 0.01);
    }

    /// <summary>A source of the hum, which by then has been synthesised.</summary>
    private static AudioSource ReadySource(bool loops = false, bool warmUp = true)
    {
        var source = new AudioSource("test") { Clip = Hum, Loops = loops }.AddTo(SceneManager.Persistent);
        // The clip may not be ready at the first play, so short stretches are rendered until
        // something is heard. The source is then stopped and its fade rendered away, so that the
        // test begins in silence.
        if (warmUp)
        {
            source.Play();
            Assert.True(SpinWait.SpinUntil(() => Listen(0.01f).Max() > 0, TimeSpan.FromSeconds(30)));
            source.Stop();
            Listen(0.1f);
        }

        return source;
    }

    private static float[] Listen(float seconds)
    {
        var output = new float[(int)(seconds * AudioClip.SampleRate) * AudioClip.Channels];
        Mixer.Current.Render(output);
        return output;
    }
}
