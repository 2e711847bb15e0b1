namespace Solvane.Engine.Audio;

/// <summary>
/// A sound of known length, synthesised from its recipe only once a device is about to play it.
/// </summary>
public sealed class AudioClip(string name, float length, Action<Recipe> write)
{
    public const int SampleRate = 24_000;
    public const int Channels = 2;

    private volatile short[]? samples;
    private int isRequested;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Whether what rings on past the end comes back at the start, so that a loop has no seam.</summary>
    public bool IsSeamless { get; init; }

    /// <summary>Runs the recipe on the calling thread; left and right samples alternate.</summary>
    public short[] Synthesise()
    {
        var recipe = new Recipe();
        write(recipe);
        return Synthesiser.Render(recipe, (int)MathF.Round(length * SampleRate), IsSeamless);
    }

    public override string ToString() => name;

    /// <summary>The samples, or null while a worker thread, started by the first request, is making them.</summary>
    internal short[]? RequestSamples()
    {
        if (Interlocked.Exchange(ref isRequested, 1) == 0)
        {
            ThreadPool.UnsafeQueueUserWorkItem(static clip => clip.samples = clip.Synthesise(), this, false);
        }

        return samples;
    }
}
