/*
 * Checks the shipped table in two ways. One test parses it with CsvReader and compares the columns
 * of each row; the other counts quotation marks in the raw lines, because an unclosed quotation
 * makes the parser take the following rows for part of one text.
 */
using System.Text.RegularExpressions;
using Solvane.Localization;

namespace Quillory.Tests.Localization;

/// <summary>The translation table that ships with the game.</summary>
public sealed class LockitTests
{
    [Fact]
    public void Every_key_has_one_row_with_all_languages_and_the_same_placeholders_in_each()
    {
        using var game = Game.Empty();
        List<string[]> table = [.. new CsvReader().Read(L10n.ReadFileFromResources(L10n.LocKitName)!)];
        Assert.Equal(["English", "German", "Spanish", "Russian"], table[0][1..]);

        // Grouping by key turns a repeated key into a single fault. Sound keys give null and drop
        // out, so a failure lists every faulty key at once.
        var faults = table.Skip(1).Where(row => !row[0].StartsWith('=')).GroupBy(row => row[0])
            .Select(rows => FaultOf([.. rows], table[0].Length) is { } fault ? $"{rows.Key} {fault}" : null);
        Assert.Equal("", string.Join('\n', faults.OfType<string>()));
    }

    [Fact]
    public void No_unclosed_quotation_swallows_rows()
    {
        using var game = Game.Empty();
        var lines = L10n.ReadFileFromResources(L10n.LocKitName)!.Split('\n');
        // A doubled quotation mark adds two, so an odd count means a quotation is open at the
        // line's end. This also bars shipped texts from spanning lines.
        Assert.DoesNotContain(lines, line => int.IsOddInteger(line.Count('"')));
    }

    private static string? FaultOf(string[][] rows, int columns) => rows switch
    {
        not [_] => "has several rows",
        [var row] when row.Length != columns || row.Any(string.IsNullOrWhiteSpace) =>
            "needs one text in each language; quote a text that holds a comma",
        [var row] when row[1..].DistinctBy(PlaceholdersOf).Count() > 1 => "differs in its placeholders",
        _ => null,
    };

    /// <summary>
    /// Sorting and removing repeats lets a translation reorder placeholders: "{1} of {0}" and
    /// "{0}/{1}" both give "{0}{1}".
    /// </summary>
    private static string PlaceholdersOf(string text) =>
        string.Concat(Regex.Matches(text, @"\{\d[^}]*\}").Select(match => match.Value).Distinct().Order());
}
