/*
 * Resolves picture names to SVG files and reads their size and borders without parsing the
 * drawing. A name is looked up in an index of the current content folder, built on first use, and
 * the path found there is the key to the cached header. Both caches are static, shared by all
 * sprites and open to several threads. Entries are never dropped, so a file that is added or
 * edited later goes unnoticed.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using Newtonsoft.Json;

namespace Solvane.Engine.Drawing;

/// <summary>
/// Names a picture: <c>new Sprite("Cards/joker")</c> is content/Art/Cards/joker.svg, and in JSON just that name.
/// The file's root gives its width and height in units and, as <c>data-slice</c>, the borders that do not stretch.
/// </summary>
[JsonConverter(typeof(NameConverter))]
public sealed record Sprite(string Name)
{
    private const string Ending = ".svg";

    /// <summary>
    /// Keyed by content folder, so a change of Assets.ContentFolder gets an index of its own.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Dictionary<string, string>> FilesByFolder = new();
    private static readonly ConcurrentDictionary<string, (Vector2 Size, Insets Borders)> Headers = new();

    /// <summary>Every picture of the content folder.</summary>
    public static IEnumerable<Sprite> All => Files.Keys.Order(StringComparer.Ordinal).Select(name => new Sprite(name));

    public Vector2 Size => Headers.GetOrAdd(File, ReadHeader).Size;

    public Insets Borders => Headers.GetOrAdd(File, ReadHeader).Borders;

    /// <summary>
    /// A wrong name fails here, on first use, and not when the sprite is constructed or read from
    /// JSON.
    /// </summary>
    internal string File => Files.GetValueOrDefault(Name)
        ?? throw new FileNotFoundException($"There is no picture \"{Name}\". Add content/Art/{Name}{Ending}.");

    private static Dictionary<string, string> Files => FilesByFolder.GetOrAdd(Assets.ContentFolder, IndexArt);

    /// <summary>
    /// The ToString that a record gets by default would print Size and Borders too, and so read the
    /// file.
    /// </summary>
    public override string ToString() => Name;

    /// <summary>
    /// Turns Art/Cards/joker.svg into the key "Cards/joker", with forward slashes on every
    /// platform. Lookup is case-sensitive. Without an Art folder the index is empty.
    /// </summary>
    private static Dictionary<string, string> IndexArt(string contentFolder)
    {
        var art = Path.Combine(contentFolder, "Art");
        var files = Directory.Exists(art) ? Directory.GetFiles(art, "*" + Ending, SearchOption.AllDirectories) : [];
        return files.ToDictionary(file => Path.GetRelativePath(art, file)[..^Ending.Length].Replace('\\', '/'));
    }

    private static (Vector2, Insets) ReadHeader(string file)
    {
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        // A missing attribute counts as an empty list, so data-slice may be left out but width and
        // height may not. A data-slice of "20 0 20 0" means left and right borders of 20.
        return (Numbers("width"), Numbers("height"), Numbers("data-slice")) switch
        {
            ([var width], [var height], []) => (new Vector2(width, height), default),
            ([var width], [var height], [var l, var t, var r, var b]) => (new(width, height), new Insets(l, t, r, b)),
            _ => throw new InvalidDataException($"{file} needs a width, a height and four or no data-slice numbers."),
        };

        // Takes bare numbers between spaces; a unit, as in "100px", makes the parse throw.
        float[] Numbers(string attribute) => Array.ConvertAll(
            reader.GetAttribute(attribute)?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [],
            number => float.Parse(number, CultureInfo.InvariantCulture));
    }

    private sealed class NameConverter : JsonConverter<Sprite>
    {
        public override void WriteJson(JsonWriter writer, Sprite? value, JsonSerializer serializer) =>
            writer.WriteValue(value?.Name);

        public override Sprite? ReadJson(
            JsonReader reader, Type objectType, Sprite? existingValue, bool hasExistingValue, JsonSerializer serializer) =>
            serializer.Deserialize<string>(reader) is { } name ? new Sprite(name) : null;
    }
}
