using System.Globalization;
using System.Text.RegularExpressions;

namespace Solvane.App;

public static partial class Extensions
{
    [GeneratedRegex(@"(?<=.)\p{Lu}")]
    private static partial Regex InnerCapital { get; }

    [GeneratedRegex(@"(\P{Ll})(\P{Ll}\p{Ll})")]
    private static partial Regex EndOfAcronym { get; }

    [GeneratedRegex(@"(\p{Ll})(\P{Ll})")]
    private static partial Regex EndOfWord { get; }

    /// <summary>A number as the counters write it: "12,500".</summary>
    public static string Grouped(this int number) => number.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>A wait as the countdowns write it, "01:05:09": without whole days, and without a sign.</summary>
    public static string AsCountdown(this TimeSpan span) => span.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>"1,2,3".</summary>
    public static string AsString<T>(this IEnumerable<T> items) => string.Join(",", items);

    /// <summary>"[1, 2, 3]", or "null".</summary>
    public static string AsString<T>(this IList<T>? list) => list is null ? "null" : $"[{string.Join(", ", list)}]";

    /// <summary>The member that the text names. Any other text is reported and gives the zero value.</summary>
    public static T TryParseEnum<T>(this string? text)
        where T : struct, Enum
    {
        if (!Enum.TryParse<T>(text, out var member))
        {
            Log.Info($"\"{text}\" is not a member of {typeof(T).Name}");
        }

        return member;
    }

    /// <summary>"camelCaseText" gives "CAMEL_CASE_TEXT".</summary>
    public static string CamelCaseToUnderscoredUpper(this string text) =>
        InnerCapital.Replace(text, "_$0").ToUpperInvariant();

    /// <summary>"parseJSONText" gives "parse JSON Text".</summary>
    public static string CamelCaseToReadable(this string text) =>
        EndOfWord.Replace(EndOfAcronym.Replace(text, "$1 $2"), "$1 $2");

    /// <summary>The two largest units, truncated: "1d 14h", "1h 59m", "2m 05s", "07s".</summary>
    public static string TimeString(this TimeSpan span) => span switch
    {
        { Days: > 0 } => string.Create(CultureInfo.InvariantCulture, $"{span.Days}d {span.Hours:00}h"),
        { Hours: > 0 } => string.Create(CultureInfo.InvariantCulture, $"{span.Hours}h {span.Minutes:00}m"),
        { Minutes: > 0 } => string.Create(CultureInfo.InvariantCulture, $"{span.Minutes}m {span.Seconds:00}s"),
        _ => string.Create(CultureInfo.InvariantCulture, $"{(long)span.TotalSeconds:00}s"),
    };
}
