/*
 * Finds colour tags with one pattern and either removes them or replaces each with a terminal
 * escape code.
 */
using System.Text.RegularExpressions;

namespace Solvane.Engine.Logging;

/// <summary>The <c>&lt;color=green&gt;…&lt;/color&gt;</c> tags of log messages.</summary>
public static partial class ColorMarkup
{
    private const int DefaultColor = 39;

    /// <summary>
    /// A closing tag leaves the name group empty, which AnsiCode maps to the default colour.
    /// </summary>
    [GeneratedRegex("<color=(?<name>[#\\w]+)>|</color>")]
    private static partial Regex Tag { get; }

    public static string Strip(string message) => Tag.Replace(message, "");

    /// <summary>Turns the tags into a terminal's colour codes.</summary>
    public static string ToAnsi(string message) =>
        Tag.Replace(message, tag => $"\e[{AnsiCode(tag.Groups["name"].Value)}m");

    /// <summary>
    /// Unknown names and hex values also give 39, the terminal's own text colour.
    /// </summary>
    private static int AnsiCode(string color) => color switch
    {
        "red" => 31,
        "green" or "lime" => 32,
        "yellow" or "orange" => 33,
        "blue" => 34,
        "purple" or "magenta" => 35,
        "cyan" or "teal" => 36,
        _ => DefaultColor,
    };
}
