/*
 * Composes a tune from tables of note names and offers it as one audio clip. Compose walks the
 * sections of Form bar by bar, then hands the chord of a bar to Accompany and its tune to Sing,
 * which both add notes to the same recipe at times counted from the start of the clip. The static
 * fields rely on their order in the text: Answer reads Question, Form reads the tables above it,
 * and Clip takes its length from Form. A field moved above what it reads would find null there.
 */
using System.Globalization;
using static Kestrune.Quillory.Look.Instruments;

namespace Kestrune.Quillory.Look;

/// <summary>"By Lamplight": a slow waltz in D for music box and lute, whose end leads into its start.</summary>
public static class ThemeMusic
{
    private const float BarSeconds = 2;
    private const int QuaversPerBar = 6;
    /// <summary>
    /// A third of a second: 2 seconds over 6 quavers. BarSeconds must stay a float, or this would
    /// be a whole-number division.
    /// </summary>
    private const float Quaver = BarSeconds / QuaversPerBar;

    // Each bar: the four strings of its chord from the bass up, and its tune as note:quavers.
    private static readonly Bar[] Question =
    [
        new("D3 A3 D4 F#4", "A4:2 D5:1 E5:1 F#5:2"),
        new("C#3 A3 C#4 E4", "E5:4 A4:2"),
        new("B2 F#3 B3 D4", "B4:2 D5:1 E5:1 F#5:2"),
        new("A2 F#3 A3 C#4", "A5:4 F#5:2"),
        new("G2 G3 B3 D4", "B5:3 A5:1 G5:2"),
        new("F#2 F#3 A3 D4", "A5:3 F#5:1 D5:2"),
        new("E2 G3 B3 D4", "E5:2 F#5:1 G5:1 B4:2"),
        new("A2 E3 A3 E4", "D5:2 C#5:4"),
    ];

    /// <summary>
    /// The first three bars are the very records of Question, so a change to those is heard in both
    /// sections.
    /// </summary>
    private static readonly Bar[] Answer =
    [
        .. Question[..3],
        new("A2 F#3 A3 C#4", "A5:3 B5:1 C#6:2"),
        new("G2 G3 B3 D4", "D6:3 B5:1 G5:2"),
        new("A2 F#3 A3 D4", "F#5:3 A5:1 D5:2"),
        new("A2 E3 G3 C#4", "G5:2 E5:2 C#5:2"),
        new("D3 A3 D4 F#4", "D5:4 F#5:1 A5:1"),
    ];

    private static readonly Bar[] Bridge =
    [
        new("B2 F#3 B3 D4", "D6:3 C#6:1 B5:2"),
        new("F#2 F#3 A3 C#4", "C#6:2 A5:2 F#5:2"),
        new("G2 G3 B3 D4", "B5:3 A5:1 G5:2"),
        new("D3 F#3 A3 D4", "A5:2 F#5:2 D5:2"),
        new("E2 G3 B3 E4", "G5:3 F#5:1 E5:2"),
        new("B2 F#3 B3 D4", "F#5:2 D5:2 B4:2"),
        new("G2 G3 B3 D4", "D5:2 E5:2 G5:2"),
        new("A2 E3 A3 C#4", "E5:6"),
    ];

    private static readonly Bar[] Interlude =
    [
        new("G2 D3 G3 B3", "F#4:2 G4:1 A4:1 B4:2"),
        new("F#2 D3 A3 D4", "A4:6"),
        new("E2 E3 G3 B3", "E4:2 F#4:1 G4:1 B4:2"),
        new("B2 F#3 B3 D4", "F#4:6"),
        new("G2 D3 G3 B3", "D5:3 B4:1 G4:2"),
        new("F#2 D3 A3 D4", "A4:3 F#4:1 D4:2"),
        new("E2 E3 G3 B3", "E4:2 G4:2 B4:2"),
        new("A2 E3 A3 C#4", "A4:2 G4:2 E4:2"),
    ];

    // Which string each quaver of a bar plucks.
    private static readonly int?[] Rocking = [0, 1, 2, 3, 2, 1];
    private static readonly int?[] Rippling = [0, 2, 1, 3, 2, 3];
    /// <summary>
    /// A null lets the quaver pass without a pluck. Strings 0, 2 and 3 enter at quavers 0, 2 and 4
    /// and ring to the end of the bar; string 1 of the chord stays silent.
    /// </summary>
    private static readonly int?[] Resting = [0, null, 2, null, 3, null];

