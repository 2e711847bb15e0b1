namespace Kestrune.Quillory.Look;

/// <summary>The instruments on the scribe's desk, and the two ways a recipe plays them.</summary>
internal static class Instruments
{
    /// <summary>Gut strings in pairs, a hair out of tune with each other, plucked with the fingertip.</summary>
    public static readonly Timbre Lute = new(Attack: 0.004f, Release: 0.25f,
    [
        new(1, 0.42f, 3.4f), new(1.0022f, 0.16f, 3), new(2, 0.36f, 2.4f), new(2.004f, 0.12f, 2.2f),
        new(3.002f, 0.26f, 1.7f), new(4.005f, 0.14f, 1.2f), new(5.01f, 0.06f, 0.9f), new(6.02f, 0.03f, 0.6f),
        new(7.03f, 0.045f, 0.45f), new(8.04f, 0.04f, 0.35f), new(9.06f, 0.025f, 0.25f), new(11.1f, 0.012f, 0.15f),
    ]);

    /// <summary>A steel tooth: nearly pure, with the brief high ping of the pin that lifts it.</summary>
    public static readonly Timbre MusicBox = new(Attack: 0.003f, Release: 0.5f,
    [
        new(1, 0.72f, 3.2f), new(1.0012f, 0.14f, 3.6f), new(2, 0.14f, 1.5f), new(3, 0.04f, 0.8f),
        new(4, 0.05f, 0.5f), new(6.27f, 0.05f, 0.16f),
    ]);

    /// <summary>A small coin, or the bell on the desk.</summary>
    public static readonly Timbre Chime = new(Attack: 0.002f, Release: 0.2f,
        [new(1, 0.75f, 0.9f), new(2.003f, 0.2f, 0.5f), new(2.76f, 0.1f, 0.22f), new(5.4f, 0.04f, 0.08f)]);

    /// <summary>A felt mallet on a bar of wood.</summary>
    public static readonly Timbre Wood = new(Attack: 0.002f, Release: 0.05f,
        [new(1, 0.8f, 0.28f), new(2, 0.1f, 0.12f), new(3.98f, 0.18f, 0.07f), new(9.2f, 0.03f, 0.025f)]);

    /// <summary>Slow, breathy pipes that lie under the other instruments.</summary>
    public static readonly Timbre Pipes = new(Attack: 0.7f, Release: 0.8f,
        [new(1, 0.6f, 20), new(1.003f, 0.25f, 20), new(2, 0.14f, 14), new(2.997f, 0.06f, 10)]);

    public static InstrumentNote Note(this Timbre timbre, string note, float hold = 1) =>
        new(timbre, Notes.Frequency(note), hold);

    /// <summary>Plays notes one after another, <paramref name="step"/> seconds apart, from left to right.</summary>
    public static Recipe Run(this Recipe recipe, float time, Timbre timbre, string notes, float step, float level)
    {
        var names = notes.Split(' ');
        foreach (var (index, name) in names.Index())
        {
            var pan = ((index + 0.5f) / names.Length) - 0.5f;
            recipe.Add(time + (index * step), timbre.Note(name, hold: 2), level, pan);
        }

        return recipe;
    }
}
