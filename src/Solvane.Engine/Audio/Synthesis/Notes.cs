namespace Solvane.Engine.Audio;

/// <summary>Reads note names such as "D4" and "F#5", in equal temperament with A4 at 440 Hz.</summary>
public static class Notes
{
    private static readonly string[] Names = ["C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B"];

    public static float Frequency(string note)
    {
        if (note is not [.. var name, >= '0' and <= '9' and var octave] || !Names.Contains(name))
        {
            throw new FormatException($"\"{note}\" is not a note; write a letter, # for a sharp, and an octave.");
        }

        var semitonesAboveA4 = Array.IndexOf(Names, name) - 9 + (12 * (octave - '4'));
        return 440 * MathF.Pow(2, semitonesAboveA4 / 12f);
    }
}
