/*
 * Records what the real game would send to a speaker and examines the samples for loudness, gaps
 * and silence. Start chooses the SDL driver and the recording's path, Record waits for the file to
 * grow, and Heard reads it back as magnitudes. Time is measured by the length of the recording
 * rather than by a clock.
 */
using System.Runtime.InteropServices;

namespace Quillory.Tests.Desktop;

/// <summary>Listens to the real executable through SDL's disk driver, which writes what a speaker would play.</summary>
[Trait("Category", "RealWindow")]
public sealed class SoundDeviceTests : IDisposable
{
    private const int SampleRate = 44_100;
    /// <summary>
    /// Two channels of 44,100 make 88,200 samples a second.
    /// </summary>
    private const int SamplesPerSecond = 2 * SampleRate;
    private const float Audible = 0.02f;

    private readonly VirtualDisplay display = new(GameSetup.DefaultWindow);
    private readonly TemporaryFolder data = new();

    private string Recording => data.PathOf("speaker.raw");

    /// <summary>
    /// At four bytes a sample, 352,800 bytes are one second. Before the file exists the length is
    /// 0.
    /// </summary>
    private double RecordedSeconds =>
        File.Exists(Recording) ? (double)new FileInfo(Recording).Length / sizeof(float) / SamplesPerSecond : 0;

    [Fact]
    public void The_game_is_heard_without_clipping_or_gaps()
    {
        using var game = Start("disk");

        // An effect may sound before the theme has been synthesised, so silence counts only once the theme plays.
        while (!HasPlayedWithoutGaps(seconds: 4))
        {
            // Record returns the length it waited for, so this also ends the loop with a failure
            // once more than 40 seconds have passed without four unbroken ones.
            Assert.InRange(Record(game, seconds: 1), 0, 40);
        }

        Assert.Equal(0, game.Close());
        // The lower bound proves that something was heard; the upper one keeps the loudest sample
        // below full scale, which is 1.
        Assert.InRange(Heard().Max(), Audible, 0.95f);
    }

    [Fact]
    public void With_both_switches_off_every_sample_is_silent()
    {
        // Written before the start, so that the switches are already off when the first sample is
        // played.
        File.WriteAllText(data.PathOf(Preferences.FileName), """{ "local:music": "False", "local:sound": "False" }""");
        using var game = Start("disk").WaitForLog("Active modules");
        // Eight seconds give the music time to begin if the switch were ignored, and Max would
        // throw on an empty recording.
        Record(game, seconds: 8);
        Assert.Equal(0, game.Close());
        Assert.Equal(0, Heard().Max());
    }

    [Fact]
    public void Without_a_sound_device_the_game_runs_silently()
    {
        using var game = Start("none").WaitForLog("no sound device").WaitForLog("Active modules").WaitForPicture();
        Assert.Equal(0, game.Close());
        Assert.Empty(game.LoggedErrors);
    }

    public void Dispose()
    {
        display.Dispose();
        data.Dispose();
    }

    private RealGame Start(string driver) => new(display, new RealSetup(data.Path)
    {
        Environment =
        {
            ["SDL_AUDIO_DRIVER"] = driver,
            ["SDL_AUDIO_DISK_OUTPUT_FILE"] = Recording,
        },
    });

    /// <summary>Lets the recording grow, and returns its length in seconds.</summary>
    private double Record(RealGame game, int seconds)
    {
        // Counts from the present length, so successive calls each wait for new sound.
        var goal = RecordedSeconds + seconds;
        game.WaitUntil(() => RecordedSeconds >= goal);
        return goal;
    }

    /// <summary>
    /// Cuts the last seconds into tenths of 8,820 samples and wants a sound in each: 40 of 40 for
    /// four seconds. A recording of three seconds has only 30 tenths and so does not pass.
    /// </summary>
    private bool HasPlayedWithoutGaps(int seconds) =>
        Heard().TakeLast(seconds * SamplesPerSecond).Chunk(SamplesPerSecond / 10).Count(tenth => tenth.Max() > 0.001f)
        == seconds * 10;

    /// <summary>The magnitude of every sample written so far.</summary>
    private float[] Heard() => File.Exists(Recording)
        ? Array.ConvertAll(MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(Recording)).ToArray(), MathF.Abs)
        : [];
}
