/*
 * Sums counts by name and prints them in key order, a line each.
 */
namespace Quillory.Harness;

/// <summary>How often things happened, by name.</summary>
public sealed class Tally : SortedDictionary<string, long>
{
    /// <summary>
    /// An unseen name starts from zero.
    /// </summary>
    public void Note(string what, long times = 1) => this[what] = this.GetValueOrDefault(what) + times;

    public override string ToString() => string.Join('\n', this.Select(line => $"{line.Key,-24}{line.Value,10}"));
}
