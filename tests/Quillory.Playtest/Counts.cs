using System.CommandLine;

namespace Quillory.Playtest;

internal static class Counts
{
    /// <summary>Refuses a count below one.</summary>
    public static Option<T> AtLeastOne<T>(this Option<T> option)
    {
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
