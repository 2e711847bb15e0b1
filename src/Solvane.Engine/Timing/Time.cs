namespace Solvane.Engine.Timing;

/// <summary>Frame time in seconds. Game time is real time stretched by <see cref="Scale"/>.</summary>
public static class Time
{
    /// <summary>After a stall, game time moves on by at most this much, so that no animation is skipped.</summary>
    private const float LongestStep = 0.25f;

    private static TimeSpan start;

    public static int Frame { get; private set; }

    public static float Scale { get; set; } = 1;

    /// <summary>Game time since the engine started.</summary>
    public static double Now { get; private set; }

    /// <summary>Game time since the previous frame.</summary>
    public static float Delta { get; private set; }

    /// <summary>Real time from the engine's start to the beginning of this frame.</summary>
    public static double Real { get; private set; }

    /// <summary>Real time since the previous frame.</summary>
    public static float UnscaledDelta { get; private set; }

    internal static IClock Clock { get; private set; } = new SystemClock();

    internal static void Start(IClock clock)
    {
        Clock = clock;
        start = clock.Elapsed;
        (Frame, Scale, Now, Delta, Real, UnscaledDelta) = (0, 1, 0, 0, 0, 0);
    }

    internal static void BeginFrame()
    {
        var real = (Clock.Elapsed - start).TotalSeconds;
        Frame++;
        UnscaledDelta = (float)(real - Real);
        Real = real;
        Delta = Math.Min(UnscaledDelta, LongestStep) * Scale;
        Now += Delta;
    }
}
