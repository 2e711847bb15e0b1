namespace Solvane.Engine.Audio;

/// <summary>The echo of a small, warm room: eight delay lines that feed one another and lose their treble.</summary>
internal sealed class Room
{
    /// <summary>The seconds in which the echo falls by 60 dB.</summary>
    public const float Decay = 1.7f;

    private const float Brightness = 0.6f;

    // Primes, so that no two lines ever echo in step.
    private static readonly int[] LineFrames = [487, 613, 751, 887, 1049, 1223, 1427, 1657];

    private readonly Line[] lines = [.. LineFrames.Select(frames => new Line(frames))];

    /// <summary>Takes one frame in and gives the echo heard at that moment.</summary>
    public (float Left, float Right) Echo(float input)
    {
        var (left, right) = (0f, 0f);
        for (var i = 0; i < lines.Length; i += 2)
        {
            left += lines[i].Read();
            right += lines[i + 1].Read();
        }

        // Reflecting about the mean scatters each line into all the others without adding energy.
        var scattered = (left + right) * 2 / lines.Length;
        for (var i = 0; i < lines.Length; i++)
        {
            lines[i].Write((i % 4 < 2 ? input : -input) + lines[i].Output - scattered);
        }

        return (left * 2 / lines.Length, right * 2 / lines.Length);
    }

    private sealed class Line(int frames)
    {
        private readonly float[] buffer = new float[frames];
        private readonly float feedback = MathF.Pow(0.001f, frames / (Decay * AudioClip.SampleRate));
        private int cursor;

        public float Output { get; private set; }

        public float Read() => Output = float.Lerp(Output, buffer[cursor] * feedback, Brightness);

        public void Write(float sample)
        {
            buffer[cursor] = sample;
            cursor = cursor + 1 < buffer.Length ? cursor + 1 : 0;
        }
    }
}
