/*
 * Replaces each plural construction in an already formatted text with the form that fits its
 * count. For every match of the pattern, CountFor reads the count from the format arguments and
 * FormOf picks the form. A count that cannot be read is logged and becomes null, which ends in the
 * last form instead of an exception.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Solvane.Localization;

/// <summary>
/// Resolves "[0|one|few|many]" by the format argument that the digit names. The rule is the Slavic one, by which 21
/// takes the form of 1, so other languages should use it only for counts that stay below 21.
/// </summary>
public static partial class PluralForms
{
    /// <summary>
    /// The third form is optional: "[0|day|days]" matches with plural5 unset.
    /// </summary>
    [GeneratedRegex(
        @"\[(?<ref>\d)\|(?<single>.*?)\|(?<plural2>.*?)(?:\|(?<plural5>.*?)\]|\])",
        RegexOptions.IgnoreCase | RegexOptions.Multiline)]
    private static partial Regex Construction { get; }

    /// <summary>
    /// Result expands the form as a replacement pattern, so "${ref}" in it yields the digit, and a
    /// literal dollar sign is written "$$".
    /// </summary>
    public static string Resolve(string text, object?[] arguments) =>
        Construction.Replace(text, match => match.Result(FormOf(match, CountFor(match, arguments))));

    /// <summary>
    /// 21 gives (21, 1) and takes the first form, 104 gives (4, 4) and takes the second, and 12
    /// gives (12, 2), which the range from 11 to 19 sends to the last. Null fits no number and
    /// lands there too.
    /// </summary>
    private static string FormOf(Match match, long? count) => (count % 100, count % 10) switch
    {
        (not (>= 11 and <= 19), 1) => match.Groups["single"].Value,
        (not (>= 11 and <= 19), >= 2 and <= 4) => match.Groups["plural2"].Value,
        _ => match.Groups[match.Groups["plural5"].Success ? "plural5" : "plural2"].Value,
    };

    private static long? CountFor(Match match, object?[] arguments)
    {
        var digit = match.Groups["ref"].Value;
        // \d also matches digits outside ASCII, which int.TryParse refuses.
        if (!int.TryParse(digit, CultureInfo.InvariantCulture, out var index))
        {
            Log.Error($"Cannot parse argument number in plural forms construction {match}, {digit}. "
                + "Replacing with plural5 form.");
        }
        else if (index >= arguments.Length)
        {
            Log.Error($"Not enough parameters in localized string. Number of parameters is {arguments.Length}, but "
                + $"argNumber is {index} in plural forms construction {match}. Replacing with plural5 form.");
        }
        else if (long.TryParse($"{arguments[index]}", CultureInfo.CurrentCulture, out var count))
        {
            return count;
        }
        else
        {
            Log.Error($"Cannot parse argument {index}, which is {arguments[index]}. Problem in plural forms "
                + $"construction {match}. Replacing it with plural5 form.");
        }

        return null;
    }
}
