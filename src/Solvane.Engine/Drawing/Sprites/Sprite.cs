/*
 * Names a picture and leads to the SpriteFile that holds its header and pixels. The index of a
 * content folder is built once and gives sprites of the same name the same SpriteFile, so they
 * share its cached work. Each sprite also remembers its file after the first lookup. Equality and
 * hashing go by name alone, whether or not that lookup has happened.
 */
using System.Collections.Concurrent;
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

    private static readonly ConcurrentDictionary<string, Dictionary<string, SpriteFile>> FilesByFolder = new();

    /// <summary>Every picture of the content folder.</summary>
    public static IEnumerable<Sprite> All => Files.Keys.Order(StringComparer.Ordinal).Select(name => new Sprite(name));

    /// <summary>
    /// Has no init accessor, so a "with" expression cannot change the name while copying the
    /// remembered File of the old one.
    /// </summary>
    public string Name { get; } = Name;

    public Vector2 Size => File.Size;

    public Insets Borders => File.Borders;

    /// <summary>
    /// Only success is remembered; an unknown name throws on each use, not on construction.
    /// </summary>
    internal SpriteFile File => field ??= Files.GetValueOrDefault(Name)
        ?? throw new FileNotFoundException($"There is no picture \"{Name}\". Add content/Art/{Name}{Ending}.");

    private static Dictionary<string, SpriteFile> Files => FilesByFolder.GetOrAdd(Assets.ContentFolder, IndexArt);

    /// <summary>
    /// A record's default equality would also compare the field behind File, so a sprite already
    /// used would differ from a new one of the same name.
    /// </summary>
    public bool Equals(Sprite? other) => Name == other?.Name;

    public override int GetHashCode() => Name.GetHashCode();

    /// <summary>
    /// The default ToString would print Size and Borders, and so read the file.
    /// </summary>
    public override string ToString() => Name;

    /// <summary>
    /// Lists file names only; a SpriteFile opens its file when it is first asked for something.
    /// </summary>
    private static Dictionary<string, SpriteFile> IndexArt(string contentFolder)
    {
        var art = Path.Combine(contentFolder, "Art");
        var files = Directory.Exists(art) ? Directory.GetFiles(art, "*" + Ending, SearchOption.AllDirectories) : [];
        return files.ToDictionary(
            file => Path.GetRelativePath(art, file)[..^Ending.Length].Replace('\\', '/'), file => new SpriteFile(file));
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
