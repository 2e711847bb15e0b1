/*
 * Builds the number options that the commands share, and adds the check that turns away counts
 * below one.
 */
using System.CommandLine;

namespace Quillory.Playtest;

/// <summary>The options that say how many.</summary>
internal static class Counts
{
    public static Option<int> Option(string name, string description, int byDefault) =>
        new Option<int>(name) { Description = description, DefaultValueFactory = _ => byDefault }.AtLeastOne();

    /// <summary>Refuses a count below one.</summary>
    public static Option<T> AtLeastOne<T>(this Option<T> option)
    {
        // Looks at the typed text alone: 0 is refused, an option left out has no token and passes,
        // and text that is no number is left to the parser.
        option.Validators.Add(given =>
        {
            if (given.Tokens is [var token] && int.TryParse(token.Value, out var count) && count < 1)
            {
                given.AddError($"{option.Name} must be at least 1.");
            }
        });
        return option;
    }
}
