/*
 * Stores the texts of a source and answers reads by key or by prefix. Store lays down the defaults
 * and Override puts fetched texts over them; Merge joins the arrays of keys with a common
 * beginning. Keys pass through Unify on the way in and on look-up, which makes case irrelevant.
 * There is no locking here: ConfigFetcher guards its reads and the override.
 */
using System.Text.RegularExpressions;

namespace Solvane.Configs;

/// <summary>The texts of one fetcher under their lower-case keys, in the order the keys were first stored.</summary>
internal sealed partial class ConfigTable
{
    private readonly OrderedDictionary<string, string> texts = [];

    public IEnumerable<KeyValuePair<string, string>> Pairs => texts;

    /// <summary>
    /// Matches blank text, null and an object without members such as { }. An empty array does not
    /// match, so [] can replace a default.
    /// </summary>
    [GeneratedRegex(@"^\s*(null|\{\s*\})?\s*$")]
    private static partial Regex EmptyValue { get; }

    public void Store(IEnumerable<KeyValuePair<string, string>> pairs)
    {
        foreach (var (key, text) in pairs)
        {
            // A repeated key takes the later text but keeps its first place in the order.
            texts[Unify(key)] = text;
        }
    }

    /// <summary>Lays fetched values over the defaults. An empty value never replaces a default.</summary>
    public void Override(IReadOnlyList<(string Key, string Text)> fetched)
    {
        List<string> notServed = [.. texts.Keys.Except(fetched.Select(pair => Unify(pair.Key)))];
        if (notServed.Count > 0)
        {
            Log.Info($"Using the local values of the keys that were not served: {string.Join(", ", notServed)}");
        }

        foreach (var (key, text) in fetched)
        {
            // An empty text is refused only where there is something to keep; for a key not yet in
            // the table it is stored.
            if (texts.ContainsKey(Unify(key)) && EmptyValue.IsMatch(text))
            {
                Log.Warning($"The value served for {key} is empty; using the local value.");
            }
            else
            {
                texts[Unify(key)] = text;
            }
        }
    }

    public string Get(string key) => texts.GetValueOrDefault(Unify(key)) ?? throw new KeyNotFoundException(
        $"Config of {key} wasn't found. Available configs are: "
        + string.Concat(texts.Keys.Order(StringComparer.Ordinal).Select(known => $", {known}")));

    /// <summary>
    /// A plain prefix test: "offer" finds offer, offer_2 and also offers.
    /// </summary>
    public List<string> KeysBeginningWith(string prefix) =>
        [.. texts.Keys.Where(key => key.StartsWith(Unify(prefix), StringComparison.Ordinal))];

    /// <summary>
    /// Blank texts and empty arrays are left out, so no stray commas arise: [1,2], [] and [3] give
    /// [1,2,3].
    /// </summary>
    public string Merge(string prefix) =>
        $"[{string.Join(',', KeysBeginningWith(prefix).Select(ElementsOf).Where(elements => elements != ""))}]";

    private static string Unify(string key) => key.ToLowerInvariant();

    /// <summary>
    /// Strips the outer brackets without parsing what is inside, so " [ 1, 2 ] " gives "1, 2".
    /// Other text, null included, throws, which lets the applier turn to its secondary source.
    /// </summary>
    private string ElementsOf(string key) => texts[key].Trim() switch
    {
        "" => "",
        ['[', .. var elements, ']'] => elements.Trim(),
        _ => throw new FormatException($"The value of {key} is not a JSON array."),
    };
}