    private static readonly Section[] Form =
    [
        new(Question, MusicBox, Rocking, Loudness: 0.9f),
        new(Answer, MusicBox, Rocking, Loudness: 1),
        new(Bridge, MusicBox, Rippling, Loudness: 1.05f),
        new(Interlude, Lute, Resting, Loudness: 1),
    ];

    /// <summary>
    /// Four sections of 8 bars at 2 seconds each make 64 seconds. The length follows Form, so a new
    /// section needs no change here.
    /// </summary>
    public static readonly AudioClip Clip =
        new(nameof(ThemeMusic), Form.Sum(section => section.Bars.Length) * BarSeconds, Compose) { IsSeamless = true };

    private static void Compose(Recipe recipe)
    {
        recipe.InRoom(0.6f);
        var time = 0f;
        foreach (var section in Form)
        {
            foreach (var (index, bar) in section.Bars.Index())
            {
                // A phrase leans towards its middle and relaxes at its end.
                var loudness = section.Loudness * (0.85f + (0.2f * MathF.Sin(MathF.PI * index / section.Bars.Length)));
                Accompany(recipe, time, bar.Chord.Split(' '), section.Picking, loudness);
                Sing(recipe, time, bar.Tune.Split(' '), section.Lead, loudness);
                time += BarSeconds;
            }
        }
    }

    private static void Accompany(Recipe recipe, float barTime, string[] chord, int?[] picking, float loudness)
    {
        foreach (var (quaver, picked) in picking.Index())
        {
            if (picked is { } course)
            {
                // A string rings until it is plucked again, or until the hand moves to the next chord.
                var again = Array.IndexOf(picking, picked, quaver + 1);
                var hold = ((again < 0 ? QuaversPerBar : again) - quaver) * Quaver;
                var level = course == 0 ? 0.19f : 0.11f * Stress(quaver);
                var note = Lute.Note(chord[course], hold);
                recipe.Add(Loosely(barTime + (quaver * Quaver)), note, level * loudness, -0.12f * course);
            }
        }

        // The two upper notes of the chord also sound on pipes, held for 5 of the 6 quavers.
        recipe.Add(barTime, Pipes.Note(chord[2], BarSeconds - Quaver), 0.025f * loudness, -0.5f)
            .Add(barTime, Pipes.Note(chord[3], BarSeconds - Quaver), 0.025f * loudness, 0.5f);
    }

    private static void Sing(Recipe recipe, float barTime, string[] tune, Timbre lead, float loudness)
    {
        var quaver = 0;
        foreach (var parts in tune.Select(note => note.Split(':')))
        {
            var length = int.Parse(parts[1], CultureInfo.InvariantCulture);
            var note = lead.Note(parts[0], length * Quaver);
            // The delay of 0 to 16 milliseconds depends on the time alone, so a tune note and a
            // string due at the same moment stay together.
            recipe.Add(Loosely(barTime + (quaver * Quaver)), note, 0.21f * Stress(quaver) * loudness, 0.2f);
            // The start of a note is the sum of the lengths before it: "A4:2 D5:1 E5:1 F#5:2"
            // starts at quavers 0, 2, 3 and 4. The lengths of a bar should add up to 6, as the
            // next bar starts on time whatever the sum.
            quaver += length;
        }
    }

    private static float Stress(int quaver) => quaver == 0 ? 1 : quaver % 2 == 0 ? 0.9f : 0.76f;

    /// <summary>A few milliseconds late, and never by the same amount, as a hand would be.</summary>
    private static float Loosely(float time) => time + (0.008f * (1 + MathF.Sin(time * 37)));

    /// <summary>
    /// Both strings are split at single spaces. The chord needs four notes, since the pipes take
    /// the third and fourth by index.
    /// </summary>
    private sealed record Bar(string Chord, string Tune);

    /// <summary>
    /// Picking has one entry for each quaver of a bar, either null or an index from 0 to 3 into the
    /// chord.
    /// </summary>
    private sealed record Section(Bar[] Bars, Timbre Lead, int?[] Picking, float Loudness);
}
